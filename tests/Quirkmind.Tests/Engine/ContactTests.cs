/*
 * Places boxes in a bare world, runs physics frames and checks which contacts are reported, how
 * often and to whom. AddSquare makes squares 100 wide, so two in a row touch once their centres
 * are less than 100 apart.
 */
using Quirkmind.Engine.Physics;
using Quirkmind.Game.Toolkit;

namespace Quirkmind.Tests;

public sealed class ContactTests : BareWorld
{
    [Fact]
    public void TriggersReportEachOtherOnceAndHidingOneIsAnExit()
    {
        var a = AddSquare((100, 100)).Collidable(onEnter: Note("a"));
        var b = AddSquare((300, 100)).Collidable(onEnter: Note("b"));
        Run(0.1f);
        Assert.Null(a.Touching);

        // The centres go from 200 apart to 90, an overlap of 10.
        b.X = 190;
        Run(0.1f);
        Assert.Equal((b, a), (a.Touching, b.Touching));
        AssertNoted("a", "b");

        b.Hide();
        // No frame runs after Hide, so the contact has to end at once and not at the next physics
        // step.
        Assert.Null(a.Touching);
    }

    [Fact]
    public void AnObjectThatAppearsOnAnotherIsToldOfIt()
    {
        AddSquare((100, 100)).WithBox();
        var late = AddSquare((100, 100)).Hidden().Collidable(onEnter: Note("entered"));
        Run();

        late.Show();
        Run(0.1f);

        AssertNoted("entered");
    }

    [Fact]
    public void WhenOneOfTwoLeavesTheOtherIsRemembered()
    {
        var zone = AddSquare((100, 100)).Collidable();
        var (stays, leaves) = (AddSquare((50, 100)).WithBox(), AddSquare((150, 100)).WithBox());
        Run(0.1f);

        leaves.Destroy();
        Run(2 * Step);

        Assert.Same(stays, zone.Touching);
    }

    [Fact]
    public void ABodyFollowsItsVelocityUpToASolidAndCollidesOnce()
    {
        var wall = AddSquare((500, 100)).WithBox();
        wall.Attach(new Body());
        // Both handlers are set so that the test also shows a solid contact raising the collision
        // and not the trigger.
        wall.Attach(new CollidableObject3D(isCollision: true) { FunctionOnCollisionEnter = Note("collision"), FunctionOnTriggerEnter = Note("trigger") });
        var mover = AddSquare((100, 100)).WithBox();
        mover.Get<Box>().IsTrigger = false;
        mover.Attach(new Body { IsKinematic = false, Velocity = (200, 0) });

        Run(1 + Step);
        // The run has 51 frames, but the distance is that of 50: 200 a second for one second.
        AssertNear((300, 100), mover.Position);
        Run(2);

        // The wall's left edge is at 450 and the mover is 50 from centre to side, so it stops at
        // 400.
        Assert.Equal(400, mover.X, 1f);
        AssertNoted("collision");
    }

    [Fact]
    public void ABoxHearsAFingerButNotAHoveringMouseNorAnythingUnderAPanel()
    {
        var stage = Scene.AddGroup(Stage.OnScreen.Centre);
        stage.Clip = Stage.Area;
        var box = stage.AddArea(Vec2.Zero, (100, 100)).WithBox().Get<Box>();
        (box.MouseEntered, box.MouseDown, box.MouseLeft) = (Note("entered"), Note("down"), Note("left"));
        World.Pointers.Mouse = Stage.OnScreen.Centre;
        Run();
        AssertNoted();

        Press(Stage.OnScreen.Centre);
        Lift();
        AddSquare(Stage.OnScreen.Centre);
        Press(Stage.OnScreen.Centre);

        // These come from the first press alone: the hover gave nothing, and the square added
        // later covers the box for the second.
        AssertNoted("entered", "down", "left");
    }
}
