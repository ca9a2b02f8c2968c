namespace Saltline.Content;

/// <summary>Floors that carry the player, as loose objects for a map to add. Places are the middle of the deck's top.</summary>
public static class MovingFloors
{
    /// <summary>Thin enough to walk onto from a floor that it rests on.</summary>
    public const float DeckThickness = 0.2f;

    /// <summary>Shuttles between its start and <paramref name="travel"/> metres along both -x and +z.</summary>
    public static SceneObject Platform(Vector3 start, float travel, Vector2 size, float metresPerSecond = 1.5f)
    {
        var root = new SceneObject("Moving Platform") { Position = start };
        AddDeck(root, size)
            .Add(
                new MovingPlatform
                {
                    pointA = root.AddChild("Point A"),
                    pointB = root.AddChild("Point B", new Vector3(-travel, 0f, travel)),
                    speed = metresPerSecond / MathF.Sqrt(2f) * Clock.NominalFrame,
                }
            );
        return root;
    }

    /// <summary>Travels from its top down by <paramref name="drop"/> and back. Its child "Deck" is what moves.</summary>
    public static SceneObject Lift(Vector3 top, float drop, Vector2 size, float metresPerSecond = 0.9f)
    {
        SceneObject root = MeshKit.Make(kit => DrawGuides(kit, drop, size)).Create("Lift", isStatic: true);
        root.Position = top;
        AddDeck(root, size)
            .Add(
                new MovingElevator
                {
                    pointB = root.AddChild("Point B", Vector3.Down * drop),
                    speed = metresPerSecond * Clock.NominalFrame,
                }
            );
        AddCrush(root.FindChild("Deck")!, size);
        return root;
    }

    /// <summary>Narrower than the deck, so that brushing its edge does no harm.</summary>
    private static void AddCrush(SceneObject deck, Vector2 size)
    {
        const float Depth = 0.1f;
        SceneObject crush = deck.AddChild("Crush", Vector3.Down * (DeckThickness + Depth));
        crush.AddZone(size.X - 1f, Depth, size.Y - 1f);
        crush.Add(new ElevatorCrushCollider { squishSnd = ImpactSounds.Flesh[0] });
    }

    private static SceneObject AddDeck(SceneObject root, Vector2 size)
    {
        Vector3 centre = Vector3.Down * DeckThickness / 2f;
        var slab = new Vector3(size.X, DeckThickness, size.Y);
        SceneObject deck = root.AddChild(
            MeshKit
                .Make(kit =>
                    kit.Use(Surfaces.Hazard)
                        .Box(centre, slab - Vector3.Up * 0.02f)
                        .Use(Surfaces.TreadPlate)
                        .Box(centre, slab - new Vector3(0.3f, 0f, 0.3f))
                )
                .Create("Deck")
        );
        (deck.Tag, deck.Layer) = (Tags.Metal, Layers.World);
        deck.Add(new BoxCollider { Centre = centre, Size = slab });
        deck.Add(new Body { IsKinematic = true });
        deck.Add(
            new AudioSource
            {
                Clip = WorldSounds.Motor,
                Loop = true,
                PlayOnEnabled = true,
                Volume = 0.35f,
                SpatialBlend = 1f,
                RollOff = RollOff.Linear,
                MaxDistance = 14f,
            }
        );
        return deck;
    }

    private static void DrawGuides(MeshKit kit, float drop, Vector2 size)
    {
        const float Headroom = 2.6f;
        float side = size.X / 2f + 0.1f;
        kit.Use(Surfaces.PaintedMetal, 0x56616C)
            .Pair(() => kit.Beam(new(side, -drop - DeckThickness, 0f), new(side, Headroom, 0f), 0.18f))
            .Beam(new(-side - 0.1f, Headroom, 0f), new(side + 0.1f, Headroom, 0f), 0.24f);
    }
}
