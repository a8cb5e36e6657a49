/*
 * Pairs a kind of reward with an amount of it.
 */
namespace Musterfield.Game;

public sealed class Roulette_Reward
{
    public REWARD_TYPE m_REWARD_TYPE;
    public int Count;
}
