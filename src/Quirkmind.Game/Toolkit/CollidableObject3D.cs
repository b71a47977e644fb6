namespace Quirkmind.Game.Toolkit;

/// <summary>The same for bodies that have depth; boxes in the plane serve both kinds.</summary>
public sealed class CollidableObject3D(bool isCollision = false) : CollidableObject(isCollision);
