/*
 * Shows and sounds what shots, blows and blasts do to the scene. ImpactEffects and BulletMarks
 * each look up the struck object's tag: the first moves a shared effect object to the hit, bursts
 * its emitters and plays a sound, the second sticks a pooled decal to the object. BulletTracers
 * and ExplosionEffect burst emitters that already stand in the scene, so a new call moves the same
 * objects again. The last sound and mark picked are remembered between calls and serve again when
 * a lookup yields nothing.
 */
namespace Saltline.Game;

/// <summary>The scene's impacts, bullet marks, tracers and explosions, whoever fired.</summary>
public sealed class WeaponEffects : Component
{
    private const float HitBoxBloodTime = 0.2f;
    /// <summary>
    /// Marks are raised this far along the surface normal, because a decal lying exactly in the
    /// surface would flicker against it.
    /// </summary>
    private const float MarkLift = 0.025f;

    // The children of each are its emitters. It is moved to each hit.
    public SceneObject dirtImpact = null!;
    public SceneObject metalImpact = null!;
    public SceneObject woodImpact = null!;
    public SceneObject waterImpact = null!;
    public SceneObject glassImpact = null!;
    public SceneObject fleshImpact = null!;
    public SceneObject stoneImpact = null!;

    public AudioClip[] defaultImpactSounds = [];
    public AudioClip[] metalImpactSounds = [];
    public AudioClip[] woodImpactSounds = [];
    public AudioClip[] waterImpactSounds = [];
    public AudioClip[] glassImpactSounds = [];
    public AudioClip[] fleshImpactSounds = [];
    public AudioClip[] stoneImpactSounds = [];
    /// <summary>
    /// Water and glass have no melee set; ImpactOn gives them the sets above for blows too.
    /// </summary>
    public AudioClip[] defaultImpactSoundsMelee = [];
    public AudioClip[] metalImpactSoundsMelee = [];
    public AudioClip[] woodImpactSoundsMelee = [];
    public AudioClip[] fleshImpactSoundsMelee = [];
    public AudioClip[] stoneImpactSoundsMelee = [];

    // Entries of the pool, of which one is picked.
    public int[] dirtMarksID = [];
    public int[] metalMarksID = [];
    public int[] woodMarksID = [];
    public int[] glassMarksID = [];
    public int[] stoneMarksID = [];
    public int[] dirtMarksMeleeID = [];
    public int[] metalMarksMeleeID = [];
    public int[] woodMarksMeleeID = [];

    public ParticleEmitter? npcTracerParticles;
    public ParticleEmitter? playerTracerParticles;
    public ParticleEmitter? bubbleParticles;
    public SceneObject explosion = null!;

    private SceneObject? impactObj;
    /// <summary>
    /// Changes only when the chosen set has a clip, so a hit with an empty set repeats the previous
    /// clip.
    /// </summary>
    private AudioClip? hitSound;
    /// <summary>
    /// Null until a tag with marks has been hit, and BulletMarks then falls back on the dirt marks.
    /// Afterwards a tag without marks reuses the last entry.
    /// </summary>
    private int? markObjID;

    private static FPSPlayer Player => CameraControl.Main.FPSPlayerComponent;

    public void ImpactEffects(Collider hitcol, Vector3 hitPoint, bool NpcAttack, bool meleeAttack, Vector3 rayNormal)
    {
        (impactObj, bool rotateParticle, AudioClip[] sounds) = ImpactOn(hitcol.Owner, meleeAttack);
        impactObj.Show();
        impactObj.Position = hitPoint;
        for (int i = 0; i < impactObj.Children.Count; i++)
        {
            if (impactObj.Children[i].Get<ParticleEmitter>() is { } emitter)
                EmitRotatedParticle(emitter, rotateParticle ? rayNormal : null);
        }
        if (hitcol.Owner.Tag == Tags.HitBox)
            After(HitBoxBloodTime, BloodOff);

        if (sounds.Length > 0)
            hitSound = Random.Pick(sounds);
        // A soldier's hit plays at full volume. The player's own goes by the first case that
        // matches: a weapon with 8 projectiles gives 0.2 even if it is also automatic, and a blow
        // gives 1 whatever the weapon.
        PlayAudioAtPos.PlayClipAt(hitSound, hitPoint, NpcAttack ? 1f : VolumeOfOwnHit(), minDist: 3f);
    }

