/*
 * Lays out the meadow with the princess, the frog and the rock, and prepares what the kiss will
 * need. The kissing sprite is only stored, and the couple is added hidden, for the drop handler
 * and GetNextFrame to bring in later.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level66
{
    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay.In(Palette.Pink.Lighter()), Backdrops.FarHills, Backdrops.GroundGrass, horizonY: 60)
            .With(Art("castle"), at: (-210, 50))
            .With(Props.Tree.In(Palette.Pink), at: (480, -90), scale: 0.9f)
            .With(Art("lily-pond"), at: (-250, -200))
            .With(Props.Flowers, at: (480, -620), scale: 0.8f)
            .With(Props.Flowers.In(Palette.Violet), at: (-490, -610), scale: 0.7f));

        var place = new Vec2(280, -550);
        var princess = Cast.Maya with { Hair = Hair.Wavy, Hat = Hat.Tiara, Outfit = Outfit.Gown(Palette.Violet) with { Belt = Palette.Yellow } };
        var searching = princess with { Mood = Mood.Sad, Gaze = Gaze.Left, LeftArm = Arm.OnBrow, RightArm = Arm.OnHip };
        princessImage = Add(searching, place, scale: 1.1f).Named("princess");
        princessKissSprite = princess with { Mood = Mood.Kissing, HeadTilt = -14, LeftArm = Arm.To((-120, 400), Grip.Open), RightArm = Arm.Out };
        // The drop target is a node of its own, 370 above the princess's position at (280, -180),
        // so changing her sprite does not affect it.
        colliderObject = AddGroup(at: place + (0, 370)).WithBox((240, 700));
        questionMark = Add(Props.QuestionMark, at: (150, 270), scale: 0.8f).Untouchable().Playing(Motions.Sway(8));

        frogObject = Add(Art("frog"), at: (-250, -490)).Named("frog").Collidable((160, 130)).OnDrop(DraggableFrogPointerUp);
        // Comes after the frog so that it lies on top of it. It has no drop handler, as moving it
        // only uncovers the frog.
        Add(Props.Rock, at: (-250, -580), scale: 1.4f).Named("rock").Draggable();

        // He has the frog's colours still.
        var livery = Outfit.Coat(Palette.Green, Palette.Yellow) with { Cape = Palette.Crimson, Belt = Palette.Yellow };
        var prince = Cast.Finn with { Hat = Hat.Crown, Outfit = livery };
        // One sprite holds the whole couple. The princess is drawn at the same place and scale as
        // princessImage, so she does not jump in the swap, and the prince stands 370 to her left,
        // at (-90, -550).
        twinsObject = Add((prince with { Mood = Mood.Laughing, LeftArm = Arm.OnHip, RightArm = Arm.Out }).Sprite.Placed(place - (370, 0), 1.1f)
            .With(princess with { Mood = Mood.InLove, HeadTilt = 6, LeftArm = Arm.Out, RightArm = Arm.OnCheek }, place, scale: 1.1f)
            .With(Props.Heart, at: (100, 230))
            .With(Props.Sparkle, at: (-270, 110), scale: 0.8f)
            .With(Props.Sparkle, at: (-290, -120), scale: 0.5f)).Named("prince").Untouchable().Hidden();
    }
}
