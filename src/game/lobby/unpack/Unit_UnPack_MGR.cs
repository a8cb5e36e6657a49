namespace Musterfield.Game;

/// <summary>The timed offers to buy one more unit of a kind that a merge has made, newest first.</summary>
public sealed class Unit_UnPack_MGR : IMended
{
    public const string FILE = "/UUM.dat";

    public int Version;

    /// <summary>The code of the next offer. It only grows, so no two offers ever share one.</summary>
    public int Last_Code;
    public List<Unit_UnPack> m_Unit_UnPack_List = [];

    /// <summary>A code below 0 would be given to the next offer, which would then cost the whole store.</summary>
    public List<string> Mend()
    {
        var mended = new List<string>();
        Last_Code = mended.Within(Last_Code, 0, int.MaxValue, nameof(Last_Code));
        return mended;
    }

    /// <summary>
    /// A merge brings an offer only for a kind that has none, so a store with two of a kind was never written by
    /// the game. Holding to that also keeps the list short, whatever the file. An offer's time only runs down, and
    /// its code was taken from <see cref="Last_Code"/> before it grew: a buy or an expiry removes by code, so two
    /// offers under one would take each other's place.
    /// </summary>
    public bool IsSound() =>
        m_Unit_UnPack_List != null
        && m_Unit_UnPack_List.All(offer =>
            offer != null
            && Unit_Code.Is_Valid(offer.m_UT, offer.Unit_ID)
            && float.IsFinite(offer.fLast_Time)
            && offer.fLast_Time <= Unit_UnPack.OFFER_MINUTES * 60f
            && offer.Code >= 0
            && offer.Code < Last_Code
        )
        && m_Unit_UnPack_List.DistinctBy(offer => (offer.m_UT, offer.Unit_ID)).Count() == m_Unit_UnPack_List.Count
        && m_Unit_UnPack_List.DistinctBy(offer => offer.Code).Count() == m_Unit_UnPack_List.Count;
}

public sealed class Unit_UnPack
{
    /// <summary>How long an offer lasts from the merge that brings it.</summary>
    public const int OFFER_MINUTES = 5;

    public int Code;
    public UNIT_TYPE m_UT;

    /// <summary>The grade, for both types.</summary>
    public int Unit_ID;

    /// <summary>Seconds left.</summary>
    public float fLast_Time;
}
