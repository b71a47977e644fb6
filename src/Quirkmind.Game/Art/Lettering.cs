namespace Quirkmind.Game.Art;

/// <summary>The faces of the game's texts, in the order in which they are tried.</summary>
public static class Lettering
{
    // Asked for by name and in this order: left to itself the system picks the Japanese face for Latin letters.
    // That face has no bold of its own, and a faked one would clog its kanji.
    public static readonly FontFace[] Faces =
    [
        new("Comfortaa", SKFontStyle.Bold, "Comfortaa-Bold.ttf"),
        new("MotoyaLMaru", SKFontStyle.Normal, "MTLmr3m.ttf"),
        new("NanumSquareRound", SKFontStyle.Bold, "NanumSquareRoundB.ttf"),
    ];
}
