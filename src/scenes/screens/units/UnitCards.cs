namespace Musterfield.Scenes;

/// <summary>The card of a unit, coloured by its rarity, as the collection and the summon show it.</summary>
static class UnitCards
{
    public static readonly Tone[] ByRarity = [Tone.Green, Tone.Blue, Tone.Gold];

    public static Tone ToneOf(int grade) => ByRarity[(int)Unit_Rarity.Of(grade)];

    /// <summary>A dark round badge with a number, at a card's top left.</summary>
    public static Node LevelBadge(string name, string holder, string labelName, float size = 50) =>
        Plate(name, Plates.Pill, size, size)
            .TopLeft(-6, -6)
            .Holding(
                Holder(holder).Holding(Readout(labelName, Fonts.Amount.Sized(26).In(Palette.Highlight), "1").Fill(2))
            );
}
