/*
 * Holds the shared sprites that the layouts draw, each loaded from an SVG asset through Svg. They
 * are static fields, so they load together when the class is initialised, not one by one on use,
 * and an exception in one initialiser makes the whole class unusable. Initialisers run from top to
 * bottom, which is why Rewards, built from fields above it, has to stay below them. Of looks up a
 * reward's sprite in that array.
 */
namespace Musterfield.Scenes;

/// <summary>The drawings in assets/art.</summary>
public static class Art
{
    // Currencies and rewards
    public static readonly Sprite Gold = Svg("gold");
    /// <summary>
    /// The size given to Svg is not the size on screen, which the node decides: the offer popup
    /// shows this sprite at 56, the offer list at 34 and a stage entry at 30.
    /// </summary>
    public static readonly Sprite Jewel = Svg("jewel");
    public static readonly Sprite Fragment = Svg("fragment");
    public static readonly Sprite Crystal = Svg("crystal");
    public static readonly Sprite StampNormal = Svg("stamp_normal");
    public static readonly Sprite StampSpecial = Svg("stamp_special");
    /// <summary>
    /// The order of these fields is not the order of rewards: Rewards puts the four critical
    /// sprites before the two stamps. Moving a line here changes no index, but moving one there
    /// does.
    /// </summary>
    public static readonly Sprite CriticalAttackRate = Svg("critical_attack_rate");
    public static readonly Sprite CriticalAttack = Svg("critical_attack");
    public static readonly Sprite CriticalDefenceRate = Svg("critical_defence_rate");
    public static readonly Sprite CriticalDefence = Svg("critical_defence");

    // The workshop's goods, which are kept nowhere. Its crystal is not the one that levels up units.
    public static readonly Sprite Meat = Svg("meat");
    /// <summary>
    /// The workshop sprites are not in Rewards, so Of cannot return them.
    /// </summary>
    public static readonly Sprite Iron = Svg("iron");
    public static readonly Sprite CrystalOre = Svg("crystal_ore");

    /// <summary>A small coin turning, and a small jewel: the tokens that fly to the counters.</summary>
    public static readonly Sprite[] CoinTurn =
    [
        Svg("gold", 56, 56),
        Svg("gold_turn_1", 56, 56),
        Svg("gold_turn_2", 56, 56),
        Svg("gold_turn_3", 56, 56),
    ];
    /// <summary>
    /// The same drawing as Jewel, asked for at 56 by 56 to match the coin frames.
    /// </summary>
    public static readonly Sprite JewelToken = Svg("jewel", 56, 56);

    // Interface
    public static readonly Sprite Close = Svg("close");
    public static readonly Sprite Check = Svg("check");
    /// <summary>
    /// Laid over the blackened face of an undiscovered unit in the offer list.
    /// </summary>
    public static readonly Sprite Lock = Svg("lock");
    public static readonly Sprite ArrowLeft = Svg("arrow_left");
    public static readonly Sprite ArrowRight = Svg("arrow_right");
    public static readonly Sprite ArrowDown = Svg("arrow_down");
    public static readonly Sprite ArrowUp = Svg("arrow_up");
    public static readonly Sprite Info = Svg("info");
    public static readonly Sprite Help = Svg("help");
    public static readonly Sprite Gear = Svg("gear");
    public static readonly Sprite Home = Svg("home");
    public static readonly Sprite Scenery = Svg("scenery");
    public static readonly Sprite Trash = Svg("trash");
    public static readonly Sprite Speed = Svg("speed");
    public static readonly Sprite Advert = Svg("advert");
    public static readonly Sprite Clock = Svg("clock");
    public static readonly Sprite Star = Svg("star");
    public static readonly Sprite StarEmpty = Svg("star_empty");
    public static readonly Sprite Heart = Svg("heart");
    public static readonly Sprite Sword = Svg("sword");
    public static readonly Sprite Bow = Svg("bow");
    public static readonly Sprite Swords = Svg("swords");
    public static readonly Sprite Shield = Svg("shield");
    public static readonly Sprite Boot = Svg("boot");
    public static readonly Sprite Skull = Svg("skull");
    public static readonly Sprite Merge = Svg("merge");
    public static readonly Sprite Trophy = Svg("trophy");
    public static readonly Sprite Crown = Svg("crown");
    public static readonly Sprite Music = Svg("music");
    /// <summary>
    /// The on and off drawings of music, sound and vibration share one size, so a toggle can swap
    /// sprites without a new layout.
    /// </summary>
    public static readonly Sprite MusicOff = Svg("music_off");
    public static readonly Sprite Sound = Svg("sound");
    public static readonly Sprite SoundOff = Svg("sound_off");
    public static readonly Sprite Vibrate = Svg("vibrate");
    public static readonly Sprite VibrateOff = Svg("vibrate_off");
    public static readonly Sprite Globe = Svg("globe");
    public static readonly Sprite Display = Svg("display");
    public static readonly Sprite Bell = Svg("bell");
    public static readonly Sprite Exit = Svg("exit");
    public static readonly Sprite Spinner = Svg("spinner");
    public static readonly Sprite Hand = Svg("hand");
    public static readonly Sprite Bolt = Svg("bolt");
    public static readonly Sprite Flag = Svg("flag");
    public static readonly Sprite ScrollTerms = Svg("scroll_terms");

