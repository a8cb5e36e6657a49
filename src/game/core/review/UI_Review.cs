/*
 * Opening clears the stars and stores that the question was asked. A tap lights that star and
 * those before it and enables the button, and confirming closes the popup and sends the player one
 * of two ways.
 */
namespace Musterfield.Game;

/// <summary>Asks for a rating, once ever. A good one leads to the store, a poor one to the feedback report.</summary>
public sealed partial class UI_Review : UI_Shared_Popup
{
    public const int STAR_COUNT = 5;

    const int NO_STAR = -1;
    const int FIRST_GOOD_STAR = 3;

    public UI_Report m_UI_Report = null!;

    /// <summary>The index of the highest lit star.</summary>
    int m_Star_Total = NO_STAR;

    Button m_Btn_Ok => field ??= Node.Find<Button>("Popup/Btn_Ok");

    Node[] m_GO_Star_List =>
        field ??= [.. Node.Find("Popup/Panel_Star").Children.Select(star => star.Find("IMG_Star"))];

    public void Open_UI_Review()
    {
        Set_Star(NO_STAR);
        // The setting is stored at the first showing, so a later call, such as the one when the
        // report closes, ends here.
        if (Settings.GetInt(Setting_Key.REVIEW) != 0)
            return;
        Sound.Popup();
        Node.Show();
        Settings.Set(Setting_Key.REVIEW, 1);
    }

    public void Btn_Star(int Total)
    {
        Set_Star(Total);
        Sound.PlayOver(Def_SOUND.SOUND_STAR);
    }

    public void Btn_Yes()
    {
        Btn_Close();
        // Stars count from 0: index 2, three stars, leads to the report, and index 3, four stars,
        // to the store.
        if (m_Star_Total < FIRST_GOOD_STAR)
        {
            m_UI_Report.Open_UI_Report(m_Star_Total);
            Log.Info("===>> 리뷰 : 리포트");
            return;
        }

        Log.Info("===>> 리뷰 : 스토어");
        m_UI_Lobby?.InApp_Review();
        m_UI_Main?.InApp_Review();
    }

    void Set_Star(int Total)
    {
        m_Star_Total = Total;
        m_Btn_Ok.Enabled = Total != NO_STAR;
        for (int i = 0; i < m_GO_Star_List.Length; i++)
            m_GO_Star_List[i].Shown = i <= Total;
    }
}
