/*
 * Builds a crowded test scene by day or by night: stacked containers, animated figures, a fire, an
 * outlined crate, the sea and two cameras. ByDay and ByNight both start from Build, which returns
 * the scene's main light for them to turn or recolour. The layout comes from one random source
 * with a fixed seed, so both versions hold the same objects in the same places and can be compared
 * from run to run. AddContainers draws from it before AddFigures, so a changed number of draws
 * there moves the figures too.
 */
namespace Saltline.Workbench;

/// <summary>A quay as large and as busy as a mission's map, which needs none of the game's rules.</summary>
internal static class ProvingGround
{
    private const int Figures = 20;
    /// <summary>
    /// The main camera leaves this layer out and the overlay camera draws it alone; the weapon's
    /// parts must be on it.
    /// </summary>
    private const int HeldLayer = 8;

    private static readonly uint[] Paints = [0xB5442E, 0x2F6C9C, 0x3F7D4E, 0xD9A233, 0xC9CCC8];

    public static void ByDay(Scene scene) => Build(scene).Owner.Euler = new Vector3(28f, 65f, 0f);

    public static void ByNight(Scene scene)
    {
        // The daytime sun becomes the moon: it is dimmed and tinted, not joined by a second light.
        Light moon = Build(scene);
        (moon.Colour, moon.Intensity) = (Colour.Hex(0x9DB4E6), 0.22f);
        scene.Atmosphere = new Atmosphere
        {
            Zenith = Colour.Hex(0x070C1C),
            Horizon = Colour.Hex(0x1E2A44),
            CloudColour = Colour.Hex(0x2C3852),
            Stars = 1f,
            Ambient = Colour.Hex(0x46567C),
            GroundAmbient = Colour.Hex(0x34343F),
            FogColour = Colour.Hex(0x1E2A44),
            FogStart = 5f,
            FogEnd = 110f,
        };
        // Lamps alternate between x -4 and 4 while z grows by 8 each time: lamp 3 hangs at x 4, z
        // -26, and the last at z 70.
        for (int i = 0; i < 16; i++)
        {
            scene
                .Add("Lamp", new Vector3(i % 2 * 8f - 4f, 5f, i * 8f - 50f))
                .Add(
                    new Light(LightKind.Point)
                    {
                        Colour = Colour.Hex(0xFFC98A),
                        Intensity = 3f,
                        IsStatic = true,
                        Range = 14f,
                    }
                );
        }
    }

    private static Light Build(Scene scene)
    {
        Light sun = Studio.Set(scene, 120f);
        sun.ShadowReach = 70f;
        // One source serves both calls below, in this order.
        var random = new RandomSource(3);
        AddContainers(scene, random);
        AddFigures(scene, random);
        AddFire(scene.Add("Fire", new Vector3(3f, 0.2f, -26f)));
        AddCameras(scene.Add("Eye", new Vector3(-1f, 1.7f, -38f)));

        // Only the mesh is taken from the kit, so that it can wear a water material in place of a
        // kit surface. It lies 1 below the ground.
        Mesh sea = MeshKit.Make(kit => kit.Floor(Vector3.Down, 1600f, 1600f)).Parts[0].Mesh;
        scene
            .Add("Sea")
            .Add(
                new MeshRenderer(sea, new Material { IsWater = true, Colour = Colour.Hex(0x1C5566) })
                {
                    CastsShadows = false,
                }
            );
        Model crate = MeshKit.Make(kit => kit.Use(Surfaces.Planks).Block(Vector3.Zero, Vector3.One, 0.04f));
        crate.AddTo(scene.Add("Crate", new Vector3(-3.5f, 0f, -33f))).Add<Outline>();
        return sun;
    }

    private static void AddContainers(Scene scene, RandomSource random)
    {
        // One model for each paint, made once and placed many times.
        Model[] containers = [.. Paints.Select(Container)];
        for (int x = -51; x <= 51; x += 6)
        {
            // The test on x drops the columns at -3 and 3, leaving a lane down the middle for the
            // camera and figures. The nearest containers stand at -9 and 9.
            for (int z = -48; z <= 48 && Math.Abs(x) > 5; z += 9)
            {
                // A draw of 0 gives tier -1 and leaves the spot empty. A draw of 3 gives tiers 2,
                // 1 and 0, at heights 5.2, 2.6 and 0, so the stack has no gaps.
                for (int tier = random.Range(0, 4) - 1; tier >= 0; tier--)
                    random.Pick(containers).AddTo(scene.Add("Container", new(x, tier * 2.6f, z)), isStatic: true);
            }
        }
    }

