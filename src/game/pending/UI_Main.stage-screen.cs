namespace Musterfield.Game;

public sealed partial class UI_Main
{
    /// <summary>Played when an unpack offer is added.</summary>
    public Particles? m_PS_Unit_UnPack;
}
