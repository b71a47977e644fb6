/*
 * Measures how wide a target is for a fingertip: shapes are built in a bare scene, and the Across
 * of their Reach must fall within a range. A second test shrinks one target of a real level and
 * expects the walkthrough to fail with that target's name and size.
 */
namespace Quirkmind.Tests;

public sealed class ReachTests : BareWorld
{
    public static TheoryData<string, float, float> Shapes => new()
    {
        { "a bar, as wide as its short side", 58, 62 },
        { "an L, hardly wider than its arms", 40, 50 },
        { "a disc, as wide as itself", 96, 120 },
        { "a square half behind another", 68, 72 },
        { "a square under something that lets presses through", 180, 200 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ATargetIsAsWideAsTheLargestFingertipThatLandsOnItAlone(string shape, float least, float most)
    {
        var target = Scene.AddGroup((500, 500));
        switch (shape)
        {
            case "a bar, as wide as its short side":
                target.AddArea(default, (200, 60));
                break;
            case "an L, hardly wider than its arms":
                // Both arms are 40 wide. Where they meet, a disc can bulge into the inner angle
                // and reach about 47 across, hence a range of 40 to 50.
                target.AddArea((-80, 0), (40, 200));
                target.AddArea((0, -80), (200, 40));
                break;
            case "a disc, as wide as itself":
                target.Add(new Sprite(canvas => canvas.DrawCircle(0, 0, 50, new SKPaint())));
                break;
            case "a square half behind another":
                target.AddArea(default, (140, 140));
                // Areas are placed by their centres, so the target spans x 430 to 570 and this one
                // covers 430 to 500, which leaves a strip 70 wide.
                Scene.AddArea((465, 500), (70, 140));
                break;
            default:
                target.AddArea(default, (200, 200));
                Scene.AddArea((500, 500), (200, 200)).Untouchable();
                break;
        }

        Assert.InRange(new Reach(target).Across, least, most);
    }

    [Fact]
    public void AWalkthroughNamesEachTargetTooSmallToPressOnceWithItsSize()
    {
        var session = Session.Playing(4);
        session.Find("pocket").Scale = (0.4f, 0.4f);

        var failure = Assert.Throws<PlaytestFailure>(() => Walkthrough.Play(session));
        // The pattern admits one quoted name and a size from 10 to 89, so a second target in the
        // message fails the test.
        Assert.Matches("^[^\"]*\"pocket\" is [1-8][0-9] pixels across$", failure.Message);
    }
}
