/*
 * Two instances work together. The one on the child, with isRadiusCollider set, only waits for
 * something with weight to enter its sphere, and then sets off the one on the mine. The mine's
 * instance can also be set off by damage, and it alone runs Detonate, which bursts and then hurts
 * what is in reach. A mine that was shot is also removed by DetectDestroyed once its sound has
 * ended. The detonated flag keeps either way from starting twice.
 */
namespace Saltline.Game;

/// <summary>
/// A land mine, whose blast also hurts the player. One sits on the mine, and one on the child with the detection sphere.
/// </summary>
public sealed class MineExplosion : Component, IProp
{
    private const float GroundReach = 2f;
    private const float BlastReach = 1.5f;
    private const float BlastLift = 3f;
    private const float CheckInterval = 0.5f;

    /// <summary>The same at any distance.</summary>
    public float explosionDamage = 200f;
    public float damageDelay = 0.2f;
    public float blastForce = 15f;
    public AudioClip? explosionFX;
    public AudioClip? beepFx;
    public bool isRadiusCollider;
    public LayerMask blastMask;
    public LayerMask initPosMask;

    /// <summary>The chance that it is there at all.</summary>
    public float randomSpawnChance = 1f;

    /// <summary>
    /// Taken from the detection sphere, on the mine's instance only. Damage reaches 1.5 times as
    /// far: 3 metres for a sphere of 2.
    /// </summary>
    private float radius;
    private bool triggered;
    /// <summary>
    /// Tells DetectDestroyed that the explosion's sound has been started; a source that is still
    /// silent would otherwise pass for one that has finished.
    /// </summary>
    private bool audioPlayed;

    public bool detonated { get; private set; }

    private SphereCollider Detector => Owner.GetBeneath<SphereCollider>(includeHidden: true)!;

    public void ApplyDamage(float damage)
    {
        if (isRadiusCollider || detonated)
            return;
        SetOff();
        StartSequence(DetectDestroyed);
    }

    public void AlignToGround()
    {
        // Looks along the mine's own down axis; with no ground within reach the mine stays where
        // it was placed.
        if (Physics.CastRay(Owner.Position, -Owner.Up, out RayHit ground, GroundReach, initPosMask))
            Owner.Place(ground.Point, Rotations.Between(Vector3.Up, ground.Normal));
    }

    protected override void FirstRun()
    {
        if (!isRadiusCollider)
        {
            radius = Detector.Radius;
            AlignToGround();
        }
        // At 1 the mine always stays, and at 0.25 about one in four does.
        if (Random.Value() > randomSpawnChance)
            Owner.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        bool hasWeight = other.Owner.Layer is Layers.Player or Layers.Npc || other.Body is not null;
        if (!isRadiusCollider || detonated || other.IsTrigger || !hasWeight)
            return;

        // This is the child's own flag; SetOff sets the mine's.
        detonated = true;
        MineExplosion mine = Owner.Parent!.Require<MineExplosion>();
        // Must come before SetOff, as Detonate reads it to choose between beep and burst.
        mine.triggered = true;
        mine.SetOff();
    }

    private void SetOff()
    {
        detonated = true;
        Detector.Enabled = false;
        StartSequence(Detonate);
    }

    /// <summary>Stepped on, it beeps before it bursts; shot, it bursts at once. The damage is as late either way.</summary>
    private IEnumerable<Wait> Detonate()
    {
        if (triggered)
            Play(beepFx);
        else
            Burst();
        yield return Wait.Seconds(damageDelay);

        if (triggered)
            Burst();
        foreach (Collider collider in Physics.OverlapSphere(Owner.Position, BlastReach * radius, [], blastMask))
            Blast(collider.Owner);
        // The casing has to stay enabled until every target is dealt with, because IsInTheOpen
        // counts a target as exposed only if its line meets this collider.
        Owner.Require<BoxCollider>().Enabled = false;
    }

    private void Burst()
    {
        Scene.Find<WeaponEffects>()?.ExplosionEffect(Owner.Position);
        Props.ShowModel(Owner, false);
        Owner.Require<AudioSource>().Pitch = Random.Range(0.75f, 1f) * Time.Scale;
        Play(explosionFX);
        audioPlayed = true;
    }

    private void Play(AudioClip? clip)
    {
        AudioSource source = Owner.Require<AudioSource>();
        source.Clip = clip;
        source.Play();
    }

    private void Blast(SceneObject target)
    {
        if (target == Owner || !IsInTheOpen(target))
            return;

        if (target.Layer == Layers.Npc)
            Props.BlastNpc(target, explosionDamage, Owner.Position, attacker: null);
        else if (target.Layer == Layers.Player)
            target.Get<FPSPlayer>()?.ApplyDamage(explosionDamage);
        else if (target.Layer == Layers.Default)
            Props.Damage(target, explosionDamage);

        // The force grows with the mass, so light and heavy bodies are thrown alike.
        if (target.Get<Body>() is { } body)
            body.AddExplosion(blastForce * body.Mass, Owner.Position, radius, BlastLift);
    }

    // The line runs between the middles: one along the ground would graze it.
    private bool IsInTheOpen(SceneObject target)
    {
        BoxCollider casing = Owner.Require<BoxCollider>();
        Vector3 from = target.Require<Collider>().Bounds.Centre;
        // Runs from the target to the mine, and anything else met first is cover. The blast mask
        // must therefore include the mine's own layer.
        return Physics.CastLine(from, casing.Bounds.Centre, out RayHit first, blastMask, Triggers.Ignore)
            && first.Collider == casing;
    }

    private IEnumerable<Wait> DetectDestroyed()
    {
        do yield return Wait.Seconds(CheckInterval);
        while (!audioPlayed || Owner.Require<AudioSource>().IsPlaying);

        Props.ReleaseWhatSticks(Owner);
        Owner.Destroy();
    }
}
