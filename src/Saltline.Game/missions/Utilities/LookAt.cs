/*
 * Turns its object towards obj anew each frame, following a moving target.
 */
namespace Saltline.Game;

public sealed class LookAt : Component
{
    public SceneObject obj = null!;

    protected override void Frame() => Owner.LookAt(obj.Position);
}
