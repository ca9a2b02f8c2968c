/*
 * Builds the slow-motion shot: a bullet with its own camera, trails and impact, and the figure
 * that fires it. AddBullet is the way in; it hangs the hidden bullet from the rig's camera, fills
 * a BulletMover with the parts made by AddSlug, AddImpact and AddShooter, and returns the bullet.
 * The emitters and sounds are set to play when shown or enabled, so unhiding an object is what
 * starts its effects. The dolly, the orbit and the shooter all refer back to the one mover.
 */
namespace Saltline.Content;

public static partial class SniperScene
{
    private const int BulletDepth = 6;

    /// <summary>Slow enough to watch it leave the muzzle: about a metre a second.</summary>
    private const float OpeningSpeed = 0.014f;

    // Several times life size, so that it fills the picture from outside the camera's near plane.
    private static readonly Lazy<Model> Slug = MeshKit.Lazy(kit =>
    {
        using MeshKit.Placement _ = kit.At(0f, 0f, -0.12f, pitch: 90f);
        // Profile pairs are radius and height from base to tip, closed by a radius of 0 at both
        // ends. The slug is 0.24 long; the placement lays it along the flight and shifts it back
        // by half, so its middle is at the origin.
        kit.Use(Surfaces.Metal, 0xD89450)
            .Lathe(
                default,
                16,
                (0f, 0f),
                (0.02f, 0f),
                (0.028f, 0.03f),
                (0.028f, 0.12f),
                (0.023f, 0.17f),
                (0.013f, 0.21f),
                (0f, 0.24f)
            );
        // Slightly wider than the body's 0.028, so the band stands proud of the metal instead of
        // sharing its surface.
        kit.Paint(0x8A4E24)
            .Cylinder(new(0f, 0.105f, 0f), 0.0287f, 0.005f, 16)
            .Around(5, Vector3.Up, () => kit.Beam(new(0.0275f, 0.035f, -0.003f), new(0.0275f, 0.1f, 0.003f), 0.003f));
        kit.Use(Surfaces.Glow, 0xFFB060).Cylinder(new(0f, -0.001f, 0f), 0.014f, 0.001f, 12);
    });

    private static readonly Lazy<AnimationGraph> Aiming = new(() => AnimationGraph.OfClips(HumanClips.Rifle.Aim));

    private static SceneObject AddBullet(Mission mission, Sniper sniper)
    {
        SceneObject bullet = mission.Rig.Camera.Owner.AddChild("Slow Bullet", new Vector3(0.08f, -0.1f, 1.2f)).Hidden();
        SceneObject camera = bullet.AddChild("Bullet Camera");
        // The parts in this initializer are built before the mover is attached. The shooter needs
        // the mover itself, so it is set afterwards.
        BulletMover mover = bullet.Add(
            new BulletMover
            {
                speed = OpeningSpeed,
                BulletModel = AddSlug(bullet),
                Blood = AddImpact(bullet),
                BulletCamera = camera.Add(
                    new Camera
                    {
                        Depth = BulletDepth,
                        FieldOfView = 40f,
                        Near = NearPlane,
                        Layers = mission.Rig.Camera.Layers,
                    }
                ),
                SniperScr = sniper,
                StatScr = mission.Stat,
            }
        );
        mover.Shooter = AddShooter(mission.Scene, mover);
        bullet.Add(
            new AudioSource
            {
                Clip = WorldSounds.Wind,
                Loop = true,
                PlayOnEnabled = true,
                Pitch = 2.2f,
            }
        );
        camera.Add(new AudioSource { Clip = WorldSounds.SlowDown, PlayOnEnabled = true });
        camera.Add(new BulletDolly { BulletScr = mover });
        // Sits beside BulletDolly on the same camera and starts disabled, so the two do not both
        // steer it from the outset.
        camera.Add(
            new CameraOrbit
            {
                target = bullet,
                BulletScr = mover,
                Enabled = false,
            }
        );
        camera.Add(OrbitControls());
        AddLetterbox(camera);
        // Hung from the model, so the hint goes out of sight along with it; its order is one above
        // the HUD's.
        SceneObject hint = mover.BulletModel.AddChild(Basics.NewCanvas("Orbit Hint", CanvasOrder.Hud + 1));
        AddHint(
            hint.Row(gap: 8f).Across(Anchors.Bottom, 0f, LetterboxHeight),
            Key.MouseLeft,
            "Hold, and move the mouse to look around"
        );
        return bullet;
    }

    /// <summary>
    /// Both axes carry the name MouseX, so mouse and pad feed the same control. Each has its own
    /// scale: per pixel for the mouse, a flat 0.5 for the stick.
    /// </summary>
    private static ControlScheme OrbitControls() =>
        new()
        {
            Buttons = [new(ControlNames.Orbit, Key.MouseLeft, Key.PadRightTrigger)],
            Axes =
            [
                new(ControlNames.MouseX, DeviceAxis.MouseX, PlayerBindings.LookPerPixel * 2f),
                new(ControlNames.MouseX, DeviceAxis.PadRightX, 0.5f),
            ],
        };

