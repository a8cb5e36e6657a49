/*
 * Checks summoning from scrolls: which grade a roll gives, how often each grade comes, and how the
 * cards reveal the result. Summoned units are stored among the held units as soon as the result
 * window opens, and the tests use that store as the truth to compare the cards with. The two
 * bounds tables feed both the exact test of Grade_Of and the statistical one, so a change of the
 * odds has to be made in them too. Reveal tests depend on elapsed seconds, so a change of the
 * animation's timing affects them.
 */
namespace Musterfield.Tests;

public class SummonTests
{
    /// <summary>
    /// Opens the result window directly from the lobby. The seed is set before the game starts,
    /// which makes the draw repeatable, and the caller has to dispose of the player.
    /// </summary>
    static Player Summoning(UNIT_CALL_TYPE scroll, int seed = 1)
    {
        var player = Player.InLobby(setup: setup => setup.Seed = seed);
        player.Find<UI_Unit_Box_Result>().Open_UI_Unit_Box_Result(scroll);
        return player;
    }

    /// <summary>The unit whose face a card shows, once the card agrees with it in frame, ground, grade and name.</summary>
    static (UNIT_TYPE, int) ShownUnit(Player player, Node card)
    {
        var face = card.Find<Picture>("Mask/IMG_Unit").Sprite;
        // Works backwards from the picture by trying both types at every grade. Single throws when
        // no unit has this face or when two share it, so the match is unambiguous.
        var (type, grade) = Enumerable
            .Range(0, Unit_Code.GRADE_TOTAL)
            .SelectMany(grade => new[] { (UNIT_TYPE.UNIT_MELEE, grade), (UNIT_TYPE.UNIT_RANGE, grade) })
            .Single(unit => Game_Setting.Face(unit.Item1, unit.grade) == face);
        var summon = player.Find<UI_Unit_Box_Result>();
        // One index, the rarity of the grade, selects both the frame and the background colour.
        int rarity = (int)Unit_Rarity.Of(grade);
        Assert.Equal(summon.m_SPR_Card_Frame[rarity], card.Find<Picture>("CardFrame").Sprite);
        Assert.Equal(summon.m_Color_Rarity[rarity], card.Find<Picture>("Mask").Tint);
        // Grades count from 0 but levels are shown from 1, so grade 4 reads Lv.5.
        Assert.Equal($"Lv.{grade + 1}", card.Find<Label>("OrbLV/Text_LV").Text);
        Assert.Equal(player.Words(Unit_Code.Name_Key(type, grade)), card.Find<Label>("UnitName/Text_Name").Text);
        Assert.True(card.Find("UnitName").Shown && card.Find("OrbLV").Shown);
        return (type, grade);
    }

    [Theory]
    [InlineData(UNIT_CALL_TYPE.RANDOM_UNIT_NORMAL_ONE, 1)]
    [InlineData(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_ONE, 1)]
    [InlineData(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN, 10)]
    public void TheSummonIsKeptBeforeTheRevealAndSurvivesClosingAtOnce(UNIT_CALL_TYPE scroll, int units)
    {
        using var player = Summoning(scroll);

        // Closes without waiting for any card, so the units counted after the restart must have
        // been saved when the summon opened.
        player.Find<UI_Unit_Box_Result>().Btn_Close();
        player.Restart();

        Assert.Equal(units, player.SavedHeldCount);
    }

    /// <summary>
    /// Running upper bounds on a roll from 0 to 9999, indexed by grade and exclusive. Grade 1 here
    /// takes 3000 to 5999, a share of 30 percent.
    /// </summary>
    static readonly int[] NormalBounds = [3000, 6000, 8000, 9700, 10000];
    /// <summary>
    /// Ten grades instead of five. The last, grade 9, takes only the rolls 9990 to 9999, one in a
    /// thousand.
    /// </summary>
    static readonly int[] SpecialBounds = [2000, 5000, 8000, 9300, 9700, 9900, 9950, 9970, 9990, 10000];

    /// <summary>The lowest and the highest roll of every grade, for each scroll.</summary>
    public static TheoryData<UNIT_CALL_TYPE, int, int> EveryBound()
    {
        var cases = new TheoryData<UNIT_CALL_TYPE, int, int>();
        (UNIT_CALL_TYPE, int[])[] scrolls =
        [
            (UNIT_CALL_TYPE.RANDOM_UNIT_NORMAL_ONE, NormalBounds),
            (UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_ONE, SpecialBounds),
            (UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN, SpecialBounds),
        ];
        foreach (var (scroll, bounds) in scrolls)
        foreach (var (grade, bound) in bounds.Index())
        {
            // A grade begins at the bound of the one before it and ends one below its own. Grade 3
            // of the special table is thus tested at 8000 and 9299.
            cases.Add(scroll, grade == 0 ? 0 : bounds[grade - 1], grade);
            cases.Add(scroll, bound - 1, grade);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(EveryBound))]
    public void EachScrollDrawsFromItsOwnTable(UNIT_CALL_TYPE scroll, int roll, int grade) =>
        Assert.Equal(grade, UI_Unit_Box_Result.Grade_Of(scroll, roll));

