/*
 * Builds a small course and puts the player through it: standing, hurt, in several poses and in
 * the water. Each shot gets its own scene from Course, so damage or movement in one doesn't reach
 * another. Course ends by building the player rig, and scripts run 2.5 first before they act on
 * the player through CameraControl.Main. The pieces are placed by matching numbers, so moving a
 * block means moving its ladder, edge or lift as well.
 */
namespace Saltline.Workbench;

/// <summary>The player on a course with one of everything that can be climbed, ridden or swum in.</summary>
internal sealed class PlayerShots : IShotList
{
    /// <summary>
    /// Shared by the brick block, its ladder and the lift, so that all three meet at the roof.
    /// </summary>
    private const float RoofHeight = 4f;

    public IEnumerable<Shot> Shots =>
        [
            new("player-course", Course, Survey),
            new("player-hurt", Course, Hurt),
            new("player-body", Course, Pose),
            new("player-water", Course, Swim),
        ];

    private static void Course(Scene scene)
    {
        SceneObject sun = scene.Add("Sun");
        sun.Euler = new Vector3(42f, 35f, 0f);
        sun.Add(new Light(LightKind.Sun) { Colour = Colour.Hex(0xFFEED2) });

        // The quay's top is at -6 + 6 = 0 and its near edge at 10 - 20 = z -10. The sand below
        // tops out at -6, the sea bed.
        Block(scene, Surfaces.Concrete, new Vector3(0f, -6f, 10f), new Vector3(40f, 6f, 40f));
        Block(scene, Surfaces.Sand, new Vector3(0f, -7f, -30f), new Vector3(120f, 1f, 60f));
        scene.Add(Waters.Water(new Bounds(new(-60f, -6f, -60f), new(60f, -1f, -10f)), Colour.Hex(0x14465A)));
        // Starts at -2.5, which is 1.5 under the water's surface at -1, and ends level with the
        // quay, so a swimmer can climb out.
        scene.Add(Climbs.Ladder(new Vector3(0f, -2.5f, -10f), 2.5f, 0f));

        Block(scene, Surfaces.Brick, new Vector3(-4f, 0f, 15f), new Vector3(8f, RoofHeight, 6f));
        Block(scene, Surfaces.Corrugated, new Vector3(5f, 0f, 12f), new Vector3(6f, 2.4f, 2.4f));
        Block(scene, Surfaces.Planks, new Vector3(-6f, 0f, 7f), new Vector3(2f, 0.6f, 2f));
        scene.Add(Climbs.Ladder(new Vector3(-2f, 0f, 12f), RoofHeight, 0f));
        // The edge lies on the block's front: 12 - 1.2 = z 10.8, at its full height of 2.4.
        scene.Add(Climbs.Edge(new Vector3(5f, 2.4f, 10.8f), 2f, 2.4f, 0f));
        // A travel of 3.9 from the roof stops 0.1 above the ground. Half its depth is 1.25, so it
        // reaches z 11.95, just clear of the wall at 12.
        scene.Add(MovingFloors.Lift(new Vector3(-6f, RoofHeight, 10.7f), RoofHeight - 0.1f, new Vector2(2.5f)));
        scene.Add(MovingFloors.Platform(new Vector3(14f, 0.25f, 2f), 5f, new Vector2(2.5f)));
        PlayerRig.Build(scene);
    }

    /// <summary>
    /// The foot is the middle of the underside. The mesh holds that offset while the object stays
    /// at the origin, so the collider's centre must carry it too: foot -6 and height 6 give a
    /// centre at -3.
    /// </summary>
    private static void Block(Scene scene, Surface surface, Vector3 foot, Vector3 size)
    {
        SceneObject block = MeshKit.Make(kit => kit.Use(surface).Block(foot, size)).Create("Block", isStatic: true);
        (block.Layer, block.Tag) = (Layers.World, Tags.Stone);
        block.Add(new BoxCollider { Centre = foot + Vector3.Up * size.Y / 2f, Size = size });
        scene.Add(block);
    }

    private static void Survey(Shoot shoot) => shoot.Run(2.5f);

    private static void Hurt(Shoot shoot) =>
        shoot
            .Run(2.5f)
            .Do(world =>
            {
                // One attacker stands ahead to the right and one behind to the left, so the two
                // indicators point in clearly different directions.
                hx_IndicatorUtils.SetIndicator(world.Scene.Add("Attacker", new Vector3(8f, 1f, 4f)), Colour.Red);
                hx_IndicatorUtils.SetIndicator(world.Scene.Add("Attacker", new Vector3(-5f, 1f, -6f)), Colour.Red);
            })
            .Run(0.5f)
            .Do(_ => CameraControl.Main.FPSPlayerComponent.ApplyDamage(65f))
            .Do(_ => CameraControl.Main.FPSPlayerComponent.UpdateHitTime())
            .Run(0.1f);

    /// <summary>
    /// StopLooking has to come before the walk, or the later pictures would still be taken from the
    /// side view.
    /// </summary>
    private static void Pose(Shoot shoot) =>
        shoot
            .Run(2.5f)
            .Press(Key.Y)
            .Run(1f)
            .Snap("ready")
            .Press(Key.MouseLeft, 0.42f)
            .Snap("firing")
            .Look(new(1.8f, 1.5f, 1.6f), new(0f, 1.1f, 0f), 50f)
            .Snap("side")
            .StopLooking()
            .Press(Key.W, 1f)
            .Snap("moving")
            .Press(Key.C)
            .Run(1.2f)
            .Snap("crouched")
            .Press(Key.Z)
            .Run(1.5f)
            .Snap("prone");

    private static void Swim(Shoot shoot) =>
        shoot
            .Run(2.5f)
            .Do(_ => CameraControl.Main.playerObj.Position = new Vector3(2f, 0.5f, -17f))
            .Run(0.8f)
            .Snap("surface")
            .Press(Key.C, 1.3f)
            .Run(1f)
            .Snap("below");
}
