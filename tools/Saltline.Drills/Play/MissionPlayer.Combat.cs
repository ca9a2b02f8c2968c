namespace Saltline.Drills;

internal partial class MissionPlayer
{
    private const int FramesBetweenGlances = 12;

    /// <summary>The time from seeing an enemy to pulling the trigger.</summary>
    private const float ReactionSeconds = 0.3f;
    private const float ComfortableRange = 22f;
    private const float MarkRadius = 0.3f;

    /// <summary>After this long on one enemy without a kill, it closes in whatever the range.</summary>
    private const float PatienceSeconds = 6f;

    private readonly Foes foes = new(world);
    private float seenSince;

    /// <summary>The nearest enemy in sight, or else the nearest of all.</summary>
    protected Foe? Target { get; private set; }

    /// <summary>How far off an enemy is still worth a shot.</summary>
    protected virtual float SightRange => MathF.Min(Weapon.range, 55f);

    /// <summary>Keeps <see cref="Target"/> up to date, and returns the point of it that can be hit, if any.</summary>
    protected Vector3? FindMark()
    {
        Vector3? mark = Target?.IsAlive() == true ? MarkOn(Target) : null;
        if (mark is not null)
            return mark;

        seenSince = World.Time.Now;
        if (World.Time.FrameCount % FramesBetweenGlances == 0)
        {
            List<Foe> living = [.. foes.Living().OrderBy(foe => Vector3.Distance(foe.Root.Position, Feet))];
            Target = living.Find(foe => MarkOn(foe) is not null) ?? KeptOrNearest(living);
            TopUp();
        }
        return null;
    }

    /// <summary>Aims, and fires once the crosshair is on the mark.</summary>
    protected void ShootAt(Vector3 mark)
    {
        Hands.DegreesPerPixel = PlayerBindings.LookPerPixel * Player.MouseLookComponent.sensitivityAmt;
        float miss = Hands.AimAt(mark) * Maths.Radians * Vector3.Distance(mark, Hands.Eye!.Position);
        if (Weapon.bulletsLeft + Weapon.ammo <= 0 || Weapon.unarmed || Weapon.IsMeleeWeapon)
            Hands.Scroll(1f);
        else if (miss < MarkRadius && World.Time.Now > seenSince + ReactionSeconds)
            PullTrigger();
    }

    /// <summary>Holds the trigger in short bursts, which also works a weapon that needs a press or a pull for each shot.</summary>
    protected virtual void PullTrigger()
    {
        int burst = Weapon.semiAuto ? 12 : 36;
        if (World.Time.FrameCount % burst < burst * 2 / 3)
            Hands.Hold(Key.MouseLeft);
    }

    private void Engage(Vector3 mark)
    {
        ShootAt(mark);
        if (IsHeldStill)
            return;
        if (Vector3.Distance(mark, Feet) > ComfortableRange || World.Time.Now > seenSince + PatienceSeconds)
            Legs.WalkTo(Feet, Target!.Root.Position);
    }

    // Two enemies about equally near must not pull it back and forth.
    private Foe? KeptOrNearest(List<Foe> living) => Target?.IsAlive() == true ? Target : living.FirstOrDefault();

    private Vector3? MarkOn(Foe foe)
    {
        Vector3 eye = Hands.Eye!.Position;
        foreach (Collider part in foe.Marks)
        {
            Vector3 mark = part.Bounds.Centre;
            if (
                World.Physics.CastRay(eye, mark - eye, out RayHit hit, SightRange, Weapon.bulletMask)
                && hit.Object.IsWithin(foe.Root)
            )
                return mark;
        }
        return null;
    }

    private void TopUp()
    {
        if (Weapon is { ammo: > 0, isReloading: false } && Weapon.bulletsLeft < Weapon.bulletsPerClip / 2)
            Hands.Tap(Key.R);
    }
}
