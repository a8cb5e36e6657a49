namespace Musterfield.Game;

public enum PRODUCT_TYPE
{
    PRODUCT_MEAT,
    PRODUCT_IRON,
    PRODUCT_CRYSTAL,
    PRODUCT_TOTAL,
}

/// <summary>The three producers: their levels, when each began its count, and its last booster.</summary>
public sealed class Product_Data : IMended
{
    public const string FILE = "/PD.dat";
    const int TOTAL = (int)PRODUCT_TYPE.PRODUCT_TOTAL;

    /// <summary>What each level adds to a producer's cap.</summary>
    public const int CAP_PER_LEVEL = 10;

    /// <summary>The highest level whose cap can still be counted.</summary>
    public const int LV_MAX = int.MaxValue / CAP_PER_LEVEL;

    public int Version;
    public long[] Booster_Time_Start = new long[TOTAL];
    public long[] Booster_Time_Finish = new long[TOTAL];
    public int[] LV = new int[TOTAL];
    public long[] Product_Time = new long[TOTAL];

    /// <summary>A level starts at 1, so that a cap is never 0 or below, and stops where the cap would overflow.</summary>
    public List<string> Mend()
    {
        var mended = new List<string>();
        mended.Within(LV, 1, LV_MAX, nameof(LV));
        return mended;
    }

    public bool IsSound() =>
        Booster_Time_Start is { Length: TOTAL }
        && Booster_Time_Finish is { Length: TOTAL }
        && LV is { Length: TOTAL }
        && Product_Time is { Length: TOTAL };
}

/// <summary>The widgets and counters of one producer.</summary>
public sealed class Product_Slot
{
    public Util_Localization m_Text_Local_LV = null!;
    public Label m_TMP_Count = null!;
    public string m_Str_Total = "";
    public Label m_TMP_LV_Price = null!;
    public Picture m_IMG_Gage = null!;
    public int m_Product_Count;
    public double m_Product_Ex_Time;
}

/// <summary>The booster button of one producer, and the time its booster has left.</summary>
public sealed class Product_Booster
{
    public Node m_GO_Btn = null!;
    public Node m_GO_Timer = null!;
    public Label m_TMP_Time = null!;
}