    public void BulletMarks(in RayHit hit, bool meleeAttack)
    {
        SceneObject target = hit.Object;
        // The pattern matches only an array with at least one entry, so nothing is picked from an
        // empty one.
        if ((meleeAttack ? MeleeMarksOn(target.Tag) : MarksOn(target.Tag)) is [_, ..] marks)
            markObjID = Random.Pick(marks);
        if (!KeepsMarks(target))
            return;

        int entry = markObjID ?? Random.Pick(dirtMarksID);
        SceneObject mark = VorObjectPool.Current.SpawnPooledObj(
            entry,
            hit.Point + hit.Normal * MarkLift,
            target.Rotation
        );

        // Square to its holder, the mark can undo the holder's scale without shearing the decal.
        mark.LocalScale = Vector3.One;
        mark.SetParent(target);
        var decal = mark.Children[0].Require<FadeOutDecals>();
        decal.InitializeDecal();

        // Only bullet marks vary in size. The change goes to X and Z alike and leaves Y, the axis
        // that is turned onto the normal, alone: a scale of (1, 1, 1) with 0.25 becomes (1.25, 1,
        // 1.25).
        float growth = meleeAttack ? 0f : Random.Range(-0.25f, 0.25f);
        int turn = meleeAttack ? Random.Range(-70, 70) : Random.Range(-50, 50);
        decal.Owner.LocalScale = decal.InitialScale + new Vector3(growth, 0f, growth);
        // The tilt from up to the normal comes first and the turn about that normal second, so the
        // turn spins the decal within the surface. Only the child turns; the mark itself keeps its
        // holder's rotation.
        decal.Owner.Rotation = Rotations.About(hit.Normal, turn) * Rotations.Between(Vector3.Up, hit.Normal);
    }

    public void BulletTracers(
        Vector3 direction,
        Vector3 position,
        float tracerDist,
        float tracerDistSwim,
        bool isPlayer,
        float reach = float.PositiveInfinity
    )
    {
        // The player's breath decides this for every shooter: while it is held, bubbles replace
        // the tracers.
        if (Player.FPSWalkerComponent.holdingBreath)
        {
            bubbleParticles?.Owner.Place(position - direction * tracerDistSwim, Rotations.Look(direction));
            bubbleParticles?.EmitBurst();
            return;
        }

        // In third person the player's shots use the same emitter as the soldiers'.
        bool ownView = isPlayer && !CameraControl.Main.thirdPersonActive;
        if ((ownView ? playerTracerParticles : npcTracerParticles) is not { } tracers)
            return;
        tracers.Owner.Position = position + direction * tracerDist;
        // Particles are changed by reference, in the emitter's own burst; a copy would leave them
        // as they were.
        foreach (ref Particle tracer in tracers.EmitBurst())
        {
            tracer.Velocity = direction * tracers.StartSpeed;
            // A tracer ends where the shot does. With a reach of 50, a start 5 ahead and a speed
            // of 100 it lives at most 0.45 seconds; an infinite reach leaves its own lifetime.
            tracer.Lifetime = MathF.Min(tracer.Lifetime, (reach - tracerDist) / tracers.StartSpeed);
        }
    }

    public void ExplosionEffect(Vector3 position)
    {
        explosion.Position = position;
        foreach (SceneObject part in explosion.Children)
            part.Get<ParticleEmitter>()?.EmitBurst();
        explosion.Get<LightFlash>()?.Flash();
    }

