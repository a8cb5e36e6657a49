namespace Musterfield.Game;

/// <summary>Where the sounds lie among the assets. Each file is named after its constant.</summary>
public static class Sound_Files
{
    public static Sound_Info[] Tracks() =>
        [
            .. typeof(Def_BGM)
                .GetFields()
                .Select(track => new Sound_Info(track.Name, $"music/{track.Name.ToLowerInvariant()}.wav")),
        ];

    /// <summary>By effect number.</summary>
    public static string[] Effects() =>
        [
            .. from effect in typeof(Def_SOUND).GetFields()
            where effect.Name != nameof(Def_SOUND.SOUND_TOTAL)
            orderby (int)effect.GetRawConstantValue()!
            select $"sounds/{effect.Name["SOUND_".Length..].ToLowerInvariant()}.wav",
        ];
}
