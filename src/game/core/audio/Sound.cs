namespace Musterfield.Game;

/// <summary>Short ways to play an effect of <see cref="Def_SOUND"/>.</summary>
public static class Sound
{
    public static void Click() => Play(Def_SOUND.SOUND_UI_BUTTON);

    public static void Popup() => Play(Def_SOUND.SOUND_POPUP);

    /// <summary>Cuts off the last effect that was played this way.</summary>
    public static void Play(int effect) => Game_Audio.I.SFX_Play(effect, overlap: false);

    /// <summary>Sounds on top of whatever is playing.</summary>
    public static void PlayOver(int effect) => Game_Audio.I.SFX_Play(effect, overlap: true);
}
