namespace Quirkmind.Game.Platform;

/// <summary>The key-value store that outlives the app. A value of another type reads as absent, but a number reads as
/// either kind where it fits, since a stored file cannot tell 42 from 42.0.</summary>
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

/// <summary>How a stored value reads as a number.</summary>
public static class StoredNumber
{
    public static int AsInt(object? value, int fallback) => value switch
    {
        int number => number,
        float number when number == MathF.Round(number) && number is >= -2147483648f and < 2147483648f => (int)number,
        _ => fallback,
    };

    public static float AsFloat(object? value, float fallback) => value switch
    {
        float number => number,
        int number => number,
        _ => fallback,
    };
}
