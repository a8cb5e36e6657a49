namespace Musterfield.Game;

// Counting on the device clock. Time under a booster counts twice, which halves the interval while it lasts.
public sealed partial class UI_Product
{
    void Count(int i, long now)
    {
        var slot = m_Product_Slot[i];
        double s = Produced_Seconds(i, m_PD.Product_Time[i], now);
        int count = (int)(s / m_PRODUCT_SPEED);
        int cap = Cap(i);
        if (count < cap)
        {
            slot.m_Product_Ex_Time = s % m_PRODUCT_SPEED;
            slot.m_IMG_Gage.Fill = (float)(slot.m_Product_Ex_Time / m_PRODUCT_SPEED);
        }
        else
        {
            count = cap;
            slot.m_IMG_Gage.Fill = 1;
            slot.m_Product_Ex_Time = 0;
            m_Result = -1;
        }
        slot.m_TMP_Count.Text = $"{count}{slot.m_Str_Total}";
        slot.m_Product_Count = count;
        Show_Booster(i, now);
    }

    /// <summary>
    /// Production seconds from a start to now, booster time counted twice. A clock set back before the start
    /// counts as none, and the start itself is kept.
    /// </summary>
    double Produced_Seconds(int i, long from, long now)
    {
        if (now <= from)
            return 0;
        long boosted = Overlap(from, now, m_PD.Booster_Time_Start[i], m_PD.Booster_Time_Finish[i]);
        return TimeSpan.FromTicks(now - from + boosted).TotalSeconds;
    }

    /// <summary>The start from which exactly so many production seconds have run by now.</summary>
    long Start_For(int i, long now, double seconds)
    {
        long want = TimeSpan.FromSeconds(seconds).Ticks;
        var (start, finish) = (m_PD.Booster_Time_Start[i], Math.Min(m_PD.Booster_Time_Finish[i], now));
        long plain_after = Math.Max(0, now - Math.Max(finish, start));
        if (finish <= start || want <= plain_after)
            return now - want;

        // Back through the plain time since the booster, then through the booster at double pace.
        want -= plain_after;
        long boosted = finish - start;
        if (want <= 2 * boosted)
            return finish - want / 2;
        return start - (want - 2 * boosted);
    }

    static long Overlap(long from, long to, long start, long finish) =>
        Math.Max(0, Math.Min(to, finish) - Math.Max(from, start));

    void Show_Booster(int i, long now)
    {
        var booster = m_Product_Booster[i];
        long left = m_PD.Booster_Time_Finish[i] - now;
        bool bRunning = left > 0 && now >= m_PD.Booster_Time_Start[i];
        booster.m_GO_Btn.Shown = !bRunning;
        booster.m_GO_Timer.Shown = bRunning;
        if (bRunning)
        {
            var time = TimeSpan.FromTicks(left);
            booster.m_TMP_Time.Text = $"{(int)time.TotalMinutes:D2}:{time.Seconds:D2}";
        }
    }
}
