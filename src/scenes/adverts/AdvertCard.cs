/*
 * Describes the house adverts as data: a tone, two text keys and a function that makes the
 * picture. AdvertLayout.Build picks a card from All and calls its Scene while it builds, so each
 * advert gets fresh nodes instead of sharing a tree. The scene functions place icons or badges at
 * fixed offsets, and each adds Sparkles, whose particles are worked out by Twinkle.
 */
namespace Musterfield.Scenes;

/// <summary>What differs from one house advert to the next.</summary>
sealed record AdvertCard(Tone Tone, string TitleKey, string TipKey, Func<Node[]> Scene)
{
    /// <summary>
    /// The order here is the order in which AdvertLayout.Build takes turns, and a new card joins
    /// the turns just by being added.
    /// </summary>
    public static readonly AdvertCard[] All =
    [
        new(Tone.Blue, "KEY_ADVERT_MERGE", "KEY_ADVERT_MERGE_TIP", Merging),
        new(Tone.Red, "KEY_ADVERT_RANKS", "KEY_ADVERT_RANKS_TIP", Ranks),
        new(Tone.Violet, "KEY_ADVERT_RICHES", "KEY_ADVERT_RICHES_TIP", Riches),
    ];

    static Node[] Merging() =>
        [
            Badge("Left", Tone.Green, Art.Sword, stars: 1, 170).At(-240, -130).Turned(10).Bobbing(6, 2.3f),
            Badge("Right", Tone.Green, Art.Sword, stars: 1, 170).At(240, -130).Turned(-10).Bobbing(6, 2.7f),
            Badge("Merged", Tone.Gold, Art.Swords, stars: 2, 250).At(0, 90).Bobbing(),
            Icon("Left_Arrow", Art.ArrowRight, 84).At(-184, 30).Turned(45),
            Icon("Right_Arrow", Art.ArrowLeft, 84).At(184, 30).Turned(-45),
            Sparkles(),
        ];

    static Node[] Ranks() =>
        [
            Icon("Emblem", Art.Emblem, 440).At(0, 30).Bobbing(),
            Icon("Sword", Art.Sword, 170).At(-245, -120).Bobbing(6, 2.3f),
            Icon("Bow", Art.Bow, 170).At(245, -120).Bobbing(6, 2.7f),
            Sparkles(),
        ];

    static Node[] Riches() =>
        [
            Icon("Chest", Art.ChestOpen, 400).At(0, 30).Bobbing(),
            Icon("Pig", Art.PigLarge, 210).At(-230, -115).Bobbing(6, 2.3f),
            Icon("Gift", Art.GiftLarge, 200).At(235, -115).Bobbing(6, 2.7f),
            Sparkles(),
        ];

    /// <summary>
    /// All the inner sizes are shares of the width, so a badge scales as a whole: a width of 170
    /// gives a plate 212.5 high, an icon of 129.2 and stars of 47.6.
    /// </summary>
    static Node Badge(string name, Tone tone, Sprite icon, int stars, float width) =>
        Plate(name, tone.Card, width, width * 1.25f)
            .Holding(
                Icon("IMG_Icon", icon, width * 0.76f).At(0, width * 0.14f),
                Row("Stars", gap: 0)
                    .AcrossBottom(width * 0.28f, gap: width * 0.12f)
                    .Holding(Enumerable.Range(0, stars).Select(i => Icon($"Star_{i}", Art.Star, width * 0.28f)))
            );

    static Node Sparkles() =>
        Node.Widget("Sparkles")
            .With(new Particles(new Spray(Art.FxSpark, 12, 1.6f, Twinkle) { Spread = 1.6f }) { Loops = true });

    /// <summary>
    /// Works out a particle from its age and luck alone, with no state kept between calls. A luck.X
    /// of 0 puts it at x = -310 and 1 at x = 310, while y starts between -170 and 230 and rises by
    /// 40 per unit of age.
    /// </summary>
    static Particle Twinkle(float age, Vector4 luck) =>
        new(
            new Vector3(luck.X * 620 - 310, luck.Y * 400 - 170 + 40 * age, 0),
            (30 + 34 * luck.Z) * Ease.Hump(age),
            Palette.Parchment,
            Roll: 60 * age
        );
}
