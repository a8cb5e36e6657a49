namespace Musterfield.Game;

/// <summary>A screen's wait for a rewarded advert: begin it on the button, and poll it every frame.</summary>
public sealed class Advert_Wait
{
    public bool IsPending { get; private set; }

    public void Begin(string placement)
    {
        IsPending = true;
        Game_Advert.I.Show_RewardAd(placement);
    }

    /// <summary>True once, when the advert has paid. A close or a failure before that ends the wait unpaid.</summary>
    public bool Poll()
    {
        if (!IsPending)
            return false;

        bool paid = Game_Advert.I.m_OK_RewardAd == Game_Advert.PAID;
        IsPending = !paid && Game_Advert.I.m_CHK_RewardAd == Game_Advert.UNFINISHED;
        return paid;
    }

    /// <summary>
    /// The per-frame step of a screen whose pending flag is <paramref name="process"/>: nothing while it is not 1;
    /// otherwise polls, and clears the flag once the wait is over. True once, when the advert has paid.
    /// </summary>
    public bool Poll(ref int process)
    {
        if (process != 1)
            return false;
        bool paid = Poll();
        if (!IsPending)
            process = 0;
        return paid;
    }

    /// <summary>Stops waiting; a later payout is ignored.</summary>
    public void Reset() => IsPending = false;
}
