/*
 * Lets the game start a social event service and report activations and named numbers to it.
 */
namespace Quirkmind.Game.Platform;

public interface ISocialEvents
{
    bool IsInitialized { get; }

    void Initialize(Action done);

    void ReportActivation();

    void Report(string name, int value);
}
