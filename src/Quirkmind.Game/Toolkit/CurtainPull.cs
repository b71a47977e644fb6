namespace Quirkmind.Game.Toolkit;

/// <summary>A curtain that opens once it is pulled far enough to the left, and otherwise snaps back.</summary>
/// <remarks>What is dragged is an invisible handle over the cloth. It goes when the curtain opens, which frees what lay behind.</remarks>
public sealed class CurtainPull : Component
{
    private const float PullNeeded = 75;
    private const float OpeningSeconds = 0.8f;
    private const float GatheredShare = 0.2f;

    private readonly Node drag, curtain, _slack;
    private readonly float _width;
    private readonly Action _opened;
    private Vec2 startPos, beginPos;

    private CurtainPull(Node rail, Sprite cloth, Action opened)
    {
        var bounds = cloth.Bounds;
        (_width, _opened) = (bounds.Size.X, opened);
        _slack = rail.AddGroup(at: (bounds.Left, 0));
        curtain = _slack.Add(cloth.Placed((-bounds.Left, 0)));
        curtain.Attach(new Animator().While("Go", new Clip(OpeningSeconds).Scale(curtain, (0, Vec2.One), (OpeningSeconds, (GatheredShare, 1)))));
        drag = rail.AddArea(bounds.Centre, bounds.Size).Named("curtain").OnBeginDrag(DragBeginCurtain).OnDrag(GiveALittle).OnDrop(PointerUpCurtain);
    }

    private float Pulled => startPos.X - drag.WorldPosition.X;

    /// <summary>Adds the curtain, with a handle named "curtain". <paramref name="opened"/> is called once, as it starts to open.</summary>
    public static void Hang(Node parent, Sprite cloth, Vec2 at, Action opened)
    {
        var rail = parent.AddGroup(at);
        rail.Attach(new CurtainPull(rail, cloth, opened));
    }

    public void DragBeginCurtain() => startPos = drag.WorldPosition;

    public void PointerUpCurtain()
    {
        if (Pulled > PullNeeded)
        {
            Open();
            return;
        }

        drag.WorldPosition = beginPos;
        _slack.Scale = Vec2.One;
    }

    protected override void Started() => beginPos = drag.WorldPosition;

    private void GiveALittle() => _slack.Scale = (1 - Math.Clamp(Pulled, 0, PullNeeded) / _width, 1);

    private void Open()
    {
        drag.Hide();
        curtain.Get<Animator>().Set("Go", true);
        _opened();
    }
}