    private static Model Container(uint paint) =>
        MeshKit.Make(kit =>
        {
            kit.Use(Surfaces.Corrugated, paint).Block(Vector3.Zero, new Vector3(2.4f, 2.55f, 6f), 0.03f);
            kit.Use(Surfaces.PaintedMetal, paint);
            // One loop makes two sets of four: the corner posts and the bars on one end. Corner 1
            // puts a post at x 1.15, z -2.95 and a bar at x -0.2. The posts are 2.6 high, the step
            // between tiers, so stacked containers rest on them.
            for (int corner = 0; corner < 4; corner++)
            {
                var foot = new Vector3(corner % 2 * 2.3f - 1.15f, 0f, corner / 2 * 5.9f - 2.95f);
                kit.Block(foot, new Vector3(0.2f, 2.6f, 0.2f), 0.02f);
                kit.Cylinder(new Vector3(corner * 0.4f - 0.6f, 0f, -3.05f), 0.03f, 2.5f, 6);
            }
        });

    private static void AddFigures(Scene scene, RandomSource random)
    {
        for (int i = 0; i < Figures; i++)
        {
            SceneObject figure = ModelShots.Figure(Outfits.Rifleman, HumanClips.Rifle.Idle, WeaponKind.AssaultRifle);
            // Figures run from z -32 to 6 inside the lane. Yaw 180 faces the camera, so each is
            // turned at most 60 either way from it.
            figure.Place(new Vector3(random.Range(-6f, 6f), 0f, i * 2f - 32f), Rotations.Yaw(random.Range(120f, 240f)));
            scene.Add(figure);
        }
    }

    private static void AddFire(SceneObject fire)
    {
        // Pitches the object's forward axis straight up, so what it emits forward rises.
        fire.Euler = new Vector3(-90f, 0f, 0f);
        fire.Add(
            new Light(LightKind.Point)
            {
                Colour = Colour.Hex(0xFF9640),
                Intensity = 3f,
                Range = 7f,
            }
        );
        // The smoke keeps the default blend: additive light can only brighten, so grey would not
        // darken what is behind it.
        fire.Add(
            new ParticleEmitter
            {
                PlaysWhenShown = true,
                Loops = true,
                Lifetime = 3f,
                StartSize = 0.8f,
                Growth = 3f,
                StartSpeed = 1.6f,
                StartColour = Colour.Hex(0x484848, 0.6f),
                FadeIn = 0.2f,
            }
        );
        fire.Add(
            new ParticleEmitter
            {
                Material = new Material { Blend = Blend.Additive },
                PlaysWhenShown = true,
                Loops = true,
                Rate = 30f,
                StartSize = 0.9f,
                Growth = 0.4f,
                Variation = 0.4f,
                StartColour = Colour.Hex(0xFFB040),
                EndColour = Colour.Hex(0xC02808),
            }
        );
        fire.Add(
            new ParticleEmitter
            {
                Material = new Material { Blend = Blend.Additive },
                PlaysWhenShown = true,
                Loops = true,
                StartSize = 0.03f,
                StartSpeed = 7f,
                Gravity = 1f,
                Stretch = 0.08f,
                StartColour = Colour.Hex(0xFFD080),
            }
        );
    }

    /// <summary>
    /// Two cameras share one eye, so that the held weapon is drawn in its own pass over the world
    /// and can't sink into nearby walls. Depth 1 puts the overlay later, and its near plane of 0.02
    /// keeps close parts from being cut off.
    /// </summary>
    private static void AddCameras(SceneObject eye)
    {
        eye.Add(
            new Camera
            {
                IsMain = true,
                FieldOfView = 75f,
                Layers = LayerMask.All.Without(HeldLayer),
            }
        );
        eye.Add(
            new Camera
            {
                IsOverlay = true,
                Depth = 1,
                Near = 0.02f,
                Layers = LayerMask.Of(HeldLayer),
            }
        );
        SceneObject held = eye.AddChild(WeaponModels.Of(WeaponKind.AssaultRifle).CreateHeld());
        held.LocalPosition = new Vector3(0.15f, -0.19f, 0.35f);
        // Layers belong to single objects, so the parts are set one by one; a part left out would
        // be drawn by the main camera instead.
        foreach (SceneObject part in held.Tree())
            part.Layer = HeldLayer;
    }
}
