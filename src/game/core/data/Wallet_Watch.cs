namespace Musterfield.Game;

/// <summary>
/// Tells a screen whether the jewels, fragments or crystals have changed since it last asked, whoever changed
/// them. The red dots that hang on them re-read when it says so.
/// </summary>
public sealed class Wallet_Watch
{
    (int Jewel, int Fragment, int Crystal)? m_Seen;

    public bool Changed()
    {
        var data = Game_Data.I;
        var now = (data.Get_Jewel(), data.UU_Fragment_Get(), data.UU_Crystal_Get());
        bool changed = m_Seen != now;
        m_Seen = now;
        return changed;
    }
}