    private static SceneObject AddSlug(SceneObject bullet)
    {
        SceneObject model = bullet.AddChild("Model");
        // The rotator sits on the slug alone. The glint, trails and hint hang from the model above
        // it and would otherwise spin too.
        model.AddChild(Slug.Value.Create("Slug")).Add(new Rotator { axisToRotate = "z", Speed = 7f });
        model
            .AddChild("Glint", new Vector3(0.3f, 0.4f, -0.2f))
            .Add(
                new Light(LightKind.Point)
                {
                    Colour = Colour.Hex(0xFFE0B8),
                    Intensity = 1.6f,
                    Range = 2f,
                }
            );

        // The wake travels with the bullet: left in the air, it would be past the camera within a frame.
        Trail(
            model,
            "Wake",
            -0.12f,
            Wake(Colour.Hex(0xFFE0C0, 0.2f), rate: 70f, size: 0.04f, speed: 0.9f, growth: 2.6f)
        );
        ParticleEmitter rings = Wake(Colour.Hex(0xFFF0E0, 0.4f), rate: 5f, size: 0.07f, speed: 0.8f, growth: 6f);
        rings.Material.Texture = EffectTextures.Ring;
        Trail(model, "Shock Rings", 0.06f, rings);
        ParticleEmitter air = Wake(Colour.Hex(0xFFFFFF, 0.3f), rate: 40f, size: 0.006f, speed: 6f, growth: 1f);
        (air.Area, air.Stretch, air.Material.Texture) = (new Vector3(0.9f, 0.9f, 0.2f), 0.06f, null);
        // Starts 2.5 ahead and streams back at 6 for a lifetime of 0.75, a run of 4.5, so the
        // specks pass the bullet and end about 2 behind it.
        Trail(model, "Air", 2.5f, air);
        return model;
    }

    /// <summary>
    /// Common settings of the three trails; AddSlug then alters texture, area or stretch. Rate
    /// times lifetime gives the particles alive at once: 70 * 0.75 is about 52 for the wake.
    /// </summary>
    private static ParticleEmitter Wake(Colour colour, float rate, float size, float speed, float growth) =>
        new()
        {
            Material = { Unlit = true, Texture = EffectTextures.Puff },
            PlaysWhenShown = true,
            Loops = true,
            CarriesParticles = true,
            Rate = rate,
            StartColour = colour,
            StartSize = size,
            StartSpeed = speed,
            Growth = growth,
            Lifetime = 0.75f,
            Spread = 0f,
            FadeIn = 0.1f,
            FadeOut = 0.8f,
        };

    private static void Trail(SceneObject model, string name, float ahead, ParticleEmitter emitter)
    {
        // The source is turned round below so that particles leave backwards; a negative ahead
        // puts it behind the model's middle.
        SceneObject source = model.AddChild(name, Vector3.Forward * ahead);
        source.LocalRotation = Rotations.Yaw(180f);
        source.Add(emitter);
    }

    private static SceneObject AddImpact(SceneObject bullet)
    {
        // Hidden within the bullet, so showing the bullet does not set off the drops, mist and
        // punch; that takes showing this object.
        SceneObject impact = bullet.AddChild("Impact").Hidden();
        ParticleEmitter drops = Emitters.Chips(0xB01818, count: 60, size: 0.035f, speed: 1.8f, lifetime: 1.8f);
        (drops.Gravity, drops.Spread) = (0.15f, 120f);
        Burst(impact, "Drops", drops);
        Burst(
            impact,
            "Mist",
            Emitters.Cloud(Colour.Hex(0xC02020, 0.7f), count: 12, size: 0.2f, speed: 1.6f, lifetime: 1.6f)
        );
        impact.Add(
            new AudioSource
            {
                Clip = ImpactSounds.Punch[0],
                PlayOnEnabled = true,
                Pitch = 0.6f,
            }
        );
        return impact;
    }

    private static ShooterFigure AddShooter(Scene scene, BulletMover bullet)
    {
        SceneObject shooter = scene.Add(Humanoid.Create(Outfits.Player).Named("Shooter").Hidden());
        SceneObject chest = shooter.Add(new Animator(Aiming.Value)).Bone(HumanBone.Chest)!;
        SceneObject rifle = Humanoid.Give(shooter, WeaponModels.Of(WeaponKind.SniperRifle).Create());
        SceneObject muzzle = rifle.FindChild(WeaponModel.MuzzleName)!;
        // Hidden on its own, apart from the shooter, so the figure can be shown and aim before the
        // blast goes off.
        SceneObject blast = muzzle.AddChild("Blast").Hidden();
        Burst(
            blast,
            "Smoke",
            Emitters.Cloud(Colour.Hex(0xE8DCD0, 0.18f), count: 8, size: 0.1f, speed: 0.7f, lifetime: 3f)
        );
        Burst(blast, "Flame", Emitters.Flames(count: 10, size: 0.06f, speed: 0.5f, lifetime: 0.8f));
        ParticleEmitter sparks = Emitters.Sparks(count: 30, size: 0.006f, speed: 0.8f, lifetime: 1.4f);
        sparks.Gravity = 0.02f;
        Burst(blast, "Sparks", sparks);
        return shooter.Add(
            new ShooterFigure
            {
                BulletScr = bullet,
                Chest = chest,
                Muzzle = muzzle,
                Blast = blast,
            }
        );
    }

    /// <summary>
    /// Turns a steady emitter into a burst. The right-hand tuple is evaluated before anything is
    /// assigned, so Rate is read before it becomes 0: a Rate of 60 gives an opening burst of 60.
    /// The cast drops fractions, so a Rate below 1 would give a burst of 0.
    /// </summary>
    private static void Burst(SceneObject parent, string name, ParticleEmitter emitter)
    {
        (emitter.OpeningBurst, emitter.Rate, emitter.PlaysWhenShown) = ((int)emitter.Rate, 0f, true);
        parent.AddEmitter(name, emitter);
    }
}