    // Places
    public static readonly Sprite Units = Svg("units");
    public static readonly Sprite Training = Svg("training");
    public static readonly Sprite Shop = Svg("shop");
    public static readonly Sprite Calendar = Svg("calendar");
    public static readonly Sprite Chest = Svg("chest");
    public static readonly Sprite Pig = Svg("pig");
    public static readonly Sprite Pass = Svg("pass");
    public static readonly Sprite Ability = Svg("ability");
    public static readonly Sprite Product = Svg("product");
    public static readonly Sprite MasterStone = Svg("master_stone");
    public static readonly Sprite Castle = Svg("castle");
    public static readonly Sprite Gift = Svg("gift");
    public static readonly Sprite Unpack = Svg("unpack");

    // Illustrations
    public static readonly Sprite PigLarge = Svg("pig_large", 256, 256);
    public static readonly Sprite ChestOpen = Svg("chest_open", 256, 256);
    public static readonly Sprite GiftLarge = Svg("gift_large", 256, 256);
    public static readonly Sprite TrophyLarge = Svg("trophy_large", 256, 256);
    /// <summary>
    /// Six separate fields, not an array, so code that picks a jewel pile by number needs its own
    /// mapping.
    /// </summary>
    public static readonly Sprite Jewels1 = Svg("jewels_1", 256, 256);
    public static readonly Sprite Jewels2 = Svg("jewels_2", 256, 256);
    public static readonly Sprite Jewels3 = Svg("jewels_3", 256, 256);
    public static readonly Sprite Jewels4 = Svg("jewels_4", 256, 256);
    public static readonly Sprite Jewels5 = Svg("jewels_5", 256, 256);
    public static readonly Sprite Jewels6 = Svg("jewels_6", 256, 256);
    public static readonly Sprite Gold1 = Svg("gold_1", 256, 256);
    public static readonly Sprite Gold2 = Svg("gold_2", 256, 256);
    public static readonly Sprite Gold3 = Svg("gold_3", 256, 256);
    public static readonly Sprite ScrollNormal = Svg("scroll_normal", 256, 256);
    public static readonly Sprite ScrollSpecial = Svg("scroll_special", 256, 256);
    public static readonly Sprite Book = Svg("book", 256, 256);
    /// <summary>
    /// Half as wide again as Book at the same height. The summon swaps the two at 0.7 in its
    /// opening clip and widens the node from 300 to 420 in the same step; a change to either
    /// drawing's proportions should be checked there.
    /// </summary>
    public static readonly Sprite BookOpen = Svg("book_open", 384, 256);
    /// <summary>
    /// The summon stretches this over a card of 320 by 440 and blends its tint from white to the
    /// rarity's light colour, so the drawing's own colours show through.
    /// </summary>
    public static readonly Sprite CardBack = Svg("card_back", 200, 280);
    public static readonly Sprite VictoryCrest = Svg("victory_crest", 512, 320);
    /// <summary>
    /// The same size as VictoryCrest, so either result fits the same place.
    /// </summary>
    public static readonly Sprite DefeatCrest = Svg("defeat_crest", 512, 320);
    public static readonly Sprite Emblem = Svg("emblem", 384, 384);
    public static readonly Sprite TitleLand = Svg("title_land", 720, 1280);
    public static readonly Sprite Cloud = Svg("cloud", 256, 112);
    public static readonly Sprite Pattern = Svg("pattern", 160, 160);

    // White shapes for effects
    public static readonly Sprite FxGlow = Svg("fx_glow");
    public static readonly Sprite FxRays = Svg("fx_rays", 512, 512);
    /// <summary>
    /// The reveal's sparks use this shape. A white drawing takes on a tint unchanged, so the colour
    /// that Twinkle returns is the colour seen.
    /// </summary>
    public static readonly Sprite FxSpark = Svg("fx_spark");
    public static readonly Sprite FxStar = Svg("fx_star");
    public static readonly Sprite FxRing = Svg("fx_ring");
    public static readonly Sprite FxPuff = Svg("fx_puff");
    public static readonly Sprite FxDot = Svg("fx_dot");
    public static readonly Sprite FxStreak = Svg("fx_streak");
    public static readonly Sprite FxFlame = Svg("fx_flame");
    public static readonly Sprite FxLeaf = Svg("fx_leaf");
    public static readonly Sprite FxRuneCircle = Svg("fx_rune_circle", 256, 256);

    /// <summary>Indexed by <see cref="REWARD_TYPE"/>.</summary>
    public static readonly Sprite[] Rewards =
    [
        Gold,
        Jewel,
        Fragment,
        Crystal,
        CriticalAttackRate,
        CriticalAttack,
        CriticalDefenceRate,
        CriticalDefence,
        StampNormal,
        StampSpecial,
    ];

    /// <summary>
    /// Uses the enum's number directly as the index: 0 gives Gold and 9 gives StampSpecial. A value
    /// outside 0 to 9 throws IndexOutOfRangeException, so a new REWARD_TYPE member needs its sprite
    /// added to Rewards at the matching position.
    /// </summary>
    public static Sprite Of(REWARD_TYPE reward) => Rewards[(int)reward];

    /// <summary>
    /// Turns a bare name into an asset path: "gold" becomes art/gold.svg at 128 by 128 unless a
    /// size is given. The compiler cannot check the name, so renaming an asset means changing its
    /// string here too. Drawings that are not square need both width and height, as BookOpen and
    /// Cloud have.
    /// </summary>
    static Sprite Svg(string name, float width = 128, float height = 128) =>
        VectorSprite.FromAsset($"art/{name}.svg", width, height);
}
