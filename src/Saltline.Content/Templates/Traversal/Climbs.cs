namespace Saltline.Content;

/// <summary>Ways up a wall, as loose objects for a map to add. The yaw is that of a player who faces the wall.</summary>
public static class Climbs
{
    private const float LadderWidth = 0.6f;
    private const float RungGap = 0.3f;
    private const float Standoff = 0.12f;
    private const uint SafetyYellow = 0xE0A81E;

    /// <param name="foot">Where the wall meets the ground.</param>
    /// <param name="height">Of the floor that it leads to.</param>
    public static SceneObject Ladder(Vector3 foot, float height, float yaw)
    {
        SceneObject ladder = MeshKit.Make(kit => DrawLadder(kit, height)).Create("Ladder", isStatic: true);
        ladder.Place(foot, Rotations.Yaw(yaw));
        AddTrigger(ladder, new Vector3(0f, height / 2f, -0.15f), new Vector3(LadderWidth, height, 0.3f))
            .Owner.Add<Ladder>();
        return ladder;
    }

    /// <summary>A painted lip over which a player who jumps at it is pulled. It serves ledges up to about 3 m.</summary>
    /// <param name="edge">The middle of the wall's top edge.</param>
    /// <param name="height">Of the edge above the ground or water from which it is reached.</param>
    public static SceneObject Edge(Vector3 edge, float width, float height, float yaw)
    {
        SceneObject lip = MeshKit
            .Make(kit => kit.Use(Surfaces.Hazard).Box(new Vector3(0f, -0.08f, 0.08f), new Vector3(width, 0.2f, 0.22f)))
            .Create("Edge Climb", isStatic: true);
        lip.Place(edge, Rotations.Yaw(yaw));
        BoxCollider pull = AddTrigger(lip, new Vector3(0f, -0.1f, -0.1f), new Vector3(width, 0.2f, 0.2f));
        pull.Owner.Add<EdgeClimbTrigger>();

        // Each approach on the ground arms it again.
        AddTrigger(lip, new Vector3(0f, 0.1f - height, -0.8f), new Vector3(width, 0.2f, 1.6f))
            .Owner.Add(new EdgeClimbTriggerActivate { triggerToActivate = pull });
        return lip;
    }

    private static BoxCollider AddTrigger(SceneObject parent, Vector3 centre, Vector3 size)
    {
        SceneObject volume = parent.AddChild("Volume", centre);
        volume.Layer = Layers.IgnoreAim;
        return volume.Add(new BoxCollider { Size = size, IsTrigger = true });
    }

    private static void DrawLadder(MeshKit kit, float height)
    {
        const float Side = LadderWidth / 2f;
        kit.Use(Surfaces.PaintedMetal, SafetyYellow)
            .Pair(() =>
                kit.Pipe(
                    0.03f,
                    6,
                    new(Side, 0f, -Standoff),
                    new(Side, height + 0.8f, -Standoff),
                    new(Side, height + 0.9f, 0.1f),
                    new(Side, height + 0.8f, 0.35f),
                    new(Side, height, 0.35f)
                )
            )
            .Use(Surfaces.Metal)
            .Row(
                (int)(height / RungGap),
                Vector3.Up * RungGap,
                () => kit.Rod(new(-Side, RungGap, -Standoff), new(Side, RungGap, -Standoff), 0.02f, 6)
            );
    }
}
