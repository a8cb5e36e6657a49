using System.Globalization;

namespace Musterfield.Game;

/// <summary>The one way to the attribution and analytics services. Nothing is sent unless the platform is Android.</summary>
public sealed partial class Game_Event : Component
{
    const int m_DAY = 0;

    public static Game_Event I => Sole<Game_Event>.Instance;

    bool Is_Android => Services.Device.Platform == PlatformName.Android;

    static bool Is_Korean => Sole<Game_Language>.Live?.m_Language_Select == Game_Language.KOREAN;

    protected override void OnWake()
    {
        if (!Sole<Game_Event>.Claim(this))
            return;

        Load_Event_Data();
        m_Time_Curr = Now;
    }

    /// <summary>Sends the number of the stage to play.</summary>
    public void Send_Event(string STR_Event, bool bAnalytics)
    {
        int stage = Saturate.Add(Game_Data.I.Get_Stage_Index(), 1);
        To_Attribution(STR_Event, "stage", stage);
        if (bAnalytics)
            To_Analytics(STR_Event, "stage", stage);
    }

    public void Send_Event_Scene(string STR_Event, string STR_Scene)
    {
        To_Attribution(STR_Event, "Scene", STR_Scene);
        if (Is_Android)
            Services.Analytics.Send(STR_Event, "Scene", STR_Scene);
    }

    /// <param name="bOnly_FB">For the analytics service alone.</param>
    public void Send_Event_Stage(string STR_Event, bool bOnly_FB)
    {
        if (!bOnly_FB)
            To_Attribution(STR_Event, "day", m_DAY);
        To_Analytics(STR_Event, "day", m_DAY);
    }

    public void Send_Event_Merge(string STR_Event, int Grade) => To_Both(STR_Event, $"{STR_Event}_Result", Grade);

    public void Send_Event_Accrue(string STR_Event, int Total) => To_Both(STR_Event, $"{STR_Event}_Total", Total);

    /// <summary>For the analytics service alone, and not while the language is Korean.</summary>
    public void Send_Event_FB_EX(string STR_Event)
    {
        if (!Is_Korean)
            To_Analytics(STR_Event, "day", m_DAY);
    }

    /// <summary>As <see cref="Send_Event_FB_EX"/>, but only in a run that began on the day of installation.</summary>
    public void Send_Event_FB(string STR_Event)
    {
        if (m_bYear && m_bMonth && m_bDay)
            Send_Event_FB_EX(STR_Event);
    }

    void To_Both(string name, string parameter, int value)
    {
        To_Attribution(name, parameter, value);
        To_Analytics(name, parameter, value);
    }

    void To_Attribution(string name, string parameter, int value) =>
        To_Attribution(name, parameter, value.ToString(CultureInfo.InvariantCulture));

    void To_Attribution(string name, string parameter, string value)
    {
        if (Is_Android)
            Services.Attribution.Send(name, new Dictionary<string, string> { [parameter] = value });
    }

    void To_Analytics(string name, string parameter, int value)
    {
        if (Is_Android)
            Services.Analytics.Send(name, parameter, value);
    }
}
