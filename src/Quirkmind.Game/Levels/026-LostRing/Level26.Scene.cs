/*
 * Lays out the garden with the couple, the empty ring box, the dog and its food. The ring to be
 * dragged is a child of dogBokObject, a collapsed group that shares the dog's position until the
 * dog is fed. A second ring waits hidden in the box for the ending. Boxes on the dog and the ring
 * box let the drop handlers tell what the food or the ring has landed on.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level26
{
    /// <summary>Where the dog may go: anywhere else, it could leave the ring off the stage.</summary>
    private static readonly Rect Lawn = new(-400, -620, 200, -480);

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarHills, Backdrops.GroundGrass, horizonY: -70)
            .With(Backdrops.Fence, at: (0, -80))
            .With(Art("rose-arch"), at: (0, -190), scale: 1.05f)
            .With(Props.Bush, at: (-490, -200), scale: 0.8f)
            .With(Props.Bush, at: (500, -200), scale: 0.8f)
            .With(Props.Flowers, at: (-460, -420), scale: 0.7f)
            .With(Props.Flowers.In(Palette.Violet), at: (470, -300), scale: 0.6f));

        AddCouple();
        AddDog();
    }

    private void AddCouple()
    {
        var woman = Cast.Maya with { Hair = Hair.Wavy, Outfit = Outfit.Gown(Palette.Yellow) };
        womanObject = Add(woman with { Mood = Mood.Crying, HeadTilt = 6, Arms = Arm.OnCheek }, at: (215, -250));
        womanHappy = woman with { Mood = Mood.InLove, LeftArm = Arm.OnCheek, RightArm = Arm.Wave };

        var suit = Outfit.Suit(Palette.Blue, Palette.Pink);
        // Both of his sprites share this right arm, so the box stays at his hand when the happy
        // one replaces the other.
        var man = Cast.Ben with { HairColor = HairColors.Blond, Outfit = suit, Pose = Pose.Kneeling, RightArm = Arm.To((200, 356), Grip.Open) };
        manObject = Add(man with { Mood = Mood.Scared, Gaze = Gaze.Down, LeftArm = Arm.OnBrow }, at: (-250, -250));
        manHappy = man with { Mood = Mood.Laughing, LeftArm = Arm.Flex };
        ringTargetColliderObject = Add(Props.RingBox, manObject.Position + man.RightHand + (10, 18)).Named("box").WithBox();
        boxedRing = ringTargetColliderObject.Add(Props.Ring, at: (0, 92), scale: 0.75f).Hidden();
    }

    private void AddDog()
    {
        // Clamping runs first, so DraggableDogOnDrag copies a position already inside the lawn.
        dogObject = Add(Props.Dog, at: (-130, -600), scale: 1.15f).Named("dog").WithBox()
            .OnDrag(dog => dog.Position = Lawn.Clamp(dog.Position)).OnDrag(DraggableDogOnDrag);
        draggableMama = Add(Art("dog-food"), at: (390, -590)).Named("food").Collidable().OnDrop(DraggableMamaOnPointerUp);

        dogBokObject = AddGroup(dogObject.Position).Collapsed();
        dogBokObject.Add(Art("dropping"), at: (220, 0)).Untouchable();
        // Sits 220 to the right of the group, so with the dog held between -400 and 200 it appears
        // between -180 and 420.
        draggableRing = dogBokObject.Add(Props.Ring, at: (220, 150), scale: 0.8f).Named("ring")
            .WithArea((150, 180)).Collidable((110, 130)).OnDrop(DraggableRingOnPointerUp);
    }
}
