/*
 * Turns look and move input into the player's yaw, head pitch and body velocity. Frame reads the
 * input, applies the look at once and leaves the stick's position in move; PhysicsStep then steers
 * the level velocity towards it, speeds a steady forward walk up to a run and sounds a step for
 * each stride covered. Setting IsRooted empties move at the next Frame, so the body slows to a
 * stop while looking goes on.
 */
namespace Saltline.Game;

/// <summary>
/// A plain first-person mover and look. It keeps no angles of its own, so the tutorial and the gun may turn the player.
/// </summary>
public sealed class TownWalker : Component
{
    public const float DegreesPerLookUnit = 4f;

    private const float StickDegreesPerSecond = 160f;
    private const float SteepestLook = 85f;
    private const float Acceleration = 40f;
    private const float SecondsToRun = 1f;
    private const float JumpSpeed = 4.2f;
    private const float GroundProbe = 0.25f;
    private const float Stride = 2.1f;

    /// <summary>Pitches; the player's own object yaws.</summary>
    public SceneObject head = null!;
    public float walkSpeed = 3.6f;
    public float runSpeed = 6.2f;
    public AudioSource feet = null!;
    public AudioClip[] steps = [];

    /// <summary>Raised with true on setting off, and with false on stopping.</summary>
    public Action<bool>? movingChanged;

    private Body body = null!;
    private Vector2 move;
    private float forwardSeconds;
    private float sinceStep;

    /// <summary>While set the player can only look about.</summary>
    public bool IsRooted { get; set; }

    /// <summary>
    /// The ray starts 0.25 above the player's position and is 0.375 long, so it finds ground down
    /// to 0.125 below that position.
    /// </summary>
    private bool IsGrounded =>
        Physics.CastRay(
            Owner.Position + Vector3.Up * GroundProbe,
            Vector3.Down,
            out _,
            GroundProbe * 1.5f,
            triggers: Triggers.Ignore
        );

    protected override void FirstRun()
    {
        body = Owner.Require<Body>();
        Controls.CursorLocked = true;
        Collider capsule = Owner.Require<Collider>();
        foreach (Collider held in head.GetAllBeneath<Collider>(includeHidden: true))
            Physics.IgnoreContact(capsule, held);
    }

    protected override void Frame()
    {
        Look();
        ReadMove();
        if (Controls.Pressed(ControlNames.Jump) && !IsRooted && IsGrounded)
            body.Velocity = body.Velocity with { Y = JumpSpeed };
    }

    protected override void PhysicsStep()
    {
        forwardSeconds = move.Y > 0.5f ? forwardSeconds + Time.Delta : 0f;
        // Half a second of forward stick gives 3.6 + 0.5 × 2.6 = 4.9 at the default speeds. Easing
        // the stick to 0.5 or less starts the count again.
        float speed = Maths.Lerp(walkSpeed, runSpeed, forwardSeconds / SecondsToRun);
        Vector3 wanted = Owner.DirectionToWorld(new Vector3(move.X, 0f, move.Y)).ClampLength(1f) * speed;
        Vector3 level = Vectors.MoveTowards(body.Velocity.Flat(), wanted, Acceleration * Time.Delta);
        // The vertical speed is kept, so that steering does not cancel a jump or a fall.
        body.Velocity = level with { Y = body.Velocity.Y };

        sinceStep += level.Length() * Time.Delta;
        // The distance goes on adding up in the air, so a stride completed there sounds on
        // landing.
        if (sinceStep < Stride || !IsGrounded)
            return;
        sinceStep = 0f;
        feet.PlayOneShot(Random.Pick(steps));
    }

    private void Look()
    {
        // A mouse axis is a movement already made, so it takes no frame time; a stick gives a
        // rate, which must be multiplied by it.
        Vector2 turn =
            Axes(ControlNames.MouseX, ControlNames.MouseY) * DegreesPerLookUnit
            + Axes(ControlNames.LookStickX, ControlNames.LookStickY) * StickDegreesPerSecond * Time.Delta;
        if (turn == Vector2.Zero)
            return;
        Owner.Turn(new Vector3(0f, turn.X, 0f));
        // An angle read as 350 has to count as -10 here, or the clamp would throw the view to 85.
        float pitch = Maths.AngleDifference(0f, head.LocalEuler.X) - turn.Y;
        head.LocalEuler = new Vector3(Math.Clamp(pitch, -SteepestLook, SteepestLook), 0f, 0f);
    }

    private void ReadMove()
    {
        bool wasMoving = move != Vector2.Zero;
        move = IsRooted ? Vector2.Zero : Axes(ControlNames.MoveStickX, ControlNames.MoveStickY);
        if (wasMoving != (move != Vector2.Zero))
            movingChanged?.Invoke(!wasMoving);
    }

    private Vector2 Axes(string x, string y) => new(Controls.RawAxis(x), Controls.RawAxis(y));
}
