/*
 * Holds posted notifications in a list until they are cancelled, and lets a test deliver one by
 * hand.
 */
namespace Musterfield.Driver;

public sealed class FakeNotifications : INotifications
{
    int _lastId;

    public event Action<PostedNotification>? Received;

    public PostedNotification? OpenedFrom { get; set; }

    public List<NotificationChannel> Channels { get; } = [];

    public List<PostedNotification> Pending { get; } = [];

    public void Register(NotificationChannel channel) => Channels.Add(channel);

    public int Post(Notification notification, string channel)
    {
        // Ids run from 1 and carry on after CancelAll, so none is reused.
        Pending.Add(new PostedNotification(++_lastId, channel, notification));
        return _lastId;
    }

    public void CancelAll() => Pending.Clear();

    public void Deliver(PostedNotification notification) => Received?.Invoke(notification);
}
