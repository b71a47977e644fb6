/*
 * Gives access to the drawings of the bars and panels, one property for each. The getters hold
 * nothing themselves: each read calls Drawings.From again with this class's name.
 */
namespace Quirkmind.Game.Art;

/// <summary>The small drawings of the bars and panels.</summary>
public static class Icons
{
    /// <summary>
    /// The written argument is the same in each getter, so the property's own name is all that
    /// tells one drawing from another here. Treat both names as part of the lookup: renaming the
    /// class changes the string that nameof passes on, and a new icon needs a property of its own
    /// rather than a shared one.
    /// </summary>
    public static SvgSprite CannotSave => Drawings.From(nameof(Icons));
    public static SvgSprite Cone => Drawings.From(nameof(Icons));
    public static SvgSprite Cross => Drawings.From(nameof(Icons));
    public static SvgSprite ExtraFinger => Drawings.From(nameof(Icons));
    public static SvgSprite Fingertip => Drawings.From(nameof(Icons));
    public static SvgSprite Gift => Drawings.From(nameof(Icons));
    public static SvgSprite GiftBase => Drawings.From(nameof(Icons));
    public static SvgSprite GiftLid => Drawings.From(nameof(Icons));
    public static SvgSprite HintToken => Drawings.From(nameof(Icons));
    public static SvgSprite Lamp => Drawings.From(nameof(Icons));
    public static SvgSprite Magnifier => Drawings.From(nameof(Icons));
    public static SvgSprite NoConnection => Drawings.From(nameof(Icons));
    public static SvgSprite NoVideo => Drawings.From(nameof(Icons));
    public static SvgSprite Pinch => Drawings.From(nameof(Icons));
    public static SvgSprite Restart => Drawings.From(nameof(Icons));
    public static SvgSprite SaveLost => Drawings.From(nameof(Icons));
    public static SvgSprite ShakeKeys => Drawings.From(nameof(Icons));
    public static SvgSprite Skip => Drawings.From(nameof(Icons));
    public static SvgSprite Thumb => Drawings.From(nameof(Icons));
    public static SvgSprite Tick => Drawings.From(nameof(Icons));
    public static SvgSprite TiltKeys => Drawings.From(nameof(Icons));
    public static SvgSprite Video => Drawings.From(nameof(Icons));
}
