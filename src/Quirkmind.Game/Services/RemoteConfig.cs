/*
 * Carries one number from a remote service into the stored preferences. Started checks the
 * service's dependencies; if they are available, InitializeService sets the default and starts the
 * fetch, and FetchComplete activates the values and has SetRemote store the number. Each answer
 * comes back through OnMainThread, which posts the next step to the world. When a step fails, the
 * number stored earlier stays in force.
 */
namespace Quirkmind.Game.Services;

/// <summary>Fetches the one remote value at every start and stores it. A failure is only logged.</summary>
public sealed class RemoteConfig : GameComponent
{
    private const string MoreAds = "moreads";

    private DependencyStatus dependencyStatus = DependencyStatus.Unavailable;

    public bool isfethced { get; private set; }

    private bool isServiceInitialized { get; set; }

    private IRemoteValues Client => Device.RemoteValues;

    protected override void Started()
    {
        isfethced = false;
        OnMainThread(Client.CheckDependenciesAsync(), check =>
        {
            // Result would throw on a faulted or cancelled task, so both count as Unavailable.
            dependencyStatus = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
            // Naming no server is how the service is left off, which is no fault.
            if (dependencyStatus == DependencyStatus.Available)
                InitializeService();
            else
                Log.Write(dependencyStatus == DependencyStatus.NotConfigured ? LogLevel.Info : LogLevel.Error, $"Remote configuration cannot start: {dependencyStatus}");
        });
    }

    // A key wakes the world by itself.
    protected override bool IsAtRest => true;

    protected override void EveryFrame(float seconds)
    {
        if (World.Keyboard.WentDown(Key.Space))
            Log.Warning($"{PrefKeys.More_Ads}: {Prefs.GetInt(PrefKeys.More_Ads)}");
    }

    private void InitializeService()
    {
        Client.SetDefaults(new Dictionary<string, long> { [MoreAds] = 0 });
        Log.Info("RemoteConfig configured and ready!");
        isServiceInitialized = true;
        FetchDataAsync();
    }

    /// <summary>
    /// The returned task covers posting FetchComplete to the world, not necessarily running it.
    /// </summary>
    private Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        return OnMainThread(Client.FetchAsync(TimeSpan.Zero), FetchComplete);
    }

    private void FetchComplete(Task fetchTask)
    {
        isfethced = fetchTask.IsCompletedSuccessfully;
        if (fetchTask.IsFaulted)
            Log.Error("Fetch encountered an error.");
        else
            Log.Info(isfethced ? "Fetch completed successfully!" : "Fetch canceled.");

        // The client's own record, not the task's outcome, decides whether the values are used.
        // Combinations not listed here, such as a failure for another reason, pass without a log
        // line or a change.
        switch (Client.LastFetch)
        {
            case { Status: FetchStatus.Pending }:
                Log.Info("Latest Fetch call still pending.");
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Throttled, ThrottledUntil: var end }:
                Log.Info($"Fetch throttled until {end:u}");
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Error }:
                Log.Info("Fetch failed for unknown reason");
                break;
            case { Status: FetchStatus.Success, FetchTime: var time }:
                // Comes before SetRemote, which reads the values that this puts into force.
                Client.Activate();
                Log.Info($"Remote data loaded and ready (last fetch time {time:u}).");
                SetRemote();
                break;
        }
    }

    /// <summary>
    /// The conversion keeps the low 32 bits instead of throwing: 4294967297 would be stored as 1.
    /// </summary>
    private void SetRemote() => Prefs.SetInt(PrefKeys.More_Ads, unchecked((int)Client.GetNumber(MoreAds)));

    // An answer that outlives its scene is dropped: the new scene asks for itself.
    private Task OnMainThread<T>(T task, Action<T> next) where T : Task => task.ContinueWith(
        _ => World.Post(() =>
        {
            // Tested when the posted action runs, so a component destroyed while it was waiting
            // counts too. The task is passed on whatever its outcome, and the receiver must
            // inspect it.
            if (!IsDestroyed)
                next(task);
        }),
        CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
}
