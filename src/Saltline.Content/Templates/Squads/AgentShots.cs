/*
 * Makes each projectile as a scene object whose script carries callbacks, and those callbacks
 * build what the landing leaves behind. Bullets end in an impact of dust and sound, while rockets
 * and grenades end in a blast that deals their damage. Whether the shot is the teammate's decides
 * the damage message and strength, and for bullets also the layers and tags. The models are built
 * lazily once and shared by all shots.
 */
using Saltline.Game.Kestrel;

namespace Saltline.Content;

/// <summary>What squad agents fire and throw, and what it leaves where it lands.</summary>
public static class AgentShots
{
    /// <summary>
    /// Dealt once to each agent, because an enemy's grenade asks for oncePerAgent. The teammate's
    /// smaller figure is counted for each hit box instead, so the two numbers can't be compared
    /// directly.
    /// </summary>
    private const float GrenadeDamage = 35f;

    /// <summary>Low, for the player takes all of it who runs in too soon.</summary>
    private const float FriendlyGrenadeDamage = 20f;

    /// <summary>
    /// Leaves out the player and the teammate. Enemy bullets and rockets add those two layers,
    /// while the teammate's bullets use the mask as it is and so pass through both.
    /// </summary>
    private static readonly LayerMask Solid = LayerMask.Of(
        Layers.Default,
        Layers.Breakable,
        Layers.NoMarks,
        Layers.World
    );

    /// <summary>
    /// The thick end is at the origin and the thin tail trails 1.4 behind it, so the glow never
    /// reaches ahead of the bullet's real position.
    /// </summary>
    private static readonly Lazy<Model> Tracer = MeshKit.Lazy(kit =>
        kit.Use(Surfaces.Glow, 0xFFB050).Cone(Vector3.Back * 1.4f, Vector3.Zero, 0.004f, 0.022f, 4)
    );

    private static readonly Lazy<Model> Streak = MeshKit.Lazy(kit =>
        kit.Use(Surfaces.Glow, 0xFFD890).Cone(Vector3.Forward * 0.4f, Vector3.Forward * 2.6f, 0.02f, 0.003f, 4)
    );

    /// <summary>
    /// The origin is where body and nose meet: the nose reaches 0.2 ahead, the body 0.45 behind,
    /// and the flame tapers on from there to 1.1 behind.
    /// </summary>
    private static readonly Lazy<Model> Warhead = MeshKit.Lazy(kit =>
    {
        kit.Use(Surfaces.Plain, 0x4E5A3A)
            .Rod(Vector3.Back * 0.45f, Vector3.Zero, 0.06f)
            .Cone(Vector3.Zero, Vector3.Forward * 0.2f, 0.08f, 0f);
        kit.Use(Surfaces.Glow, 0xFFC060).Cone(Vector3.Back * 0.45f, Vector3.Back * 1.1f, 0.24f, 0f);
    });

    /// <summary>Slow enough to see, and to step out of the way of. It never hurts its own side.</summary>
    public static SceneObject Bullet(float damage, bool isTeammates)
    {
        // The lifetime limits the reach: at 85 an enemy's bullet covers about 76 in 0.9 seconds,
        // and at 140 the teammate's covers 126. Both exceed the longest gun range in the table,
        // the scout's 50, so raise the lifetime if you slow the bullets much.
        SceneObject bullet = Tracer.Value.Create("Bullet");
        bullet.Add<hx_Attaker>();
        bullet.Add(
            new BulletScript
            {
                damage = damage,
                speed = isTeammates ? 140f : 85f,
                maxLifeTime = 0.9f,
                layerMask = isTeammates ? Solid : Solid.With(Layers.Player, Layers.Teammate),
                damageMethodName = isTeammates ? Messages.AssistDamage : Messages.Damage,
                friendlyTag = isTeammates ? null : Tags.HitBox,
                hitEffectTag = isTeammates ? Tags.HitBox : Tags.Flesh,
                hitEffect = () => Impact(0x6A5A4A, ImpactSounds.Flesh),
                missEffect = () => Impact(0xC9B084, ImpactSounds.Dirt),
                bulletForce = 2f,
                timeToDestroyAfterHitting = 0.04f,
            }
        );
        return bullet;
    }

