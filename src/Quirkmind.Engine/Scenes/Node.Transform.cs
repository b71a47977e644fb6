namespace Quirkmind.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>In the parent's units.</summary>
    public Vec2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vec2 Scale { get; set; } = Vec2.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set; }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (cos, sin) = Rotation == 0 ? new Vec2(1, 0) : Vec2.FromAngle(Rotation);
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, X, Y);
        }
    }

    /// <summary>From this node's own coordinates to screen pixels.</summary>
    public Matrix3x2 ScreenMatrix => LocalMatrix * ParentMatrix;

    public Vec2 ScreenPosition
    {
        get => Position.Through(ParentMatrix);
        set => Position = Matrix3x2.Invert(ParentMatrix, out var inverse) ? value.Through(inverse) : Position;
    }

    /// <summary>Screen pixels in overlay mode, camera units in camera mode.</summary>
    public Vec2 WorldPosition
    {
        get => World.Camera.ToWorld(ScreenPosition);
        set => ScreenPosition = World.Camera.ToScreen(value);
    }

    /// <summary>The screen rectangle around all that this node and its shown children draw or cover.</summary>
    public Rect ScreenBounds
    {
        get
        {
            Rect bounds = default;
            foreach (var visual in Visuals)
                bounds = visual.Enabled ? bounds.Union(visual.Bounds.Through(ScreenMatrix)) : bounds;
            foreach (var child in _children)
                bounds = child is { Shown: true, DrawnOnTop: false } ? bounds.Union(child.ScreenBounds) : bounds;
            return Clip is { } clip ? bounds.Intersect(clip.Through(ScreenMatrix)) : bounds;
        }
    }

    /// <summary>The outermost clipping node at or above this one.</summary>
    internal Node? Frame => Parent?.Frame ?? (Clip is null ? null : this);

    private Matrix3x2 ParentMatrix => Parent?.ScreenMatrix ?? Matrix3x2.Identity;

    /// <summary>Sets position, rotation and scale so that <see cref="ScreenMatrix"/> becomes <paramref name="screen"/>.</summary>
    public void PlaceAt(Matrix3x2 screen)
    {
        if (!Matrix3x2.Invert(ParentMatrix, out var inverse))
            return;

        var local = screen * inverse;
        var mirror = local.GetDeterminant() < 0 ? -1 : 1;
        var xAxis = new Vec2(local.M11, local.M12);
        Position = (local.M31, local.M32);
        Scale = (xAxis.Length * mirror, new Vec2(local.M21, local.M22).Length);
        Rotation = (xAxis * mirror).Angle;
    }
}