    /// <summary>
    /// Many summons, as kept among the held units, come in the shares of their table and half of them ranged, each
    /// count within its own spread; the rarest grade of a table comes too.
    /// </summary>
    [Theory]
    [InlineData(UNIT_CALL_TYPE.RANDOM_UNIT_NORMAL_ONE, 4000)]
    [InlineData(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN, 40000)]
    public void SummonsComeInTheSharesOfTheirTable(UNIT_CALL_TYPE scroll, int draws)
    {
        int[] bounds = scroll == UNIT_CALL_TYPE.RANDOM_UNIT_NORMAL_ONE ? NormalBounds : SpecialBounds;
        using var player = Player.InLobby();
        var summon = player.Find<UI_Unit_Box_Result>();
        // The step is read after each summon, so it is the number of units just drawn. The total
        // must be a multiple of it: 40000 draws take 4000 summons of ten.
        for (int drawn = 0; drawn < draws; drawn += summon.m_Unit_Count)
            summon.Open_UI_Unit_Box_Result(scroll);

        var held = player.SavedHeld.m_Unit_Hold_List;
        Assert.Equal(draws, held.Sum(kind => kind.Unit_Count));
        Assert.All(held, kind => Assert.InRange(kind.Unit_ID, 0, bounds.Length - 1));
        foreach (var (grade, bound) in bounds.Index())
        {
            // The width of the grade's range over 10000; for grade 3 of the normal table, (9700 -
            // 8000) / 10000 = 0.17.
            double share = (bound - (grade == 0 ? 0 : bounds[grade - 1])) / 10000.0;
            // A grade that never came has no entry, sums to 0 and fails the lower limit of 1.
            AssertCountFits($"grade {grade}", held.Where(kind => kind.Unit_ID == grade), share, draws);
        }
        AssertCountFits("ranged", held.Where(kind => kind.m_UT == UNIT_TYPE.UNIT_RANGE), 0.5, draws);
    }

    /// <summary>
    /// Within four and a half standard deviations of the count that the share gives, which a fair draw leaves
    /// once in some 150,000 counts, and at least one.
    /// </summary>
    static void AssertCountFits(string what, IEnumerable<Unit_Hold> kinds, double share, int draws)
    {
        int seen = kinds.Sum(kind => kind.Unit_Count);
        double expected = share * draws;
        // The standard deviation of a binomial count, times 4.5. For a share of 0.001 in 40000
        // draws, 40 are expected and the spread is about 28, so 12 to 68 pass.
        double spread = 4.5 * Math.Sqrt(draws * share * (1 - share));
        (double least, double most) = (Math.Max(1, expected - spread), expected + spread);
        Assert.True(seen >= least && seen <= most, $"{what}: {seen} of {draws}, not within {least:0} to {most:0}.");
    }

    [Fact]
    public void SkippingDuringTheFirstCardLaysOutAllTenCards()
    {
        using var player = Summoning(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN);
        // The reveal has begun but no card is counted yet, so the skip has to lay out all ten.
        player.Wait(3.2f);
        Assert.Equal("0/10", player.Read("UI_Unit_Box_Result/Text_Count"));

        player.Tap("UI_Unit_Box_Result/Btn_Skip").Wait(1);

        var cards = player.Find("UI_Unit_Box_Result/Unit_List").Children;
        Assert.All(cards, card => Assert.True(card.Shown));
        var held = player.SavedHeld.m_Unit_Hold_List;
        var shown = cards.Select(card => ShownUnit(player, card)).CountBy(unit => unit);
        // Compares units per kind, because ten cards can repeat a kind that the store keeps as one
        // entry with a count.
        Assert.Equal(held.ToDictionary(kind => (kind.m_UT, kind.Unit_ID), kind => kind.Unit_Count), shown);
        Assert.True(player.CanTap("UI_Unit_Box_Result/Btn_Close"));
        Assert.False(player.Sees("UI_Unit_Box_Result/Btn_Skip"));
    }

    [Fact]
    public void TheCounterNumbersTheCardsAsTheyCome()
    {
        using var player = Summoning(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN);

        // The first card is counted between 3.4 and 3.6 seconds, and the second by 4.6.
        player.Wait(3.4f);
        Assert.Equal("0/10", player.Read("UI_Unit_Box_Result/Text_Count"));
        player.Wait(0.2f);
        Assert.Equal("1/10", player.Read("UI_Unit_Box_Result/Text_Count"));
        player.Wait(1);
        Assert.Equal("2/10", player.Read("UI_Unit_Box_Result/Text_Count"));
    }

    [Fact]
    public void AOneUnitSummonShowsItsCardInItsRarityThenTheCloseButton()
    {
        // Tries seeds until one summons grade 4 or higher, and checks only that one. Running out
        // of seeds fails the test, so it cannot pass without having looked at a card.
        for (int seed = 1; seed < 500; seed++)
        {
            using var player = Summoning(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_ONE, seed);
            // The unit is known from the store before its card appears.
            var kind = Game_Data.I.Get_Unit_Hold_MGR().m_Unit_Hold_List.Single();
            if (kind.Unit_ID < 4)
                continue;
            Assert.False(player.Sees("UI_Unit_Box_Result/Btn_Close"));

            player.Wait(4.1f);

            Assert.Equal((kind.m_UT, kind.Unit_ID), ShownUnit(player, player.Find("Unit_Box_Result_Card")));
            Assert.True(player.CanTap("UI_Unit_Box_Result/Btn_Close"));
            return;
        }
        Assert.Fail("No seed summoned a blue or gold unit.");
    }
}
