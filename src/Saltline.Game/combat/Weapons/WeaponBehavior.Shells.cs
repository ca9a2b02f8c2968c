/*
 * Throws a shell out of the weapon in two steps. The coroutine SpawnShell waits out the delay and
 * picks the port for the current view; EjectShell then places a pooled object there, scales it and
 * hands its push to ShellEjection. The push is random within bounds, so shells do not all fly
 * alike.
 */
namespace Saltline.Game;

public sealed partial class WeaponBehavior
{
    /// <summary>Shells drawn larger than this are shrunk beside the third-person body; the others are enlarged.</summary>
    private const float LargeShell = 3f;

    public bool spawnShell;
    public int shellRBPoolIndex;
    public SceneObject? shellEjectPosition;
    public SceneObject? shellEjectPositionZoom;
    public Vector3 shellScale = Vector3.One;
    public float shellEjectDelay;
    public float shellForce = 0.2f;
    public float shellUp = 0.75f;
    public float shellSide = 1f;
    public float shellForward = 0.1f;
    public float shellRotateUp = 0.25f;
    public float shellRotateSide = 0.25f;
    public int shellDuration = 5;

    private IEnumerable<Wait> SpawnShell()
    {
        if (shellEjectDelay > 0f)
            yield return Wait.Seconds(shellEjectDelay);

        // Picked after the wait, so a change of view or zoom during the delay counts. A missing
        // zoom port falls back to the ordinary one; a view without a port ejects nothing.
        SceneObject? firstPersonPort = (IsAtEye ? shellEjectPositionZoom : null) ?? shellEjectPosition;
        if ((IsThirdPerson ? shellEjectPositionTP : firstPersonPort) is { } port)
            EjectShell(port);
    }

    private void EjectShell(SceneObject port)
    {
        SceneObject shell = VorObjectPool.Current.SpawnPooledObj(shellRBPoolIndex, port.Position, port.Rotation);
        bool large = shellScale.X > LargeShell;
        shell.SetParent(shellEjectPosition?.Parent ?? Owner);
        // A scale of 4 is drawn at 2.6 beside the body, a scale of 1 at 1.5.
        shell.LocalScale = shellScale * (IsThirdPerson ? (large ? 0.65f : 1.5f) : 1f);

        var direction = new Vector3(
            shellSide * Random.Range(0.7f, 1.1f),
            shellUp * Random.Range(0.6f, 1.1f),
            shellForward * Random.Range(0.4f, 0.6f)
        );
        // Third person reads the push in the port's axes, first person in the weapon's own.
        direction = IsThirdPerson
            ? port.DirectionToWorld(direction) * (large ? 1f : 1.5f)
            : Owner.DirectionToWorld(direction);
        shell.Require<ShellEjection>().InitializeShell(this, direction * shellForce);
    }
}
