/*
 * Describes what a figure wears as plain values: garment kinds, colours and optional extras. The
 * factories set the parts that make up a look and leave the rest to the property defaults. Several
 * of them go through Casual, which fills in the trouser colour, and Gown builds on Dress. Since
 * the properties are init-only, a variant is made using a with expression, which leaves the source
 * outfit as it was.
 */
namespace Quirkmind.Game.Art;

public enum Top { Tee, Tank, Shirt, Suit, Hoodie, Coat, Uniform, Apron, Overalls }

/// <summary>
/// Trousers has the value zero, so it is what an outfit gets when Bottom is not set.
/// </summary>
public enum Bottom { Trousers, Shorts, Skirt, LongSkirt }

public enum Sleeves { None, Short, Long }

/// <summary>In the accent colour. It runs on over a bottom of the same colour as the top.</summary>
public enum Pattern { Plain, Band, Stripes, Dots, Checks }

public sealed record Outfit(Top Top, SKColor Color, Sleeves Sleeves)
{
    public Bottom Bottom { get; init; }

    public SKColor BottomColor { get; init; } = Palette.Slate;

    public Pattern Pattern { get; init; }

    /// <summary>The colour of the pattern, a tie, an apron, or what is worn under a coat.</summary>
    public SKColor Accent { get; init; } = Palette.Shine;

    /// <summary>Null for bare feet.</summary>
    public SKColor? Shoes { get; init; } = Palette.Slate.Darker(0.5f);

    public SKColor? Belt { get; init; }

    public SKColor? Gloves { get; init; }

    public SKColor? Cape { get; init; }

    /// <summary>
    /// Built once and shared by all callers, which works because an outfit cannot change after it
    /// is made.
    /// </summary>
    public static Outfit Police { get; } = new(Top.Uniform, Palette.Blue, Sleeves.Long) { Belt = Palette.Ink };

    /// <summary>
    /// The trousers repeat the top's white, so the stripes run on down the legs.
    /// </summary>
    public static Outfit Prisoner { get; } =
        new(Top.Tee, Palette.White, Sleeves.Long) { BottomColor = Palette.White, Pattern = Pattern.Stripes, Accent = Palette.Slate };

    public static Outfit Tee(SKColor color, SKColor? trousers = null) => Casual(Top.Tee, color, Sleeves.Short, trousers);

    public static Outfit Jumper(SKColor color, SKColor? trousers = null) => Casual(Top.Tee, color, Sleeves.Long, trousers);

    /// <summary>
    /// Casual leaves Bottom at trousers, so the copy swaps in shorts; their colour is still slate
    /// when none is given.
    /// </summary>
    public static Outfit Tank(SKColor color, SKColor? shorts = null) => Casual(Top.Tank, color, Sleeves.None, shorts) with { Bottom = Bottom.Shorts };

    public static Outfit Shirt(SKColor color, SKColor? trousers = null) => Casual(Top.Shirt, color, Sleeves.Long, trousers);

    public static Outfit Hoodie(SKColor color, SKColor? trousers = null) => Casual(Top.Hoodie, color, Sleeves.Long, trousers);

    /// <summary>
    /// Jacket and trousers share one colour, and the accent serves as the tie.
    /// </summary>
    public static Outfit Suit(SKColor color, SKColor? tie = null) =>
        new(Top.Suit, color, Sleeves.Long) { BottomColor = color, Accent = tie ?? Palette.Coral };

    public static Outfit Coat(SKColor color, SKColor? under = null) => new(Top.Coat, color, Sleeves.Long) { Accent = under ?? Palette.Cream };

    public static Outfit Apron(SKColor shirt, SKColor? apron = null) => new(Top.Apron, shirt, Sleeves.Short) { Accent = apron ?? Palette.White };

    public static Outfit Overalls(SKColor shirt, SKColor denim) => Casual(Top.Overalls, shirt, Sleeves.Short, denim);

    /// <summary>
    /// Top and skirt get the same colour so that they read as one garment and a pattern carries on
    /// below the belt.
    /// </summary>
    public static Outfit Dress(SKColor color, Pattern pattern = Pattern.Plain) =>
        new(Top.Tank, color, Sleeves.None) { Bottom = Bottom.Skirt, BottomColor = color, Pattern = pattern, Belt = Palette.Cream, Shoes = color.Darker(0.15f) };

    /// <summary>
    /// Changes only the cut: the single colour, the cream belt and the darker shoes come from
    /// Dress.
    /// </summary>
    public static Outfit Gown(SKColor color) => Dress(color) with { Top = Top.Tee, Sleeves = Sleeves.Short, Bottom = Bottom.LongSkirt };

    /// <summary>
    /// A null bottom must be turned into slate here, because this initializer overrides the
    /// property's own default.
    /// </summary>
    private static Outfit Casual(Top top, SKColor color, Sleeves sleeves, SKColor? bottom) =>
        new(top, color, sleeves) { BottomColor = bottom ?? Palette.Slate };
}
