namespace Musterfield.Scenes;

/// <summary>The card of a unit, coloured by its rarity, as the collection and the summon show it.</summary>
static class UnitCards
{
    public static readonly Tone[] ByRarity = [Tone.Green, Tone.Blue, Tone.Gold];

    public static Tone ToneOf(int grade) => ByRarity[(int)Unit_Rarity.Of(grade)];

    /// <summary>The gold plate that shows a unit's grade as "Lv.N", where the player gets the unit.</summary>
    public static Node GradeOrb(float width, float height, TextStyle style) =>
        Plate("OrbLV", Tone.Gold.SmallButton, width, height)
            .Holding(Readout("Text_LV", style).Fill(width * 0.07f, height * 0.06f, width * 0.07f, height * 0.2f));

    /// <summary>The slate plate under a unit's picture that shows its name, in the language of the moment.</summary>
    public static Node NamePlate(float width, float height, TextStyle style) =>
        Plate("UnitName", height < 60 ? Tone.Slate.SmallButton : Tone.Slate.Button, width, height)
            .Holding(
                Words("Text_Name", new Util_Localization(""), style)
                    .Fill(Side(width, height), height * 0.11f, Side(width, height), height * 0.18f)
            );

    // A narrow plate keeps its width for the name.
    static float Side(float width, float height) => MathF.Min(height * 0.2f, width * 0.04f);

    /// <summary>A dark round badge with a number, at a card's top left.</summary>
    public static Node LevelBadge(string name, string holder, string labelName, float size = 50) =>
        Plate(name, Plates.Pill, size, size)
            .TopLeft(-6, -6)
            .Holding(
                Holder(holder).Holding(Readout(labelName, Fonts.Amount.Sized(26).In(Palette.Highlight), "1").Fill(2))
            );
}
