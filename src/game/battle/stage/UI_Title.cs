namespace Musterfield.Game;

/// <summary>The banner that names the stage while the army comes into view. Its own animation takes it away.</summary>
public sealed partial class UI_Title : Component
{
    Util_Localization? m_Text_Title;

    public void Open_UI_Title()
    {
        Node.Show();
        m_Text_Title ??= Node.Find<Util_Localization>("Image/Text_Title");
        m_Text_Title.RefreshString(Game_Data.I.Get_Stage_Index() + 1);
    }

    public bool Is_Open() => Node.Shown;

    /// <summary>Played by the banner's animation as it lands.</summary>
    public void Title_Sound() => Sound.Play(Def_SOUND.SOUND_TITLE);

    public void Close_UI_Title() { }
}
