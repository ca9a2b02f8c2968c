namespace Saltline.Game.Kestrel;

public enum AnimType
{
    Leap = 1,
    Vault,
}

/// <summary>Beside a one-way <see cref="NavLink"/>: how an agent gets across it.</summary>
public sealed class KestrelNavLink : Component
{
    public AnimType animtype = AnimType.Leap;

    public Vector3 position => Owner.Position;

    public SceneObject destTransform => Owner.Require<NavLink>().End;

    public AnimType GetAnimationType() => animtype;

    // Not on waking: a map's links wake before the level that holds the controller is shown.
    protected override void FirstRun() => ControllerScript.currentController?.AddParkourLink(this);
}
