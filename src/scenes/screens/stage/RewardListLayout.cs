/*
 * Builds the reward popup with a fixed set of cells, all empty and hidden until a reward is put in
 * them.
 */
namespace Musterfield.Scenes;

/// <summary>A row of reward cells under a ribbon; a hint says how to go on.</summary>
static class RewardListLayout
{
    /// <summary>
    /// Fills two rows of the three-column grid; the cells are named IMG_0 to IMG_5.
    /// </summary>
    const int Cells = 6;

    public static Node Build(UI_Reward rewards) =>
        Modal(rewards)
            .Holding(
                Holder("Panel")
                    .Holding(
                        Rays(620, Tone.Gold.Light.WithAlpha(0.6f)).At(0, 60),
                        Ribbon("Title", "KEY_REWARD_TITLE", 480).At(0, 250).PoppingIn(),
                        Grid("Reward_List", 3, new Vector2(170, 180), Enumerable.Range(0, Cells).Select(Cell))
                            .At(0, 40),
                        Words("Text_Explain", "KEY_REWARD_EXPLAIN", Fonts.Amount.In(Palette.Mist))
                            .Size(560, 60)
                            .At(0, -180)
                    )
            );

    /// <summary>
    /// The amount hangs 40 below the picture of 120, which the grid's cell height of 180 leaves
    /// room for.
    /// </summary>
    static Node Cell(int index) =>
        Icon($"IMG_{index}", null, 120)
            .Hidden()
            .PoppingIn()
            .Holding(Readout(LabelName, Fonts.Amount).Size(150, 44).Bottom(-40));
}
