/*
 * Reads and changes balances in two saved records: gold, jewels, stamps and the pig value in m_GI,
 * fragments and crystals in m_UU. The Set methods overwrite a balance as given, with no limit
 * check. None of the methods saves either record, so the caller follows a change with
 * Save_Game_Data or Save_Unit_Upgrade, whichever covers that balance. Grant picks the balance by
 * reward kind and uses its adding method where there is one.
 */
namespace Musterfield.Game;

// Currencies and materials. Additions stop at the 32-bit limit.
public sealed partial class Game_Data
{
    public int Get_Gold() => m_GI.Gold;

    public void Set_Gold(int gold) => m_GI.Gold = gold;

    /// <summary>A negative amount spends.</summary>
    public void Add_Gold(int amount) => m_GI.Gold = Saturate.Add(m_GI.Gold, amount);

    public int Get_Jewel() => m_GI.Jewel;

    public void Set_Jewel(int jewels) => m_GI.Jewel = jewels;

    /// <summary>A negative amount spends.</summary>
    public void Add_Jewel(int amount) => m_GI.Jewel = Saturate.Add(m_GI.Jewel, amount);

    public int Get_Normal_Stamp() => m_GI.Normal_Stamp;

    public void Set_Normal_Stamp(int count) => m_GI.Normal_Stamp = count;

    public int Get_Special_Stamp() => m_GI.Special_Stamp;

    public void Set_Special_Stamp(int count) => m_GI.Special_Stamp = count;

    public int Get_Gold_Pig_Value() => m_GI.Gold_Pig_Value;

    public void Set_Gold_Pig_Value(int value) => m_GI.Gold_Pig_Value = value;

    public int UU_Fragment_Get() => m_UU.Unit_Fragment;

    public void UU_Fragment_Set(int count) => m_UU.Unit_Fragment = count;

    public void UU_Fragment_Add(int count)
    {
        m_UU.Unit_Fragment = Saturate.Add(m_UU.Unit_Fragment, count);
        // The whole count goes to the all-time total even when the balance stops short: from
        // 2,147,483,640, adding 10 raises the balance by 7 but counts 10 here. That total is
        // written to disk at once, while the balance still waits for its save.
        Game_Event.I.Increase_Fragment_Get_Total(count);
    }

    public int UU_Crystal_Get() => m_UU.Unit_Crystal;

    public void UU_Crystal_Set(int count) => m_UU.Unit_Crystal = count;

    public void UU_Crystal_Add(int count)
    {
        m_UU.Unit_Crystal = Saturate.Add(m_UU.Unit_Crystal, count);
        Game_Event.I.Increase_Crystal_Get_Total(count);
    }

    /// <summary>Adds a reward of any kind, without saving. The critical kinds have no balance, and add nothing.</summary>
    public void Grant(REWARD_TYPE kind, int amount)
    {
        switch (kind)
        {
            case REWARD_TYPE.GOLD:
                Add_Gold(amount);
                break;
            case REWARD_TYPE.JEWEL:
                Add_Jewel(amount);
                break;
            case REWARD_TYPE.FRAGMENT:
                UU_Fragment_Add(amount);
                break;
            case REWARD_TYPE.CRYSTAL:
                UU_Crystal_Add(amount);
                break;
            case REWARD_TYPE.STAMP_NORMAL:
                // Stamps have no adding method, so the limit is applied here.
                m_GI.Normal_Stamp = Saturate.Add(m_GI.Normal_Stamp, amount);
                break;
            case REWARD_TYPE.STAMP_SPECIAL:
                m_GI.Special_Stamp = Saturate.Add(m_GI.Special_Stamp, amount);
                break;
        }
    }
}
