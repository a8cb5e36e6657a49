/*
 * Puts together the services that a desktop game runs with. Create loads the services file before
 * it makes any service, so a malformed file ends the start early, and then passes the settings and
 * the platform on. Each kind of event gets a journal with a file of its own.
 */
namespace Musterfield.Desktop;

public static class DesktopServices
{
    /// <summary>The services of a desktop, as the data folder's "services.json" sets them up.</summary>
    /// <exception cref="FatalException">That file is malformed.</exception>
    public static Services Create(DataFiles files, ILog log, TimeProvider clock, IAdverts adverts)
    {
        var data = files.Folder;
        var file = ServicesFile.Load(data);
        // One object answers for both store interfaces, as it has no state to keep apart.
        var store = new AbsentStore();
        return new Services
        {
            Settings = file.Settings,
            Device = new DesktopDevice(file),
            Vibrator = new AbsentVibrator(),
            Adverts = adverts,
            Attribution = new JournalAttribution(new EventJournal(JournalAttribution.FileName, data, log, clock)),
            Analytics = new JournalAnalytics(new EventJournal(JournalAnalytics.FileName, data, log, clock)),
            Notifications = new PendingNotifications(files),
            StoreReview = store,
            StoreUpdate = store,
            Web = new HttpWeb(),
            Browser = new SystemBrowser(log),
        };
    }
}
