namespace Quirkmind.Engine;

public enum LogLevel
{
    /// <summary>Developer lines that may come every frame. Off by default.</summary>
    Trace,
    Info,
    Warning,
    Error,
}

public interface ILog
{
    void Write(LogLevel level, string message);

    void Trace(string message) => Write(LogLevel.Trace, message);

    void Info(string message) => Write(LogLevel.Info, message);

    void Warning(string message) => Write(LogLevel.Warning, message);

    void Error(string message) => Write(LogLevel.Error, message);
}
