namespace Musterfield.Platform;

public enum NotificationImportance
{
    Low = 2,
    Normal = 3,
    High = 4,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <param name="FireTime">In local time.</param>
public sealed record Notification(string? Title, string? Text, DateTime FireTime)
{
    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";

    /// <summary>Handed back to the game when the notification opens it.</summary>
    public string IntentData { get; init; } = "";
}

public sealed record PostedNotification(int Id, string Channel, Notification Content);

/// <summary>Reminders that the device shows while the game is away.</summary>
public interface INotifications
{
    /// <summary>One fell due while the game was running.</summary>
    event Action<PostedNotification>? Received;

    /// <summary>The notification that started this run, if one did.</summary>
    PostedNotification? OpenedFrom { get; }

    void Register(NotificationChannel channel);

    /// <returns>The notification's id.</returns>
    int Post(Notification notification, string channel);

    void CancelAll();
}
