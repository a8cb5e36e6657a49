/*
 * Makes the sounds of menus, rewards and unit handling from plucks, pops, coins and sweeps. They
 * are split in two tables because SoundContent gives each table one level: Taps goes 3 dB further
 * back than Flourishes. Moving an entry between the tables therefore changes its loudness, but not
 * its file name.
 */
using static Musterfield.Tools.Curve;
using static Musterfield.Tools.Foley;
using static Musterfield.Tools.Instruments;
using static Musterfield.Tools.Notation;
using static Musterfield.Tools.Sources;

namespace Musterfield.Tools;

/// <summary>Menus, coins and the handling of units. Their notes keep to C, D, E, G and A, which suit every track.</summary>
static class InterfaceEffects
{
    /// <summary>
    /// These stay dry and very short. Hertz turns a note name into a frequency, so a bare Knock or
    /// Coin can be tuned like a phrase: unit_move steps from E4 up to A4 after 0.055 s.
    /// </summary>
    public static Dictionary<string, Signal> Taps() =>
        new()
        {
            ["ui_button"] = Pop(430, 660, 0.09f) + Knock(Hertz("A5")) * 0.45f,
            ["unit_move"] = Knock(Hertz("E4")) + Thump(220, 130, 0.1f) * 0.5f + Knock(Hertz("A4")).After(0.055f) * 0.4f,
            ["gold_get"] = Coin(Hertz("G6")) * 0.6f + Coin(Hertz("C7")).After(0.04f) + Pop(600, 1047, 0.06f) * 0.3f,
        };

    /// <summary>
    /// Delays chain the layers into one gesture, so they must move together. In unit_mergr the
    /// marimba starts at 0.04 s and plays three notes of 0.05 s, so the bell takes over at 0.19 s.
    /// In book_open, nine harp notes of 0.065 s from 0.33 s end near 0.9 s. The plain 1700 given to
    /// Cry in supplies converts to a Curve that stays constant.
    /// </summary>
    public static Dictionary<string, Signal> Flourishes() =>
        new()
        {
            ["popup"] = (
                Whoosh(0.13f, Glide(600, 2000), 0.6f) * 0.25f
                + Pop(280, 523, 0.12f).After(0.03f)
                + Phrase(Marimba, 0.06f, "- - G5") * 0.7f
            ).Reverb(0.12f, 0.4f),

            // Two are drawn together, pop, and rise as one.
            ["unit_mergr"] = (
                Whoosh(0.09f, Glide(500, 2200), 0.8f) * 0.3f
                + (Pop(200, 520, 0.14f) + Phrase(Marimba, 0.05f, "C5 G5 C6") * 0.7f).After(0.04f)
                + Phrase(Bell, 0.05f, "E6").After(0.19f) * 0.5f
                + Sparkle(0.2f, 4).After(0.2f) * 0.14f
            ).Reverb(0.15f, 0.6f),

            ["gold_drop"] = Tap(900, 0.05f) * 0.5f + Strew(0.45f, 11, seed: 9, chance => Coin(1700 + 1300 * chance)),

            ["star"] = (
                Phrase(Bell, 0.045f, "A5 E6+A6") + Pop(500, 880, 0.08f) * 0.5f + Sparkle(0.2f, 3).After(0.08f) * 0.2f
            ).Reverb(0.15f, 0.6f),

            // A card is flipped.
            ["unit_box_open"] =
                Whoosh(0.07f, Glide(1500, 3400), 0.5f) * 0.4f
                + (Pop(390, 784, 0.1f) * 0.8f + Phrase(Harp, 0.04f, "D5 D6") * 0.6f).After(0.035f),

            // The chest's latch, its lid, and what glitters inside.
            ["supplies"] = (
                Clang(1500, 0.06f) * 0.4f
                + Knock(240).After(0.04f)
                + Cry(0.16f, Glide(70, 130), Glide(700, 1000), 1700).After(0.06f) * 0.3f
                + Phrase(Harp, 0.05f, "G4 C5 E5 A5").After(0.17f) * 0.5f
                + Strew(0.25f, 4, seed: 10, chance => Coin(2000 + 900 * chance)).After(0.3f) * 0.25f
            ).Reverb(0.15f, 0.6f),

            // The cover falls open and the pages riffle, 0.9 s before the first soul flies out.
            ["book_open"] = (
                Thump(200, 95, 0.18f) * 0.7f
                + Strew(0.55f, 9, seed: 11, chance => Whoosh(0.07f, Glide(1400 + 900 * chance, 3400), 0.6f, 1)) * 0.6f
                + Phrase(Strings, 0.55f, "D4+A4+E5").Swell(0.8f).After(0.15f) * 0.6f
                + Phrase(Harp, 0.065f, "D4 E4 G4 A4 D5 E5 G5 A5 D6").After(0.33f) * 0.35f
            ).Reverb(0.25f, 0.9f),

            ["unit_warp"] = (
                Tone(0.55f, Glide(220, 440, 1760).Wobble(11, 0.05f), 1, 0.3f, 0.1f).Swell(0.4f) * 0.5f
                + Whoosh(0.55f, Glide(400, 3800), 0.55f, 4) * 0.5f
                + Sparkle(0.3f, 6).After(0.38f) * 0.3f
            ).Reverb(0.25f, 0.7f),
        };
}
