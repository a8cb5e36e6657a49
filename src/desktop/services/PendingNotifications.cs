/*
 * Keeps the posted notifications in a list and saves the whole list as JSON after each change. The
 * list starts empty in each run, as the file is only written here, and no notification is ever
 * delivered or reported as opened.
 */
using System.Text.Json;

namespace Musterfield.Desktop;

/// <summary>Keeps the list of pending notifications in the data folder. Nothing shows them while the game is closed.</summary>
sealed class PendingNotifications(DataFiles files) : INotifications
{
    public const string FileName = "notifications.json";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    readonly List<PostedNotification> _pending = [];
    int _lastId;

    /// <summary>
    /// Nothing raises this event, so the accessors drop the handlers instead of keeping them.
    /// </summary>
    public event Action<PostedNotification>? Received
    {
        add { }
        remove { }
    }

    public PostedNotification? OpenedFrom => null;

    public void Register(NotificationChannel channel) { }

    public int Post(Notification notification, string channel)
    {
        _pending.Add(new PostedNotification(++_lastId, channel, notification));
        Save();
        return _lastId;
    }

    public void CancelAll()
    {
        // The count of ids goes on: after two posts and a cancel, the next post gets 3, so an old
        // id never names a new notification.
        _pending.Clear();
        Save();
    }

    void Save() => files.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(_pending, Format));
}
