namespace Musterfield.Tests;

public class SummonTests
{
    static Player Summoning(UNIT_CALL_TYPE scroll, int seed = 1)
    {
        var player = Player.InLobby(setup: setup => setup.Seed = seed);
        player.Find<UI_Unit_Box_Result>().Open_UI_Unit_Box_Result(scroll);
        return player;
    }

    [Theory]
    [InlineData(UNIT_CALL_TYPE.RANDOM_UNIT_NORMAL_ONE, 1)]
    [InlineData(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_ONE, 1)]
    [InlineData(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN, 10)]
    public void TheSummonIsKeptBeforeTheRevealAndSurvivesClosingAtOnce(UNIT_CALL_TYPE scroll, int units)
    {
        using var player = Summoning(scroll);

        player.Find<UI_Unit_Box_Result>().Btn_Close();
        player.Restart();

        Assert.Equal(units, player.SavedHeldCount);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 2999, 0)]
    [InlineData(false, 3000, 1)]
    [InlineData(false, 9699, 3)]
    [InlineData(false, 9999, 4)]
    [InlineData(true, 1999, 0)]
    [InlineData(true, 9969, 7)]
    [InlineData(true, 9989, 8)]
    [InlineData(true, 9990, 9)]
    [InlineData(true, 9999, 9)]
    public void EachScrollHasItsOwnOdds(bool special, int roll, int grade)
    {
        int[] table = special
            ? [2000, 5000, 8000, 9300, 9700, 9900, 9950, 9970, 9990, 10000]
            : [3000, 6000, 8000, 9700, 10000];
        Assert.Equal(grade, UI_Unit_Box_Result.Grade_Of(table, roll));
    }

    [Fact]
    public void SkippingDuringTheFirstCardLaysOutAllTenCards()
    {
        using var player = Summoning(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN);
        player.Wait(3.2f);
        Assert.Equal("0/10", player.Read("UI_Unit_Box_Result/Text_Count"));

        player.Tap("UI_Unit_Box_Result/Btn_Skip").Wait(1);

        var cards = player.Find("UI_Unit_Box_Result/Unit_List").Children;
        Assert.All(cards, card => Assert.True(card.Shown));
        var held = player.SavedHeld.m_Unit_Hold_List;
        var faces = held.Select(kind => Game_Setting.Face(kind.m_UT, kind.Unit_ID)).ToHashSet();
        Assert.All(cards, card => Assert.Contains(card.Find<Picture>("Mask/IMG_Unit").Sprite!, faces));
        Assert.True(player.CanTap("UI_Unit_Box_Result/Btn_Close"));
        Assert.False(player.Sees("UI_Unit_Box_Result/Btn_Skip"));
    }

    [Fact]
    public void TheCounterNumbersTheCardsAsTheyCome()
    {
        using var player = Summoning(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN);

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
        for (int seed = 1; seed < 500; seed++)
        {
            using var player = Summoning(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_ONE, seed);
            var kind = Game_Data.I.Get_Unit_Hold_MGR().m_Unit_Hold_List.Single();
            if (kind.Unit_ID < 4)
                continue;
            var summon = player.Find<UI_Unit_Box_Result>();
            Assert.False(player.Sees("UI_Unit_Box_Result/Btn_Close"));

            player.Wait(4.1f);

            var card = player.Find("Unit_Box_Result_Card");
            var rarity = (int)Unit_Rarity.Of(kind.Unit_ID);
            Assert.Equal(summon.m_SPR_Card_Frame[rarity], card.Find<Picture>("CardFrame").Sprite);
            Assert.Equal(summon.m_Color_Rarity[rarity], card.Find<Picture>("Mask").Tint);
            Assert.Equal(Game_Setting.Face(kind.m_UT, kind.Unit_ID), card.Find<Picture>("Mask/IMG_Unit").Sprite);
            Assert.True(player.CanTap("UI_Unit_Box_Result/Btn_Close"));
            return;
        }
        Assert.Fail("No seed summoned a blue or gold unit.");
    }
}
