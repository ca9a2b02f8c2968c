/*
 * Builds cover, lamps and fires as extension methods that return the map they were given, so that
 * calls can be chained. Cover and lamps first open a placement, so their numbers are local to the
 * foot, and the placement ends on return. Cover is one plain box given to Solid, while the shape
 * that is seen goes to map.Draw. Fire passes its object to Kindle, which needs no map and so also
 * serves objects made elsewhere.
 */
namespace Saltline.Content;

/// <summary>Cover, lamps and fires.</summary>
public static class Street
{
    /// <summary>A wall of bags between two points on the ground, 0.22 m a course.</summary>
    public static MapKit Sandbags(this MapKit map, Vector3 from, Vector3 to, int courses = 5)
    {
        const float Course = 0.22f;
        using MeshKit.Placement _ = map.Along(from, to, out float length, out float _);
        // One box stands for the whole wall, however the bags are turned. Five courses make it 1.1
        // m high.
        map.Use(Surfaces.Cloth).Solid(new(-0.28f, 0f, 0f), new(0.28f, courses * Course, length));
        // The bags stretch to fill the length exactly: 3.8 m gives 3.8 / 0.75, rounded to 5 bags
        // of 0.76 m. A very short wall still gets two, so the division below holds.
        int bags = Math.Max(2, Maths.RoundToInt(length / 0.75f));
        float bag = length / bags;
        for (int course = 0; course < courses; course++)
        {
            // Odd courses hold one more bag and start half a bag back, and the clamps cut both
            // ends to halves. With five bags of 0.76 m, the first runs from -0.38, cut to 0, up to
            // 0.38, and the sixth from 3.42 to 4.18, cut to 3.8.
            int stagger = course % 2;
            for (int i = 0; i < bags + stagger; i++)
            {
                float start = MathF.Max((i - stagger / 2f) * bag, 0f);
                float end = MathF.Min((i + 1 - stagger / 2f) * bag, length);
                using MeshKit.Placement placed = map.At(
                    0f,
                    course * Course,
                    (start + end) / 2f,
                    map.Random.Range(-4f, 4f)
                );
                // The layers run from -0.01 to 0.23 against a course of 0.22, so courses overlap
                // by 0.02 m and no gap shows.
                map.Draw.Paint(Surfaces.Cloth.Colour.Shade(map.Random.Range(0.86f, 1.1f)))
                    .Stack(
                        0f,
                        new(-0.01f, 0.46f, end - start - 0.08f),
                        new(0.11f, 0.6f, end - start + 0.02f),
                        new(0.23f, 0.44f, end - start - 0.1f)
                    );
            }
        }
        return map;
    }

    /// <summary>A road barrier 1.05 m high, lying across z before it is turned.</summary>
    public static MapKit ConcreteBarrier(this MapKit map, Vector3 foot, float yaw = 0f, float length = 3f)
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        map.Use(Surfaces.Concrete, 0xC9C5BA).Solid(new(-length / 2f, 0f, -0.25f), new(length / 2f, 1.05f, 0.25f));
        // Each pair is a z and a height. The hazard band reaches 0.16 m to either side, just past
        // the slab, which is about 0.15 there; a thinner band would vanish inside it.
        map.Draw.Profile(
                length,
                0.03f,
                (-0.36f, 0f),
                (-0.36f, 0.16f),
                (-0.17f, 0.42f),
                (-0.13f, 1.05f),
                (0.13f, 1.05f),
                (0.17f, 0.42f),
                (0.36f, 0.16f),
                (0.36f, 0f)
            )
            .Use(Surfaces.Hazard)
            .Box(new(0f, 0.84f, 0f), new(length - 0.5f, 0.18f, 0.32f));
        return map;
    }

    /// <summary>A post whose arm reaches along +z before it is turned. Only a lit one has a light.</summary>
    public static MapKit StreetLamp(
        this MapKit map,
        Vector3 foot,
        float yaw = 0f,
        bool isLit = false,
        float height = 6f
    )
    {
        using MeshKit.Placement _ = map.At(foot, yaw);
        map.Use(Surfaces.PaintedMetal, 0x4B545B).Block(default, new(0.24f, 0.9f, 0.24f));
        // The pole starts on top of the 0.9 m base and ends at z 1.2, inside the head, which
        // begins at 1.1. The panel hangs 0.06 m below the head so that it can be seen.
        map.Draw.Pipe(
                0.07f,
                5,
                new(0f, 0.9f, 0f),
                new(0f, height - 0.5f, 0f),
                new(0f, height, 0.5f),
                new(0f, height + 0.05f, 1.2f)
            )
            .Box(new(0f, height + 0.05f, 1.5f), new(0.34f, 0.13f, 0.8f))
            .Use(isLit ? Surfaces.Glow : Surfaces.Plain, 0xFFE6BA)
            .Box(new(0f, height - 0.04f, 1.55f), new(0.26f, 0.07f, 0.56f));
        // The light sits below the head, clear of its own housing. At a height of 6 it is 5.5 m up
        // with a range of 13.2.
        return isLit ? map.Lamp(new(0f, height - 0.5f, 1.5f), range: height * 2.2f, intensity: 3f) : map;
    }

    /// <summary>Flames, smoke, light and crackle that do no harm. At size 1 it fills the top of a barrel.</summary>
    public static MapKit Fire(this MapKit map, Vector3 foot, float size = 1f) =>
        map.Attach("Fire", foot, fire => Kindle(fire, size))
            .Lamp(foot + Vector3.Up * size, 0xFF9640, 2.5f, 4f + 3f * size)
            .Sound(foot, WorldSounds.Fire, 0.7f, 10f + 4f * size);

    /// <summary>Sets an object of a running or loose tree alight, turning it so that the flames rise.</summary>
    public static void Kindle(SceneObject fire, float size)
    {
        // This replaces any rotation the object had. Local z now points up, which is why the
        // flames' Area is thin in z.
        fire.Euler = new Vector3(-90f, 0f, 0f);
        // Smoke: 4 a second for 3 seconds keeps about 12 puffs alive. The rate ignores size, so a
        // bigger fire has larger puffs, not more.
        fire.Add(
            new ParticleEmitter
            {
                PlaysWhenShown = true,
                Loops = true,
                Rate = 4f,
                Lifetime = 3f,
                StartSize = 0.7f * size,
                Growth = 3f,
                StartSpeed = 1.2f + 0.4f * size,
                Spread = 12f,
                StartColour = Colour.Hex(0x3A3836, 0.45f),
                FadeIn = 0.3f,
            }
        );
        // Flames: 28 a second for 0.7 seconds keeps about 20 alive, and additive blending
        // brightens them where they overlap.
        fire.Add(
            new ParticleEmitter
            {
                Material = new Material { Blend = Blend.Additive },
                PlaysWhenShown = true,
                Loops = true,
                Rate = 28f,
                Lifetime = 0.7f,
                StartSize = 0.65f * size,
                StartSpeed = 1.3f * size,
                Spread = 10f,
                Area = new Vector3(0.22f, 0.22f, 0.02f) * size,
                Growth = 0.35f,
                Variation = 0.35f,
                FadeIn = 0.15f,
                StartColour = Colour.Hex(0xFFA838),
                EndColour = Colour.Hex(0xC02808),
            }
        );
    }
}
