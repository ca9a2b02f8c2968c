/*
 * Fills a scene with the dockyard's working parts: the water and the ways out of it, targets,
 * apples, spinning models, the ferry and the lift. AddFixtures does this once the map's root
 * exists, since the water takes the sound sources found beneath it. AddWatchCameras is a separate
 * call that needs a mission. The lazy models are static, so they are built on first use and then
 * shared, while the objects that carry them belong to one scene.
 */
namespace Saltline.Content;

// What moves or has rules, and so is made afresh for each scene, outside the navigation mesh.
public static partial class DockyardMap
{
    private static readonly Colour Sea = Colour.Hex(0x1F5E6E);

    /// <summary>
    /// Fills the space from below the water up to the underside of the ferry's deck, and is
    /// slightly narrower than the deck.
    /// </summary>
    private static readonly Lazy<Model> FerryFloat = MeshKit.Lazy(kit =>
        kit.Use(Surfaces.Plating, Navy)
            .Span(new(-1.5f, SeaLevel - 0.4f, -1.5f), new(1.5f, -MovingFloors.DeckThickness, 1.5f), 0.1f)
    );

    private static readonly Lazy<Model> Radar = MeshKit.Lazy(kit =>
        kit.Use(Surfaces.Plain, White).Cylinder(default, 0.2f, 0.3f).Block(Vector3.Up * 0.3f, new(2.6f, 0.22f, 0.25f))
    );

    // They glide round the middle of the model.
    private static readonly Lazy<Model> Gulls = MeshKit.Lazy(kit =>
    {
        // The bearing is applied before the shift by the radius, so that each bird is swung out
        // round the middle. Turning the whole model then moves them along their circles.
        foreach (
            (float bearing, float radius, float y) in (ReadOnlySpan<(float, float, float)>)
                [(0f, 14f, 0f), (40f, 17f, 2f), (170f, 11f, -1.5f), (260f, 19f, 3f)]
        )
        {
            using MeshKit.Placement turned = kit.At(default(Vector3), bearing);
            using MeshKit.Placement banked = kit.At(-radius, y, 0f, roll: -14f);
            kit.Use(Surfaces.Plain, White).Sphere(default, new Vector3(0.12f, 0.11f, 0.38f), 6);
            kit.Pair(() =>
                kit.Paint(White)
                    .Sheet(new(0f, 0f, 0.16f), new(0.45f, 0.16f, 0.2f), new(0.45f, 0.16f, -0.06f), new(0f, 0f, -0.1f))
                    .Paint(Steel)
                    .Sheet(new(0.45f, 0.16f, 0.2f), new(1f, 0.06f, -0.12f), new(0.45f, 0.16f, -0.06f))
            );
        }
    });

    /// <summary>They need the player, who is built after the map.</summary>
    public static void AddWatchCameras(Mission mission)
    {
        foreach (Vector3 at in (ReadOnlySpan<Vector3>)[new(5.25f, 4.2f, -36.3f), new(11.5f, 4.2f, 5.8f)])
            mission.Scene.Add(Fixtures.WatchCamera(mission)).Position = at;
    }

    private static void AddFixtures(Scene scene, SceneObject root)
    {
        // The water starts at SlipHead and not at the quay's edge, so that it also covers the
        // slipway.
        var sea = new Bounds(new(-Horizon, SeaBed, SlipHead), new(Horizon, SeaLevel, Horizon));
        // The list is taken now, so a source added under the root later is not in it.
        scene.Add(Waters.Water(sea, Sea, [.. root.GetAllBeneath<AudioSource>()]));
        AddWaysOutOfTheWater(scene);
        scene.Add(Hazards.Abyss()).Position = Vector3.Down * 25f;
        AddApples(scene);
        AddSpinning(scene, Gulls, "Gulls", new(36f, 17f, 42f), 0.3f);
        AddSpinning(scene, Radar, "Radar", new(10f, 17.5f, Keel), 1.5f);
        scene.Add(Fixtures.Conveyor()).Position = new Vector3(13.3f, 0f, -4.6f);
        foreach (
            (float x, float z) in (ReadOnlySpan<(float, float)>)
                [(41f, -47.5f), (45f, -54.8f), (50f, -49f), (54f, -52.5f)]
        )
            scene.Add(ShootingRange.Target()).Place(new Vector3(x, 0f, z), Rotations.Yaw(-90f));

        // The platform is 3.2 m deep, so a middle 1.65 m out leaves a gap of 0.05 m to the quay.
        SceneObject ferry = scene.Add(MovingFloors.Platform(new(55f, 0f, QuayEdge + 1.65f), 10.7f, new(3.2f, 3.2f)));
        // As a child of the deck the float travels with it. The name must match, or this throws.
        ferry.FindChild("Deck")!.AddChild(FerryFloat.Value.Create("Float"));
        // The lift goes down by the catwalk's height less its own thickness, so that its underside
        // ends at ground level.
        const float Drop = CatwalkHeight - MovingFloors.DeckThickness;
        scene.Add(MovingFloors.Lift(new(29f, CatwalkHeight, -4.4f), Drop, new(2.7f, 2.7f)));

        scene.Add(Climbs.Ladder(new(-40.53f, 0f, 3f), Cargo.ContainerHeight * 2f, -90f));
        scene.Add(Climbs.Edge(new(-10.53f, Cargo.ContainerHeight, -8f), 2.4f, Cargo.ContainerHeight, -90f));
    }

    private static void AddApples(Scene scene)
    {
        // Three apples a tree: i / 3 picks the tree, and steps of 130 degrees spread them round
        // it, at 0, 130 and 260 for the first.
        for (int i = 0; i < AppleTrees.Length * 3; i++)
            scene.Add(Destructibles.Fruit()).Position =
                AppleTrees[i / 3] + Rotations.Yaw(i * 130f).Rotate(new(1.3f, 2.42f, 0f));
    }

    private static void AddSpinning(Scene scene, Lazy<Model> model, string name, Vector3 at, float degreesInFrame) =>
        model.Value.AddTo(scene.Add(name, at)).Add(new Rotator { Speed = degreesInFrame });

    private static void AddWaysOutOfTheWater(Scene scene)
    {
        // The ladders start 1.8 m under water, and a height of -Foot brings their tops to 0, level
        // with the quay and the barge.
        const float Foot = SeaLevel - 1.8f;
        foreach (float x in (ReadOnlySpan<float>)[-54f, -36f, -16f, 5f, 44f])
            scene.Add(Climbs.Ladder(new(x, Foot, QuayEdge), -Foot, 180f));
        scene.Add(Climbs.Ladder(new(49.5f, Foot, BargeSouth), -Foot, 0f));
    }
}
