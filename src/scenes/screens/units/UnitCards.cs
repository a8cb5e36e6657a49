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

    /// <summary>
    /// A unit's rank in the collection, which its level-ups raise: a gold star and a gold number on a dark pill,
    /// the same on the collection's cards, the level-up popup and the battle's health bars, so that it is never
    /// read as the grade, which is "Lv." on a gold plate wherever the player gets a unit.
    /// </summary>
    /// <param name="word">Where there is room, the word for the rank goes between the star and the number.</param>
    public static Node RankBadge(
        string name,
        string? holder,
        string labelName,
        float width,
        float height,
        string? word = null
    )
    {
        float start = height * 0.82f;
        float numberStart = word is null ? start : width - height * 1.2f;
        var number = Readout(labelName, Fonts.Amount.Sized(height * 0.56f).In(Palette.Highlight), "1");
        var badge = Plate(name, Plates.Pill, width, height)
            .Holding(Icon("IMG_Star", Art.Star, height * 1.15f).Left(-height * 0.3f));
        if (word != null)
            badge.Add(
                Words("Caption", word, Fonts.Caption.Sized(height * 0.4f).In(Palette.Mist).FromLeft)
                    .Fill(start, 4, width - numberStart, 6)
            );
        return badge.Holding(
            (holder is null ? number : Holder(holder).Holding(number.Fill(1))).Fill(numberStart, 0, height * 0.2f, 0)
        );
    }
}
