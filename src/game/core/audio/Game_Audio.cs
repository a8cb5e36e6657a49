namespace Musterfield.Game;

/// <summary>Music and effects, and the player's two volumes. The music plays on across scenes.</summary>
public sealed partial class Game_Audio : Component
{
    const int EXCLUSIVE_PLAYER = 0;
    const int OVERLAP_PLAYER = 1;

    public Sound_Info[] m_BGM = Sound_Files.Tracks();

    /// <summary>Clips by <see cref="Def_SOUND"/>.</summary>
    public string[] m_SFX = Sound_Files.Effects();

    /// <summary>A looping player.</summary>
    public required SoundPlayer m_BGM_Player;

    /// <summary>At least two: one for exclusive effects, then one for overlapping ones.</summary>
    public required SoundPlayer[] m_SFX_Player;

    /// <summary>The first effect player that follows the effect volume.</summary>
    public int m_SFX_Index;

    public static Game_Audio I => Sole<Game_Audio>.Instance;

    public float m_fVolume_BGM { get; private set; } = 0.5f;

    public float m_fVolume_SFX { get; private set; } = 0.5f;

    /// <summary>The track last asked for.</summary>
    public string? m_BGM_Name { get; private set; }

    protected override void OnWake()
    {
        if (!Sole<Game_Audio>.Claim(this))
        {
            Node.Destroy();
            return;
        }

        Set_Volume_BGM(Settings.GetFloat(Setting_Key.VOLUME_BGM, m_fVolume_BGM));
        Set_Volume_SFX(Settings.GetFloat(Setting_Key.VOLUME_SFX, m_fVolume_SFX));
        Node.KeepAcrossScenes();
    }

    public void SFX_Play(int effect, bool overlap)
    {
        if (m_fVolume_SFX == 0)
            return;
        if (overlap)
            m_SFX_Player[OVERLAP_PLAYER].PlayOver(m_SFX[effect]);
        else
            m_SFX_Player[EXCLUSIVE_PLAYER].Play(m_SFX[effect]);
    }

    /// <summary>Starts a track of <see cref="Def_BGM"/>, unless it is already playing.</summary>
    public void BGM_Play(string name)
    {
        m_BGM_Name = name;
        if (Array.Find(m_BGM, track => track.m_Name == name) is not { m_Clip: var clip })
            return;
        if (!m_BGM_Player.IsPlaying || m_BGM_Player.Clip != clip)
            m_BGM_Player.Play(clip);
    }

    public void BGM_Pause(bool pause) => m_BGM_Player.SetPaused(pause);

    public float Get_Volume_BGM() => m_fVolume_BGM;

    public float Get_Volume_SFX() => m_fVolume_SFX;

    /// <summary>Silence pauses the music, so that it comes back where it stopped.</summary>
    public void Set_Volume_BGM(float volume)
    {
        m_BGM_Player.Volume = m_fVolume_BGM = Ease.Clamp(volume);
        Settings.Set(Setting_Key.VOLUME_BGM, m_fVolume_BGM);

        bool silent = m_fVolume_BGM == 0;
        if (m_BGM_Player.IsPlaying == silent)
            BGM_Pause(silent);
    }

    public void Set_Volume_SFX(float volume)
    {
        m_fVolume_SFX = Ease.Clamp(volume);
        Settings.Set(Setting_Key.VOLUME_SFX, m_fVolume_SFX);
        foreach (var player in m_SFX_Player.AsSpan(m_SFX_Index))
            player.Volume = m_fVolume_SFX;
    }
}
