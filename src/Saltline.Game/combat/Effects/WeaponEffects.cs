namespace Saltline.Game;

/// <summary>How one kind of surface answers a hit.</summary>
/// <param name="Effect">Its children are the emitters. It is moved to each hit.</param>
/// <param name="Marks">Pool entries, of which one is picked.</param>
public sealed record SurfaceImpact(
    SceneObject Effect,
    AudioClip[] Sounds,
    AudioClip[] MeleeSounds,
    int[] Marks,
    int[] MeleeMarks
);

/// <summary>The scene's impacts, bullet marks, tracers and explosions, whoever fired.</summary>
public sealed class WeaponEffects : Component
{
    private const float HitBoxBloodTime = 0.2f;
    private const float MarkLift = 0.025f;

    public SurfaceImpact dirtImpact = null!;
    public SurfaceImpact metalImpact = null!;
    public SurfaceImpact woodImpact = null!;
    public SurfaceImpact waterImpact = null!;
    public SurfaceImpact glassImpact = null!;
    public SurfaceImpact fleshImpact = null!;
    public SurfaceImpact stoneImpact = null!;
    public ParticleEmitter? npcTracerParticles;
    public ParticleEmitter? playerTracerParticles;
    public ParticleEmitter? bubbleParticles;
    public SceneObject explosion = null!;

    private int[] lastMarks = [];

    private static FPSPlayer Player => CameraControl.Main.FPSPlayerComponent;

    public void ImpactEffects(Collider hitcol, Vector3 hitPoint, bool NpcAttack, bool meleeAttack, Vector3 rayNormal)
    {
        SurfaceImpact? surface = SurfaceOf(hitcol.Owner);
        SceneObject impactObj = (surface ?? metalImpact).Effect;
        bool solid = surface == dirtImpact || surface == metalImpact || surface == woodImpact || surface == stoneImpact;
        impactObj.Show();
        impactObj.Position = hitPoint;
        for (int i = 0; i < impactObj.Children.Count; i++)
        {
            if (impactObj.Children[i].Get<ParticleEmitter>() is { } emitter)
                EmitRotatedParticle(emitter, solid ? rayNormal : null);
        }
        if (hitcol.Owner.Tag == Tags.HitBox)
            After(HitBoxBloodTime, BloodOff);

        surface ??= dirtImpact;
        AudioClip[] sounds = meleeAttack ? surface.MeleeSounds : surface.Sounds;
        if (sounds.Length > 0)
            PlayAudioAtPos.PlayClipAt(Random.Pick(sounds), hitPoint, NpcAttack ? 1f : VolumeOfOwnHit(), minDist: 3f);
    }

    public void BulletMarks(in RayHit hit, bool meleeAttack)
    {
        SceneObject target = hit.Object;
        SurfaceImpact? surface = target.Tag == Tags.HitBox ? glassImpact : SurfaceOf(target);
        int[] marks = (meleeAttack ? (surface ?? dirtImpact).MeleeMarks : surface?.Marks) ?? [];
        if (marks.Length > 0)
            lastMarks = marks;
        if (!KeepsMarks(target))
            return;

        int entry = Random.Pick(lastMarks.Length > 0 ? lastMarks : dirtImpact.Marks);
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

        float growth = meleeAttack ? 0f : Random.Range(-0.25f, 0.25f);
        int turn = meleeAttack ? Random.Range(-70, 70) : Random.Range(-50, 50);
        decal.Owner.LocalScale = decal.InitialScale + new Vector3(growth, 0f, growth);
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
        if (Player.FPSWalkerComponent.holdingBreath)
        {
            bubbleParticles?.Owner.Place(position - direction * tracerDistSwim, Rotations.Look(direction));
            bubbleParticles?.EmitBurst();
            return;
        }

        bool ownView = isPlayer && !CameraControl.Main.thirdPersonActive;
        if ((ownView ? playerTracerParticles : npcTracerParticles) is not { } tracers)
            return;
        tracers.Owner.Position = position + direction * tracerDist;
        foreach (ref Particle tracer in tracers.EmitBurst())
        {
            tracer.Velocity = direction * tracers.StartSpeed;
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

    private SurfaceImpact? SurfaceOf(SceneObject target) =>
        target.Tag switch
        {
            Tags.Wood => woodImpact,
            Tags.Stone => stoneImpact,
            Tags.Metal => metalImpact,
            Tags.Dirt => dirtImpact,
            Tags.Glass => glassImpact,
            Tags.Water => waterImpact,
            Tags.Flesh when target.Has<HeavyWeaponScript>() => metalImpact,
            Tags.Flesh or Tags.Paratrooper or Tags.HitBox => fleshImpact,
            _ => null,
        };

    /// <summary>Emits a burst. Given a direction, all of it is thrown that way, at mixed speeds.</summary>
    private void EmitRotatedParticle(ParticleEmitter emitter, Vector3? direction)
    {
        Span<Particle> burst = emitter.EmitBurst();
        if (direction is not { } along)
            return;

        foreach (ref Particle particle in burst)
        {
            float share = Random.Chance(0.5f)
                ? Math.Clamp(Random.Value(), 0.1f, 1f)
                : 1f + Math.Clamp(Random.Value(), 0.25f, 0.75f);
            particle.Velocity = along * (emitter.StartSpeed * share);
        }
    }

    private void BloodOff() => fleshImpact.Effect.Hide();
}
