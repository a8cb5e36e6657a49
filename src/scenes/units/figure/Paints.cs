namespace Musterfield.Scenes;

/// <summary>The paints that many units share. Blue and red are left to the teams.</summary>
static class Paints
{
    public static readonly Paint Team = Paint.Dyed(),
        TeamDark = Paint.Dyed(0.72f),
        TeamGlow = Paint.Dyed() with { Glow = 0.7f },
        Ink = 0x241C33,
        White = 0xFFFFFF,
        Ivory = 0xFFF1D2,
        Fair = 0xFFCFA6,
        Tanned = 0xE8A672,
        Dusky = 0xA96B45,
        Wood = 0xA86A35,
        Leather = 0x6E4429,
        Steel = 0xBFCAD9,
        Edge = 0xEEF5FF,
        Iron = 0x6C7489,
        Gold = 0xFFC83D;
}
