namespace Quirkmind.Game.Platform;

/// <summary>Device-language codes. A member's name is what the preferences store holds.</summary>
public enum Language
{
    Other = 0,
    Arabic = 1,
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Turkish = 37,
}
