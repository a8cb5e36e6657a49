/*
 * Build and Coins each give an effect its sprites and easing curve, then have Pool create all its
 * tokens in advance. The tokens start hidden, and the lists are told apart by name.
 */
namespace Musterfield.Scenes;

/// <summary>The pools of tokens that fly rewards to the counters. Each list's children are its whole pool.</summary>
static class FlyInLayout
{
    /// <summary>
    /// Gold receives the whole CoinTurn series, while its pooled icons start on the first picture
    /// of it. This screen starts hidden; the one from Coins does not.
    /// </summary>
    public static Node Build(UI_Reward_Effect effect)
    {
        effect.m_SPR_Gold = Art.CoinTurn;
        effect.m_SPR_Jewel = Art.JewelToken;
        effect.m_AniCurve = Ease.In;
        return ScreenOf(effect, Order.FlyIn)
            .Hidden()
            .Holding(
                Pool("Reward_List_Gold", Art.CoinTurn[0], 30),
                Pool("Reward_List_Jewel", Art.JewelToken, 30),
                Pool("Reward_List_Fragment", Art.Fragment, 25, 64),
                Pool("Reward_List_Crystal", Art.Crystal, 25, 64),
                Pool("Reward_List_Stamp_Normal", Art.StampNormal, 20, 64),
                Pool("Reward_List_Stamp_Special", Art.StampSpecial, 20, 64),
                Pool("Reward_List_Critical_AT", Art.CriticalAttack, 10, 64),
                Pool("Reward_List_Critical_AT_Rate", Art.CriticalAttackRate, 10, 64),
                Pool("Reward_List_Critical_AT_DF", Art.CriticalDefence, 10, 64),
                Pool("Reward_List_Critical_AT_DF_Rate", Art.CriticalDefenceRate, 10, 64)
            );
    }

    /// <summary>Single coins, fired from anywhere on the screen.</summary>
    public static Node Coins(UI_Reward_Hit coins)
    {
        coins.m_SPR_Gold = Art.CoinTurn;
        coins.m_AniCurve = Ease.In;
        return ScreenOf(coins, Order.FlyIn)
            .Holding(Pool("Reward_List_Gold", Art.CoinTurn[0], 20), Pool("Reward_List_Jewel", Art.JewelToken, 20));
    }

    /// <summary>
    /// A size of 30 gives IMG_0 to IMG_29, all at the same spot and hidden. Adding tokens means
    /// raising the size; the names follow from it.
    /// </summary>
    static Node Pool(string name, Sprite token, int size, float side = 56) =>
        Holder(name).Holding(Enumerable.Range(0, size).Select(i => Icon($"IMG_{i}", token, side).At(0, 0).Hidden()));
}
