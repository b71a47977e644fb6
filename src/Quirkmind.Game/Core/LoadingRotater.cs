/*
 * Adds a fixed turn to its node's rotation each frame, whatever the elapsed time.
 */
namespace Quirkmind.Game.Core;

/// <param name="rotateVal">Degrees a frame.</param>
public sealed class LoadingRotater(float rotateVal = 4) : Component
{
    protected override void EveryFrame(float seconds) => Node.Rotation += rotateVal;
}
