namespace Saltline.Game;

/// <summary>A patrol route: the object's children, in order.</summary>
public sealed class WaypointGroup : Component
{
    public IReadOnlyList<SceneObject> wayPoints => Owner.Children;
}
