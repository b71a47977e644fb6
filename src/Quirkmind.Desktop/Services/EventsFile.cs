/*
 * Writes the events of three reporting interfaces to one size-capped file in the data folder. Each
 * report method hands its kind and values to Append, which builds a JSON object and adds it as a
 * line. Initialize only sets a flag and calls back at once; reports are written whether or not it
 * has run.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Quirkmind.Desktop.Storage;

namespace Quirkmind.Desktop.Services;

/// <summary>Keeps the game's events as one JSON line each. Nothing leaves the machine.</summary>
public sealed class EventsFile(DataFolder folder, long maxBytes = CappedFile.DefaultMaxBytes) : IAnalytics, ISocialEvents, IAttribution
{
    private static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly CappedFile file = new(folder, folder.EventsPath, maxBytes);

    public bool IsInitialized { get; private set; }

    public void Initialize(Action done)
    {
        IsInitialized = true;
        done();
    }

    public void ReportActivation() => Append("social", "activation");

    /// <summary>
    /// Implemented explicitly, so the interface a caller holds decides which kind is recorded.
    /// </summary>
    void IAnalytics.Report(string name, string parameter, int value) => Append("analytics", name, parameter, value);

    void ISocialEvents.Report(string name, int value) => Append("social", name, value: value);

    void IAttribution.Report(string token) => Append("attribution", "event");

    private void Append(string kind, string name, string? parameter = null, int? value = null)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer has to be disposed before the buffer is read, since disposing flushes the
        // last bytes into it.
        using (var json = new Utf8JsonWriter(line, Readable))
        {
            json.WriteStartObject();
            json.WriteString("time", DateTimeOffset.Now);
            json.WriteString("kind", kind);
            json.WriteString("name", name);
            if (parameter is not null)
            {
                json.WriteString("parameter", parameter);
            }
            // Only an absent value is left out; a reported 0 is written as 0.
            if (value is { } number)
            {
                json.WriteNumber("value", number);
            }
            json.WriteEndObject();
        }
        file.AppendLine(Encoding.UTF8.GetString(line.WrittenSpan));
    }
}
