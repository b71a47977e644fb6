/*
 * Passes analytics events to the platform, each with one named whole-number parameter.
 */
namespace Quirkmind.Game.Platform;

public interface IAnalytics
{
    void Report(string name, string parameter, int value);
}
