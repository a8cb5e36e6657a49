/*
 * Renders the percussion once, as static fields that scores can share because signal operations
 * return new signals, with a different seed for each direct noise layer so that the layers don't
 * hiss in unison.
 */
using static Musterfield.Tools.Curve;
using static Musterfield.Tools.Foley;
using static Musterfield.Tools.Sources;

namespace Musterfield.Tools;

static class Drums
{
    public static readonly Signal Kick = Thump(170, 62, 0.3f) + Tap(900, 0.025f) * 0.2f;

    public static readonly Signal Tom = Thump(230, 125, 0.35f) + Tap(600, 0.06f) * 0.35f;

    /// <summary>
    /// The body peaks at 0.5 and ends after 0.11 s, which leaves the 0.2 s noise to ring on alone.
    /// </summary>
    public static readonly Signal Snare =
        Thump(290, 190, 0.11f) * 0.5f + Noise(0.2f, 1).BandPass(2800, 0.7f).LowPass(7000).Struck().Level(1);

    public static readonly Signal Shaker = Noise(0.08f, 2).BandPass(6000, 1.6f).Swell(0.2f).Level(1);

    public static readonly Signal Tambourine =
        Noise(0.2f, 3).BandPass(5400, 7).Flutter(45, 0.5f).Struck().Level(1)
        + Noise(0.16f, 4).BandPass(7600, 8).Struck().Level(0.6f);

    public static readonly Signal Block = Knock(784);

    public static readonly Signal Cymbal = Noise(1.6f, 5).BandPass(Glide(6500, 4200), 1.2f).Struck().Level(1);
}
