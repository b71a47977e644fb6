namespace Quirkmind.Tests;

public sealed class DropTests
{
    [Fact]
    public void AWalkthroughNamesADropSpotTooSmallForAFingertipWithItsLevel()
    {
        var session = Session.Playing(2);
        session.Find("sun").Scale = (0.25f, 0.25f);

        var failure = Assert.Throws<PlaytestFailure>(() => Walkthrough.Play(session));
        Assert.Matches("^level 2: [^\"]*\"sun\", where it takes a drop, is [1-8][0-9] pixels across$", failure.Message);
    }

    [Fact]
    public void ADropJudgedByWhereItLandsMustCountAllOverWhatItIsDroppedOnAndNowhereElse()
    {
        // The shovel is aimed by its blade and the bone by its middle.
        var drops = Walkthrough.Play(Session.Playing(105)).Where(drop => drop.Drawing is not null).ToList();
        Assert.Equal(["shovel", "shovel", "bone"], drops.Select(drop => drop.Thing));
        Drop.ExpectFair(105, drops);
        var bone = drops[^1];

        // As if the dog were drawn where the shovel is, far from the point that the level measures the bone against.
        var elsewhere = bone with { Drawing = new Drawing(Session.Playing(105).Find("shovel")) };
        var failure = Assert.Throws<PlaytestFailure>(() => Drop.ExpectFair(105, [elsewhere]));
        Assert.StartsWith("level 105: ", failure.Message);
        Assert.Contains("\"bone\" dropped on the middle of \"dog\", at (", failure.Message);
        Assert.Contains("went without \"bone\" hidden, \"dog\" hidden, \"good dog\" shown, the sound \"correct\", the sound \"dog\"", failure.Message);
    }
}
