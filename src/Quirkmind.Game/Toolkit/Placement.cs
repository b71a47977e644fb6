namespace Quirkmind.Game.Toolkit;

/// <summary>Limits and measures where a dragged thing is.</summary>
public static class Placement
{
    extension(Node node)
    {
        /// <summary>Puts it back on a level line, between two ends.</summary>
        public void KeepOnRow(float y, float left, float right) => node.Position = (Math.Clamp(node.X, left, right), y);

        /// <summary>Puts it back on an upright line, between two ends.</summary>
        public void KeepOnColumn(float x, float bottom, float top) => node.Position = (x, Math.Clamp(node.Y, bottom, top));

        public float WorldDistanceTo(Node other) => node.WorldPosition.DistanceTo(other.WorldPosition);
    }
}
