/*
 * Holds preferences in two dictionaries: the getters and setters work on the live values, and Save
 * copies those into the snapshot that Saved exposes. A value set after the last Save is therefore
 * readable but absent from Saved.
 */
namespace Quirkmind.Playtest.Harness;

public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, object> _values = [];
    private Dictionary<string, object> _saved = [];

    public int Saves { get; private set; }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => StoredNumber.AsInt(_values.GetValueOrDefault(key), fallback);

    public float GetFloat(string key, float fallback = 0) => StoredNumber.AsFloat(_values.GetValueOrDefault(key), fallback);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    public void SetString(string key, string value) => _values[key] = value;

    /// <summary>What a game killed now would leave behind: the values as they were at the last save.</summary>
    public IReadOnlyDictionary<string, object> Saved => _saved;

    public void Save()
    {
        Saves++;
        // A new dictionary, so later changes don't reach a snapshot already handed out.
        _saved = new(_values);
    }

    /// <summary>
    /// Merges over the live values: other keys stay, and neither Saves nor the snapshot changes.
    /// </summary>
    public void Load(IReadOnlyDictionary<string, object> values)
    {
        foreach (var (key, value) in values)
            _values[key] = value;
    }
}
