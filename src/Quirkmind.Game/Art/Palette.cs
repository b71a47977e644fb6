namespace Quirkmind.Game.Art;

/// <summary>Every colour in the game is one of these, lightened towards white or darkened towards the ink.</summary>
public static class Palette
{
    public static readonly SKColor Ink = 0xff2b2140;
    public static readonly SKColor Slate = 0xff4a4e7a;
    public static readonly SKColor Silver = 0xffb9bdd6;
    public static readonly SKColor Cream = 0xfffff7e8;
    public static readonly SKColor White = 0xffffffff;
    public static readonly SKColor Yellow = 0xffffc93c;
    public static readonly SKColor Orange = 0xffff9f43;
    public static readonly SKColor Coral = 0xffff6b6b;
    public static readonly SKColor Crimson = 0xffb8254c;
    public static readonly SKColor Pink = 0xffff9ec4;
    public static readonly SKColor Violet = 0xff8e6bff;
    public static readonly SKColor Sky = 0xff9adcff;
    public static readonly SKColor Blue = 0xff3d8bfd;
    public static readonly SKColor Teal = 0xff2ec4b6;
    public static readonly SKColor Green = 0xff6bcb77;
    public static readonly SKColor Wood = 0xffc98b5a;

    /// <summary>Ink laid thinly over a colour, for shade and shadows.</summary>
    public static readonly SKColor Shade = Ink.Faded(0.14f);

    /// <summary>White laid thinly over a colour, for highlights.</summary>
    public static readonly SKColor Shine = White.Faded(0.45f);

    public static SKColor Lighter(this SKColor color, float by = 0.4f) => color.Towards(White, by);

    public static SKColor Darker(this SKColor color, float by = 0.25f) => color.Towards(Ink, by);
}
