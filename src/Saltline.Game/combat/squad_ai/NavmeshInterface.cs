namespace Saltline.Game.Kestrel;

/// <summary>All that an agent's rules ask of its <see cref="NavAgent"/>.</summary>
public sealed class NavmeshInterface : Component
{
    /// <summary>The last of a walk is slow, and waiting for all of it would look like hesitation.</summary>
    private const float ArrivalMargin = 0.15f;

    private NavAgent agent = null!;

    public void Initialize() => agent = Owner.Require<NavAgent>();

    /// <returns>False while it is disabled or off the mesh.</returns>
    public bool SetDestination(Vector3 destination) => agent.SetDestination(destination);

    public bool ReachedDestination() => agent.RemainingDistance <= agent.StoppingDistance + ArrivalMargin;

    public bool PathPartial() => agent.Path.Status == PathStatus.Partial;

    public Vector3 GetDesiredVelocity() => agent.DesiredVelocity;

    public bool HasPath() => agent.HasPath;

    public IReadOnlyList<Vector3> GetNavmeshVertices() => Navigation.Vertices;

    public void SetSpeed(float speed) => agent.Speed = speed;

    public void SetAcceleration(float acceleration) => agent.Acceleration = acceleration;

    public float GetAcceleration() => agent.Acceleration;

    public void SetStoppingDistance(float distance) => agent.StoppingDistance = distance;

    public float GetStoppingDistance() => agent.StoppingDistance;

    public float GetRemainingDistance() => agent.RemainingDistance;

    public bool OnNavmeshLink() => agent.IsOnLink;

    public void CompleteOffMeshLink() => agent.CompleteLink();

    public void DisableAgent() => agent.Enabled = false;

    public void EnableAgent() => agent.Enabled = true;

    public bool HaveOffMeshLinkInPath() => agent.HasLinkInPath;
}
