/*
 * Starts from a default Settings object and lays the file's entries over it, so a setting that the
 * file leaves out keeps its default. Apply finds the property by reflection and lets the type of
 * its present value decide which JSON it accepts. The first problem ends the load with a
 * StartupException built by Complaint, so no half-applied settings are returned.
 */
using System.Text.Json;
using Quirkmind.Desktop.Startup;

namespace Quirkmind.Desktop.Storage;

/// <summary>Reads the optional settings file. Its complaints never quote a value, which might be a secret.</summary>
public static class SettingsFile
{
    /// <exception cref="StartupException">The file is there but cannot be used.</exception>
    public static Settings Load(string path)
    {
        if (!File.Exists(path))
        {
            return new Settings();
        }
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var settings = new Settings();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                Apply(entry, settings);
            }
            // Checked after the loop, so it holds for the default as well as for a value from the
            // file; 0 is refused.
            return settings.customLevelNum >= 1 ? settings : throw Complaint("\"customLevelNum\" must be 1 or more");
        }
        catch (JsonException e)
        {
            throw Complaint($"line {e.LineNumber + 1} is not valid JSON");
        }
        catch (InvalidOperationException)
        {
            throw Complaint("it must hold one JSON object of settings");
        }
        catch (Exception e) when (DataFolder.IsFileError(e))
        {
            throw Complaint("it cannot be read");
        }

        void Apply(JsonProperty entry, Settings settings)
        {
            // The name must match the property exactly, case included.
            var setting = typeof(Settings).GetProperty(entry.Name) ?? throw Complaint($"{Describe(entry.Name)} is not a known setting");
            // For an int, 1.5 and 3000000000 both fail TryGetInt32 and fall through to the
            // whole-number complaint. A string setting needs a default that is not null, since
            // null matches no type here and would end in the last arm.
            object value = (setting.GetValue(settings), entry.Value.ValueKind) switch
            {
                (bool, JsonValueKind.True or JsonValueKind.False) => entry.Value.GetBoolean(),
                (int, JsonValueKind.Number) when entry.Value.TryGetInt32(out var number) => number,
                (string, JsonValueKind.String) => entry.Value.GetString()!,
                (bool, _) => throw Complaint($"\"{entry.Name}\" must be true or false"),
                (int, _) => throw Complaint($"\"{entry.Name}\" must be a whole number"),
                _ => throw Complaint($"\"{entry.Name}\" must be a text in double quotes"),
            };
            setting.SetValue(settings, value);
        }

        StartupException Complaint(string problem) => StartupException.UnusableFile(path, problem);
    }

    // A secret may have been pasted where a name belongs, so only what looks like a name is repeated.
    private static string Describe(string name) =>
        name.Length <= 24 && name.All(char.IsAsciiLetter) ? $"\"{name}\"" : "one of its names";
}
