/*
 * Each activation adds 72 paper pieces as children of the component's node and sets them moving,
 * and a piece destroys itself once it has faded. Deactivation destroys the children that are left,
 * so nothing else should be put under this node.
 */
namespace Quirkmind.Game.Screens;

/// <summary>Bursts from its node each time that is shown, flutters down and is gone.</summary>
internal sealed class Confetti : Component
{
    private const int Pieces = 72;

    private static readonly Sprite[] Papers =
    [
        .. new[] { Palette.Coral, Palette.Yellow, Palette.Teal, Palette.Violet, Palette.Pink, Palette.Sky }
            .Select(color => Pen.Draw(pen => pen.Box(0, 0, 32, 16, 5, color, line: 0))),
    ];

    protected override void Activated()
    {
        // Twelve pieces of each of the six papers.
        for (var i = 0; i < Pieces; i++)
            Throw(Node.Add(Papers[i % Papers.Length]));
    }

    protected override void Deactivated()
    {
        foreach (var piece in Node.Children)
            piece.Destroy();
    }

    private void Throw(Node piece)
    {
        var (rise, fall) = (Between(0.5f, 0.8f), Between(2.2f, 3.6f));
        Vec2 peak = (Between(-520, 520), Between(20, 360));
        piece.SpinTo(Between(-900, 900), rise + fall).Eased(Ease.Linear);
        piece.MoveTo(peak, rise).Then(() =>
        {
            piece.MoveXTo(peak.X + Between(-70, 70), Between(0.5f, 0.9f)).Eased(Ease.InOutSine).Yoyo();
            piece.MoveYTo(peak.Y - Between(500, 1000), fall).Eased(Ease.InQuad);
            // The fade fills the last 0.4 seconds of the fall, so a fall of 3 starts fading at
            // 2.6; keep the shortest fall above 0.4.
            piece.TintTo(Palette.White.Faded(0), 0.4f).After(fall - 0.4f).Then(piece.Destroy);
        });
    }

    private float Between(float least, float most) => float.Lerp(least, most, World.Random.NextSingle());
}
