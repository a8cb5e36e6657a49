using System.Globalization;

namespace Musterfield.Game;

/// <summary>
/// Gold, jewels, fragments and crystals, as numbers. Additions count on from what the labels show while a reward
/// flies in, but never past what the player has: a refresh or a purchase in mid-flight would otherwise leave the
/// remaining tokens counting the bar beyond it.
/// </summary>
public abstract class UI_Currency_Bar : Component
{
    protected Label? m_TMP_Gold,
        m_TMP_Jewel,
        m_TMP_Fragment,
        m_TMP_Crystal;
    protected Node? m_GO_Fragment_Tip,
        m_GO_Crystal_Tip;

    public void Refresh_Top_All()
    {
        Refresh_Top_Fragment();
        Refresh_Top_Crystal();
        Refresh_Top_Gold();
        Refresh_Top_Jewel();
    }

    public void Refresh_Top_Gold() => Write(Gold, Game_Data.I.Get_Gold());

    public void Refresh_Top_Jewel() => Write(Jewel, Game_Data.I.Get_Jewel());

    public void Refresh_Top_Fragment() => Write(Fragment, Game_Data.I.UU_Fragment_Get());

    public void Refresh_Top_Crystal() => Write(Crystal, Game_Data.I.UU_Crystal_Get());

    public void Add_Top_Gold(int Value) => Add(Gold, Value, Game_Data.I.Get_Gold());

    public void Add_Top_Jewel(int Value) => Add(Jewel, Value, Game_Data.I.Get_Jewel());

    public void Add_Top_Fragment(int Value) => Add(Fragment, Value, Game_Data.I.UU_Fragment_Get());

    public void Add_Top_Crystal(int Value) => Add(Crystal, Value, Game_Data.I.UU_Crystal_Get());

    public void Set_Top_Gold(int Value) => Write(Gold, Value);

    public void Set_Top_Jewel(int Value) => Write(Jewel, Value);

    // The labels are found the first time that any of them is needed, since a bar may be used before it wakes.
    Label Gold => Bound(ref m_TMP_Gold);

    Label Jewel => Bound(ref m_TMP_Jewel);

    Label Fragment => Bound(ref m_TMP_Fragment);

    Label Crystal => Bound(ref m_TMP_Crystal);

    protected void Bind_Labels()
    {
        if (m_TMP_Fragment != null)
            return;
        var top = Node.Find("Top");
        m_TMP_Fragment = top.Find<Label>("Unit_Fragment/Text (TMP)");
        m_TMP_Crystal = top.Find<Label>("Unit_Crystal/Text (TMP)");
        m_TMP_Gold = top.Find<Label>("Unit_Gold/Text (TMP)");
        m_TMP_Jewel = top.Find<Label>("Unit_Jewel/Text (TMP)");
        m_GO_Fragment_Tip = top.Find("Unit_Fragment/GO_Alarm");
        m_GO_Crystal_Tip = top.Find("Unit_Crystal/GO_Alarm");
        m_GO_Fragment_Tip.Hide();
        m_GO_Crystal_Tip.Hide();
    }

    Label Bound(ref Label? label)
    {
        Bind_Labels();
        return label!;
    }

    static void Write(Label label, int value) => label.Text = value.ToString(CultureInfo.CurrentCulture);

    static void Add(Label label, int value, int have) =>
        Write(label, Math.Min(Saturate.Add(int.Parse(label.Text, CultureInfo.CurrentCulture), value), have));
}
