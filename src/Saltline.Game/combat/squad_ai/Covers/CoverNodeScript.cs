namespace Saltline.Game.Kestrel;

/// <summary>A hiding point, on an object tagged "Cover", with a point near it to fire from.</summary>
public sealed class CoverNodeScript : Component
{
    /// <summary>The firing point: x along the node's forward axis, y up, z along its right axis.</summary>
    public Vector3 SightNodeOffSet = Vector3.Up;

    public LayerMask layerMask = LayerMask.Of(Layers.World);
    public bool isActive = true;
    public bool isAdvancedCover = true;
    public float angleForAdvancedCover = 100f;

    /// <summary>Towards the enemy's side.</summary>
    public Vector3 advancedCoverDirection = Vector3.Forward;

    /// <summary>Faces the nearest obstacle along the node's own axes.</summary>
    public bool shouldAutoChooseDirection = true;

    public Vector3 myPosition { get; private set; }
    public Vector3 sightNodePosition { get; private set; }
    public bool occupied { get; internal set; }

    /// <summary>The side that an agent leans out to: -1 left, 1 right, 0 over the top.</summary>
    public int faceDir { get; private set; }

    public bool ValidCoverCheck(Vector3 target) =>
        isActive
        && !Physics.IsClear(myPosition, target, layerMask)
        && Physics.IsClear(sightNodePosition, target, layerMask);

    public bool CheckForSafety(Vector3 target)
    {
        bool isBehind = Vectors.Angle(advancedCoverDirection, sightNodePosition - target) <= angleForAdvancedCover / 2f;
        return !(isAdvancedCover && isBehind) && !Physics.IsClear(myPosition, target, layerMask);
    }

    public void ActivateNode(float delay) => After(delay, Activate);

    public void DeActivateNode() => isActive = false;

    protected override void FirstRun()
    {
        myPosition = Owner.Position;
        sightNodePosition =
            myPosition + Owner.DirectionToWorld(new Vector3(SightNodeOffSet.Z, SightNodeOffSet.Y, SightNodeOffSet.X));
        if (shouldAutoChooseDirection)
            ChooseDirection();
        Vector3 right = Rotations.Yaw(90f).Rotate(advancedCoverDirection);
        faceDir = Maths.RoundToInt(Vector3.Dot(sightNodePosition - myPosition, right));
    }

    private void ChooseDirection()
    {
        advancedCoverDirection = Owner.Forward;
        float closestDistSoFar = float.PositiveInfinity;
        foreach (Vector3 direction in (Vector3[])[Owner.Right, -Owner.Right, -Owner.Forward, Owner.Forward])
        {
            if (
                Physics.CastRay(myPosition, direction, out RayHit hit, mask: layerMask, triggers: Triggers.Ignore)
                && hit.Distance < closestDistSoFar
            )
                (advancedCoverDirection, closestDistSoFar) = (direction, hit.Distance);
        }
    }

    private void Activate() => isActive = true;
}
