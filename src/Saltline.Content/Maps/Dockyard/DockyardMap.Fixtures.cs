namespace Saltline.Content;

// What moves or has rules, and so is made afresh for each scene, outside the navigation mesh.
public static partial class DockyardMap
{
    private static readonly Colour Sea = Colour.Hex(0x1F5E6E);

    private static readonly Lazy<Model> FerryFloat = MeshKit.Lazy(kit =>
        kit.Use(Surfaces.Plating, Navy)
            .Span(new(-1.5f, SeaLevel - 0.4f, -1.5f), new(1.5f, -MovingFloors.DeckThickness, 1.5f), 0.1f)
    );

    private static void AddFixtures(Scene scene, SceneObject root)
    {
        var sea = new Bounds(new(-Horizon, SeaBed, SlipHead), new(Horizon, SeaLevel, Horizon));
        scene.Add(Waters.Water(sea, Sea, [.. root.GetAllBeneath<AudioSource>()]));
        AddWaysOutOfTheWater(scene);

        SceneObject ferry = scene.Add(MovingFloors.Platform(new(55f, 0f, QuayEdge + 1.65f), 10.7f, new(3.2f, 3.2f)));
        ferry.FindChild("Deck")!.AddChild(FerryFloat.Value.Create("Float"));
        const float Drop = CatwalkHeight - MovingFloors.DeckThickness;
        scene.Add(MovingFloors.Lift(new(29f, CatwalkHeight, -4.4f), Drop, new(2.7f, 2.7f)));

        scene.Add(Climbs.Ladder(new(-40.53f, 0f, 3f), Cargo.ContainerHeight * 2f, -90f));
        scene.Add(Climbs.Edge(new(-10.53f, Cargo.ContainerHeight, -8f), 2.4f, Cargo.ContainerHeight, -90f));
    }

    private static void AddWaysOutOfTheWater(Scene scene)
    {
        const float Foot = SeaLevel - 1.8f;
        foreach (float x in (ReadOnlySpan<float>)[-54f, -36f, -16f, 5f, 44f])
            scene.Add(Climbs.Ladder(new(x, Foot, QuayEdge), -Foot, 180f));
        scene.Add(Climbs.Ladder(new(49.5f, Foot, BargeSouth), -Foot, 0f));
    }
}