    public static SceneObject Rocket(float damage)
    {
        SceneObject rocket = Warhead.Value.Create("Rocket");
        AddTrail(rocket, size: 0.36f);
        rocket.Add<hx_Attaker>();
        // The script's own damage is zero because the blast does all the harm. Hit and miss build
        // the same blast, so a near miss still hurts. It may detonate 1.2 short of its target,
        // which must stay well inside the blast's radius of 2.5.
        rocket.Add(
            new BulletScript
            {
                damage = 0f,
                speed = 17f,
                homingTrackingSpeed = 1.1f,
                minDistToDetonate = 1.2f,
                layerMask = Solid.With(Layers.Player, Layers.Teammate),
                hitEffect = () => Blast(damage, radius: 2.5f),
                missEffect = () => Blast(damage, radius: 2.5f),
                timeToDestroyAfterHitting = 0.04f,
            }
        );
        return rocket;
    }

    /// <summary>Its smoke and its marker give the player time to get away.</summary>
    public static SceneObject Grenade(bool isTeammates)
    {
        SceneObject grenade = WeaponModels.Of(WeaponKind.Grenade).CreateDistant();
        (grenade.Name, grenade.Layer) = ("Grenade", Layers.Shell);
        // The higher of the two frictions counts, so the grenade grips even a slippery floor. With
        // its rotation frozen as well, it can't roll far from where it lands.
        grenade.Add(new BoxCollider { Size = new Vector3(0.12f), Material = new(1.5f, FrictionCombine.Maximum, 0.1f) });
        grenade.Add(
            new Body
            {
                Mass = 0.4f,
                AngularDrag = 8f,
                Frozen = FrozenAxes.Rotation,
            }
        );
        grenade.Add(
            new NavigationMarker
            {
                Icon = Icons.Grenade,
                Colour = Theme.Danger,
                Height = 0.5f,
            }
        );
        AddTrail(grenade, size: 0.08f);
        // The damage, message and hit box rule all follow isTeammates and must change together,
        // since each strength is tuned to its own way of counting.
        grenade.Add(
            new GrenadeScript
            {
                timeTilExplode = 3.5f,
                timeUntilWarningCanBeGiven = 0.6f,
                explosion = () =>
                    Blast(
                        isTeammates ? FriendlyGrenadeDamage : GrenadeDamage,
                        radius: 4.5f,
                        oncePerAgent: !isTeammates,
                        isTeammates ? Messages.AssistDamage : Messages.Damage
                    ),
            }
        );
        return grenade;
    }

    /// <summary>Agents near by come to look.</summary>
    /// <param name="oncePerAgent">Otherwise each of an agent's nine hit boxes takes its share.</param>
    public static SceneObject Blast(
        float damage,
        float radius,
        bool oncePerAgent = false,
        string message = Messages.Damage
    )
    {
        var blast = new SceneObject("Blast");
        blast.Add(
            new ExplosionScript
            {
                damage = damage,
                damageMethodName = message,
                explosionRadius = radius,
                shouldDoSingleHitboxDamage = oncePerAgent,
                upwardsPower = 1f,
            }
        );
        // Only the garrison's team hears it, so the noise never draws the teammate.
        blast.Add(new SoundMaker { radius = 28f, teamsThatShouldHear = [Teams.Garrison] });
        blast.AddSound(GunSounds.SmallExplosion, carries: 14f).PlayOnEnabled = true;
        // The effect waits until the blast is shown, for only then is its position read. A scene
        // without WeaponEffects just goes without the effect.
        blast.Add(
            new ShowEvents { Shown = () => blast.World.Scene.Find<WeaponEffects>()?.ExplosionEffect(blast.Position) }
        );
        return blast;
    }

    /// <summary>A shot that is bound for stone or steel has no tracer, so the flash shows its first metres.</summary>
    internal static SceneObject MuzzleFlash()
    {
        SceneObject flash = SoldierEffects.MuzzleFlash();
        flash.AddChild(Streak.Value.Create("Streak"));
        flash.Show();
        return flash;
    }

    private static SceneObject Impact(uint dust, AudioClip[] sounds)
    {
        SceneObject impact = Burst.Of("Impact", Emitters.Cloud(Colour.Hex(dust, 0.6f), 3, 0.12f, 1.4f, 0.5f));
        // The world's own random source picks one sound for each impact, so repeated hits vary.
        impact.AddSound(impact.World.Random.Pick(sounds), carries: 2f).PlayOnEnabled = true;
        return impact;
    }

    private static void AddTrail(SceneObject missile, float size)
    {
        // Negative gravity makes the smoke drift upwards. It loops, so the trail lasts as long as
        // the missile does.
        ParticleEmitter smoke = Emitters.Cloud(
            Colour.Hex(0xF0EEE8, 0.7f),
            count: 50,
            size,
            speed: 0.3f,
            lifetime: 0.8f
        );
        (smoke.PlaysWhenShown, smoke.Loops, smoke.Gravity) = (true, true, -0.1f);
        missile.AddEmitter("Trail", smoke);
    }
}
