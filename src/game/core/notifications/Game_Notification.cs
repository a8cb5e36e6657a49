/*
 * Schedules local notices when the game pauses or quits and cancels them when it resumes. The
 * first frame clears what is pending, logs the notice that opened the game, if one did, and
 * registers the channel that later posts name. A pause then reads the time bonus record, works out
 * when the bonus is full and posts four notices with the texts from Set_Noti. Just the component
 * that won the claim in OnWake does this.
 */
namespace Musterfield.Game;

/// <summary>Leaves reminders with the device when the player goes, and takes them back when the player returns.</summary>
public sealed partial class Game_Notification : Component
{
    public const string ChannelId = "channel_QV";
    public const string KEY_TITLE = "KEY_NOTI_TITLE";
    public const string KEY_CONTENT = "KEY_NOTI_CONTENT";
    public const string KEY_BATTLE_COMMAND = "KEY_NOTI_BATTLE_COMMAND";

    const string LOG_PREFIX = "===>> 로컬푸쉬 : ";
    const string INTENT_BONUS_FULL = """{"title": "Notification 1", "data": "100"}""";
    const string INTENT_BONUS_FILLING = """{"title": "Notification 1", "data": "200"}""";
    const string INTENT_REMINDER = """{"title": "Notification 2", "data": "300"}""";

    Time_Bonus_Data m_TB = new();
    string? m_STR_Noti_Title;
    string? m_STR_Noti_Content;
    string? m_STR_Noti_Battle_Command;

    public static Game_Notification I => Sole<Game_Notification>.Instance;

    public static Game_Notification Instance => I;

    static ReadOnlySpan<int> Reminder_Days => [1, 3, 7];

    INotifications Notifications => Services.Notifications;

    // A later copy stays in its scene, and must do nothing there.
    bool Is_Registered => Sole<Game_Notification>.Live == this;

    protected override void OnWake()
    {
        if (!Sole<Game_Notification>.Claim(this))
        {
            Log.Info("===>> 푸시 : 초기화되어있음");
            return;
        }

        Node.KeepAcrossScenes();
        Log.Info("===>> 푸시 : 초기화되어함");
    }

    protected override void OnFirstFrame()
    {
        if (!Is_Registered)
            return;

        Notifications.CancelAll();
        if (Notifications.OpenedFrom is { } opener)
            Log_Notification(opener);
        Notifications.Register(new(ChannelId, "Default Channel", "Generic notifications", NotificationImportance.High));
        Notifications.Received += Log_Notification;
    }

    protected override void OnPause(bool paused)
    {
        if (!Is_Registered)
            return;
        if (paused)
            OnClickedNotification();
        else
            Notifications.CancelAll();
    }

    /// <summary>
    /// Quitting takes the path of a pause. If a pause has already posted its notices, the cancel at
    /// the start of the scheduling keeps them from doubling.
    /// </summary>
    protected override void OnQuit() => OnPause(paused: true);

    /// <summary>
    /// Pairs with the subscription in OnFirstFrame. In a copy that never subscribed there is
    /// nothing to remove, and the live component's handler stays.
    /// </summary>
    protected override void OnDestroyed() => Notifications.Received -= Log_Notification;

    /// <summary>
    /// Keeps the texts, already in the player's language, for the next scheduling. Until a screen has set them, the
    /// texts of the language chosen at the scheduling are posted.
    /// </summary>
    public void Set_Noti(string Title, string Content, string Battle_Command) =>
        (m_STR_Noti_Title, m_STR_Noti_Content, m_STR_Noti_Battle_Command) = (Title, Content, Battle_Command);

    /// <summary>Replaces whatever is pending with one notice of the time bonus and the three reminders.</summary>
    public void OnClickedNotification()
    {
        Notifications.CancelAll();
        Load_Time_Bonus();

        var now = Now;
        // With 6 hours to fill and a claim at 08:00, the bonus is full at 14:00. Leaving at 10:00
        // sets the notice for 14:00, leaving at 15:00 sets it for 16:00. A record with 0 ticks
        // counts as long full.
        var full = new DateTime(m_TB.Time_Bonus_Time).AddHours(Game_Setting.I.BONUS_TIME_MAX);
        if (now >= full)
            Post(Bonus_Notice(now.AddHours(1), INTENT_BONUS_FULL));
        else
            Log_Notification(Post(Bonus_Notice(full, INTENT_BONUS_FILLING)));

        // Counted from the moment of leaving: Monday 20:00 gives Tuesday, Thursday and the next
        // Monday, each at 20:00.
        foreach (int days in Reminder_Days)
            Post(Reminder(now.AddDays(days)));
    }

    /// <summary>
    /// When the load gives null, the record already held stays in use, at first a new one.
    /// </summary>
    public void Load_Time_Bonus() => m_TB = Saves.Load<Time_Bonus_Data>(Time_Bonus_Data.FILE) ?? m_TB;

    Notification Bonus_Notice(DateTime at, string intent) =>
        new(Text(m_STR_Noti_Title, KEY_TITLE), Text(m_STR_Noti_Content, KEY_CONTENT), at)
        {
            SmallIcon = "app_icon_id",
            LargeIcon = "app_large_icon_id",
            IntentData = intent,
        };

    Notification Reminder(DateTime at) =>
        new(Text(m_STR_Noti_Title, KEY_TITLE), Text(m_STR_Noti_Battle_Command, KEY_BATTLE_COMMAND), at)
        {
            SmallIcon = "icon_battle_samll",
            LargeIcon = "icon_battle_latge",
            IntentData = INTENT_REMINDER,
        };

    /// <summary>
    /// Only null falls back to the key's text; an empty string that was set is posted as it is.
    /// </summary>
    static string Text(string? set, string key) => set ?? Game_Language.Text(key);

    /// <summary>
    /// Joins the returned id to channel and content, the form that Log_Notification takes.
    /// </summary>
    PostedNotification Post(Notification notification) =>
        new(Notifications.Post(notification, ChannelId), ChannelId, notification);

    void Log_Notification(PostedNotification posted)
    {
        var (title, text, fireTime) = posted.Content;
        Log.Info($"{LOG_PREFIX}{posted.Id} : {posted.Channel} : {title} : {text} : {fireTime:s}");
    }
}