    /// <summary>
    /// A mark becomes a child of its target, so a target that is already hidden would hide it too.
    /// </summary>
    private static bool KeepsMarks(SceneObject target) =>
        target is { ActiveInHierarchy: true, Layer: not (Layers.NoMarks or Layers.Npc) }
        && target.Tag
            is not (Tags.NoHitMark or Tags.PickUp or Tags.Flesh or Tags.Usable or Tags.Water or Tags.Untagged);

    // Many hits at once, or in quick succession, would be too loud at full volume.
    private static float VolumeOfOwnHit() =>
        Player.PlayerWeaponsComponent.CurrentWeaponBehaviorComponent switch
        {
            { meleeActive: true } => 1f,
            { projectileCount: >= 2 } => 0.2f,
            { semiAuto: false } => 0.8f,
            _ => 1f,
        };

    /// <summary>
    /// Flesh that carries a HeavyWeaponScript counts as metal. AlongNormal tells ImpactEffects to
    /// throw the particles along the surface normal; where it is false they keep the emitter's own
    /// directions. An unlisted tag gets the metal effect with the default sounds.
    /// </summary>
    private (SceneObject Effect, bool AlongNormal, AudioClip[] Sounds) ImpactOn(SceneObject target, bool melee) =>
        (target.Tag == Tags.Flesh && target.Has<HeavyWeaponScript>() ? Tags.Metal : target.Tag) switch
        {
            Tags.Wood => (woodImpact, true, melee ? woodImpactSoundsMelee : woodImpactSounds),
            Tags.Stone => (stoneImpact, true, melee ? stoneImpactSoundsMelee : stoneImpactSounds),
            Tags.Metal => (metalImpact, true, melee ? metalImpactSoundsMelee : metalImpactSounds),
            Tags.Dirt => (dirtImpact, true, melee ? defaultImpactSoundsMelee : defaultImpactSounds),
            Tags.Glass => (glassImpact, false, glassImpactSounds),
            Tags.Water => (waterImpact, false, waterImpactSounds),
            Tags.Flesh or Tags.Paratrooper or Tags.HitBox => (
                fleshImpact,
                false,
                melee ? fleshImpactSoundsMelee : fleshImpactSounds
            ),
            _ => (metalImpact, false, melee ? defaultImpactSoundsMelee : defaultImpactSounds),
        };

    /// <summary>
    /// The empty result for other tags makes BulletMarks keep its previous choice.
    /// </summary>
    private int[] MarksOn(string tag) =>
        tag switch
        {
            Tags.Dirt => dirtMarksID,
            Tags.Metal => metalMarksID,
            Tags.Wood => woodMarksID,
            Tags.Glass or Tags.HitBox => glassMarksID,
            Tags.Stone => stoneMarksID,
            _ => [],
        };

    /// <summary>
    /// Unlike bullets, blows on an unlisted tag leave the dirt marks. Glass shares its bullet
    /// marks.
    /// </summary>
    private int[] MeleeMarksOn(string tag) =>
        tag switch
        {
            Tags.Metal => metalMarksMeleeID,
            Tags.Wood => woodMarksMeleeID,
            Tags.Glass => glassMarksID,
            _ => dirtMarksMeleeID,
        };

    /// <summary>Emits a burst. Given a direction, all of it is thrown that way, at mixed speeds.</summary>
    private void EmitRotatedParticle(ParticleEmitter emitter, Vector3? direction)
    {
        Span<Particle> burst = emitter.EmitBurst();
        if (direction is not { } along)
            return;

        foreach (ref Particle particle in burst)
        {
            // About half the particles are slow, at 0.1 to 1 times the start speed, and the rest
            // fast, at 1.25 to 1.75 times. With a start speed of 4, a draw of 0.05 gives 0.4 in
            // the slow half, and a draw of 0.9 gives 7 in the fast one.
            float share = Random.Chance(0.5f)
                ? Math.Clamp(Random.Value(), 0.1f, 1f)
                : 1f + Math.Clamp(Random.Value(), 0.25f, 0.75f);
            particle.Velocity = along * (emitter.StartSpeed * share);
        }
    }

    private void BloodOff() => impactObj?.Hide();
}
