namespace Quirkmind.Playtest.Harness;

/// <summary>A video service that does nothing of its own accord: the test speaks to its listener.</summary>
public sealed class FakeVideos : IRewardedVideos
{
    public IVideoListener Listener { get; private set; } = null!;

    public bool Ready { get; set; }

    public List<string> Calls { get; } = [];

    public void SetConsent(bool given) => Calls.Add($"consent {given}");

    public void SetKey(string key) => Calls.Add($"key {key}");

    public void Initialize(IVideoListener listener)
    {
        Listener = listener;
        Calls.Add("initialize");
    }

    public void Load(string unit) => Calls.Add($"load {unit}");

    public bool IsReady(string unit) => Ready;

    public void Show(string unit) => Calls.Add($"show {unit}");

    public void OpenDebugger() => Calls.Add("debugger");
}
