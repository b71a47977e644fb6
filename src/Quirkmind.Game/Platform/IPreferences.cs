namespace Quirkmind.Game.Platform;

/// <summary>The key-value store that outlives the app. A value of another type reads as absent.</summary>
public interface IPreferences
{
    bool Has(string key);

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    /// <summary>Saves at once. The store also saves itself soon after any write.</summary>
    void Save();
}
