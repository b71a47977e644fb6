using Quirkmind.Desktop.Controls;
using Quirkmind.Desktop.Phone;
using Quirkmind.Desktop.Services;
using Quirkmind.Desktop.Startup;
using Quirkmind.Desktop.Storage;
using Quirkmind.Desktop.Windowing;
using Quirkmind.Game;

namespace Quirkmind.Desktop;

/// <summary>Puts the game together with a window and with all that stands in for a phone.</summary>
internal static class DesktopGame
{
    /// <summary>Returns once the window has been closed and everything is saved.</summary>
    /// <exception cref="StartupException">The game cannot start here.</exception>
    public static void Play(DataFolder folder, Settings settings, Random random)
    {
        var alerts = new StorageAlerts { Folder = folder.Root };
        using var onlyCopy = folder.Lock(alerts);
        var warmUp = WarmUp.Start();
        using var quit = new QuitSignals();

        var log = new FileLog(folder, settings.TraceLog);
        using var preferences = new PreferencesFile(folder, log, alerts);

        // Loading writes nothing: without this, a full disk, or a folder that lets its files be changed but takes no new
        // one, would be heard of only after the next win.
        _ = preferences.RewriteAsync();
        using var reminders = new ReminderSchedule(folder, log);
        _ = GameApp.ReadFirstDrawings(settings, preferences);
        using var window = new GameWindow(log, new WindowOptions(AcceptsEmulatedGl: settings.AllowSoftwareGlForTesting));

        var world = GameApp.NewWorld(random, log);
        var phone = new DesktopPhone(settings, preferences, warmUp);
        var events = new EventsFile(folder);
        var game = new GameApp(world);
        var links = new BrowserLinks(world, Desk.OpenUrlAsync);
        var shareSheet = new ClipboardShareSheet(world, Desk.Copy);
        game.Start(new Device
        {
            Settings = settings,
            Phone = phone,
            Preferences = preferences,
            Analytics = events,
            Social = events,
            Attribution = events,
            Links = links,
            Videos = new CartoonVideos(world, game),
            ShareSheet = shareSheet,
            RemoteValues = new HttpRemoteValues(settings.RemoteConfigUrl),
            Notifications = reminders,
            StorageAlerts = alerts,
            FontFolder = OwnFonts(AppContext.BaseDirectory),
        });

        // What can wait until the game is on screen, so as not to hold its first frame back.
        var isOnScreen = false;
        void Shown()
        {
            if (isOnScreen || game.Sounds is null)
                return;
            isOnScreen = true;
            window.SetIcon(Icons.Lamp);
            WarmUp.RenderSounds();
        }

        using var speaker = new Speaker(world.Mixer, log);
        var closing = new Closing(preferences, game, folder, log, Console.Error, () =>
        {
            links.Dismiss();
            shareSheet.Dismiss();
        });
        new FrameLoop(world, window, new WindowEvents(window, DesktopControls.AddTo(world, game).Handle), phone, speaker)
        {
            Watch = settings.TraceLog ? LogClock(world) : null,
            Shown = Shown,
        }.Run(quit, closing);
        closing.End();
    }

    /// <summary>Logs the game's clock, by which the tour keeps time. The loop tells it while the world rests too.</summary>
    private static Action LogClock(World world) => () => world.Log.Trace($"Frame at {world.Clock.RealNow:F3}");

    /// <summary>The fonts that a release brings beside the executable, or among a macOS bundle's resources.</summary>
    internal static string? OwnFonts(string home) =>
        new[] { Path.Combine(home, "fonts"), Path.Combine(home, "..", "Resources", "fonts") }.Select(Path.GetFullPath).FirstOrDefault(Directory.Exists);
}
