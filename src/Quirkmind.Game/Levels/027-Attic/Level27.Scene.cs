/*
 * Composes the attic as one background sprite, with the grandfather and the furnishings built into
 * it, and hands it to AddSearch with the cat and the four objects to find. Those objects have
 * coordinates of their own, so moving a prop in the background means moving the object that blends
 * in with it.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level27
{
    protected override void Compose()
    {
        var grandpa = Cast.Grandpa with { Outfit = Outfit.Overalls(Palette.Cream, Palette.Green.Darker()), Eyewear = Eyewear.Glasses };
        var attic = Art("attic")
            .With(Props.Painting, at: (-10, 140), scale: 0.6f, turn: -9)
            .With(Props.Barrel, at: (160, -200), scale: 0.42f)
            .With(Props.Rug.In(Palette.Crimson), at: (10, -350), scale: 0.42f)
            .With(grandpa with { Mood = Mood.Worried, Gaze = Gaze.Left, LeftArm = Arm.OnBrow, RightArm = Arm.OnHip }, at: (30, -360), scale: 0.72f)
            .With(Props.Bat, at: (-250, 470), scale: 0.5f, turn: 14);

        AddSearch(
            behind: attic,
            inFront: Props.Cat.In(Palette.Silver).Placed((30, 262), 0.5f),
            new("banana", Art("banana"), At: (34, 480)),
            new("horseshoe", Art("horseshoe"), At: (330, -380), Scale: 0.85f),
            new("lollipop", Props.Lollipop, At: (-420, -26), Turn: 180),
            new("pencil", Props.Pencil, At: (420, -10)));
    }
}
