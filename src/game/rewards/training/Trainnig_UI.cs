/*
 * Gathers the widgets of one lane's page, so that the training screen reaches them through fields
 * instead of searching the node tree at each refresh. Bind looks each one up by its path below the
 * page, and the lane decides the names of the reward rows. The slots, ring labels and ring markers
 * share one index, the grade within the phase, counted from 0.
 */
namespace Musterfield.Game;

/// <summary>The widgets of one tab page of the training screen.</summary>
public sealed class Trainnig_UI
{
    public Util_Localization m_TMP_Title = null!;
    public Picture m_IMG_Grade_Gage = null!;
    public Label m_TMP_Grade_Left = null!;
    public Label m_TMP_Grade_Right = null!;
    public Label m_TMP_Gage = null!;
    public Node m_Btn_Buy = null!;
    public Node m_GO_Btn_Prev = null!;
    public Node m_GO_Btn_Next = null!;
    public Node m_GO_Info = null!;
    public Node m_GO_Bonus = null!;
    public Picture m_IMG_Phase_Gage = null!;
    public UI_Training_Slot[] m_UI_Training_Slot_List = [];
    public Label[] m_TMP_Ring = [];
    public Node[] m_GO_Ring = [];

    /// <summary>
    /// Indexed by TRAINING_TYPE, so the order must match the enum: lane MERGE with k = 3 gives
    /// BP_Jewel_3.
    /// </summary>
    static readonly string[] ROW_NAMES = ["BP_Gold_{0}", "BP_Jewel_{0}", "BP_Fragment_{0}", "BP_Crystal_{0}"];

    public static Trainnig_UI Bind(Node page, TRAINING_TYPE TT)
    {
        var banner = page.Find("BG_Banner");
        var gauge = banner.Find("GaugeBG");
        var rect = page.Find("BG_Pass/Rect");
        // Rings are taken by child order, not by name, so child k must stand for grade k, and at
        // least SLOT_TOTAL children must exist.
        var rings = rect.Find("ProgressRing").Children;
        return new Trainnig_UI
        {
            m_TMP_Title = banner.Find<Util_Localization>("BG_Title"),
            m_IMG_Grade_Gage = gauge.Find<Picture>("gaugeBack/Fill"),
            m_TMP_Grade_Left = gauge.Text_Of("ringLeft"),
            m_TMP_Grade_Right = gauge.Text_Of("ringRight"),
            m_TMP_Gage = gauge.Text_Of("Text_Gage"),
            m_Btn_Buy = banner.Find("BTNActivate"),
            m_GO_Btn_Prev = banner.Find("Btn_Prev"),
            m_GO_Btn_Next = banner.Find("Btn_Next"),
            m_GO_Info = banner.Find("GO_Alarm"),
            m_GO_Bonus = banner.Find("Btn_Complete_Bonus"),
            m_IMG_Phase_Gage = rect.Find<Picture>("ProgressBar/gaugeFill"),
            m_UI_Training_Slot_List =
            [
                .. Enumerable
                    .Range(0, UI_Training.SLOT_TOTAL)
                    .Select(k => rect.Find<UI_Training_Slot>(string.Format(ROW_NAMES[(int)TT], k))),
            ],
            m_TMP_Ring = [.. Enumerable.Range(0, UI_Training.SLOT_TOTAL).Select(k => rings[k].Text_Of("Text"))],
            m_GO_Ring = [.. Enumerable.Range(0, UI_Training.SLOT_TOTAL).Select(k => rings[k].Find("selected"))],
        };
    }
}
