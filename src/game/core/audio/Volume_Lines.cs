namespace Musterfield.Game;

/// <summary>
/// The music and effect lines of a screen's "List_BGM" and "List_SFX": a slider and an on and an off icon each.
/// The settings and the pause popup both have them.
/// </summary>
public sealed class Volume_Lines(Func<Node> contents)
{
    Slider Music => contents().Find<Slider>("List_BGM/Slider");

    Slider Effects => contents().Find<Slider>("List_SFX/Slider");

    /// <summary>Sets the sliders to the volumes in force, without calling their handlers.</summary>
    public void Fill()
    {
        Music.Value = Game_Audio.I.m_fVolume_BGM;
        Effects.Value = Game_Audio.I.m_fVolume_SFX;
        Show_Icons("List_BGM", Music);
        Show_Icons("List_SFX", Effects);
    }

    public void Music_Changed()
    {
        Game_Audio.I.Set_Volume_BGM(Music.Value);
        Show_Icons("List_BGM", Music);
    }

    public void Effects_Changed()
    {
        Game_Audio.I.Set_Volume_SFX(Effects.Value);
        Show_Icons("List_SFX", Effects);
    }

    /// <summary>Lets the player hear the effect volume just chosen.</summary>
    public static void Test() => Sound.PlayOver(Def_SOUND.SOUND_UI_BUTTON);

    void Show_Icons(string line, Slider slider)
    {
        contents().Find($"{line}/IconOn").Shown = slider.Value != 0;
        contents().Find($"{line}/IconOff").Shown = slider.Value == 0;
    }
}
