/*
 * Builds small maps with MapKit and probes them with rays, a path search and a walking player.
 * Load places a map in an empty world for the ray tests; the fence test needs a TestRange instead,
 * because it also uses a player and his weapon. Expected hits follow from the measurements given
 * to the kit.
 */
namespace Saltline.Content.Tests;

public sealed class MapKitTests
{
    /// <summary>
    /// The bounds given to every map here; what a test builds lies inside them.
    /// </summary>
    private static readonly Bounds Room = new(new(-20f, -1f, -20f), new(20f, 8f, 20f));

    [Fact]
    public void Colliders_follow_turned_and_mirrored_placings_and_carry_their_surface()
    {
        World world = Load(map =>
        {
            // The quarter turn lays the box's depth, 1 to 5, along world X from 10, so its near
            // face is at 11. Its width, 2 to 3, falls on one side of Z, and Pair mirrors it to the
            // other, hence rays at -2.5 and 2.5.
            using (map.At(10f, 0f, 0f, yaw: 90f))
                map.Use(Surfaces.Planks).Draw.Pair(() => map.Span(new(2f, 0f, 1f), new(3f, 2f, 5f)));
        });

        foreach (float z in (float[])[-2.5f, 2.5f])
        {
            Assert.True(world.Physics.CastRay(new(0f, 1f, z), Vector3.Right, out RayHit hit, 20f));
            Assert.Equal(11f, hit.Point.X, 0.01f);
            Assert.Equal((Tags.Wood, Layers.World), (hit.Object.Tag, hit.Object.Layer));
        }
    }

    [Theory]
    [InlineData(2f, 1f, false)]
    [InlineData(2f, 2.8f, true)]
    [InlineData(4f, 1f, true)]
    [InlineData(6f, 1.5f, false)]
    [InlineData(6f, 0.5f, true)]
    public void A_wall_is_solid_except_at_its_openings(float x, float y, bool isSolid)
    {
        // The wall runs 8 along X and is 3 high. The door at 2 is open at height 1 but closed
        // above at 2.8; the window at 6 is open at 1.5 but has a sill at 0.5.
        World world = Load(map => map.Wall(default, new(8f, 0f, 0f), 3f, 0.3f, Opening.Door(2f), Opening.Window(6f)));

        Assert.Equal(isSolid, world.Physics.CastRay(new(x, y, -2f), Vector3.Forward, out _, 4f));
    }

    [Fact]
    public void A_fence_stops_the_player_and_the_path_but_not_a_shot()
    {
        Map map = MapKit
            .Lazy(Room, kit => kit.Ground(-20f, -20f, 20f, 20f).Fence(new(-20f, 0f, 3f), new(20f, 0f, 3f)))
            .Value;
        var range = new TestRange(range => map.AddTo(range.Scene));
        var path = new NavPath();

        range.Hold(1.5f, Key.W);
        range.World.Navigation.FindPath(default, new(0f, 0f, 8f), path);

        // He starts at 0 and would pass 3 in this time if nothing stopped him.
        Assert.InRange(range.Feet.Z, 2f, 3f);
        // The fence crosses the whole ground, so there is no way round and the search ends on the
        // near side.
        Assert.Equal(PathStatus.Partial, path.Status);
        Assert.False(range.World.Physics.CastRay(new(2f, 1f, 0f), Vector3.Forward, out _, 8f, range.Weapon.bulletMask));
    }

    private static World Load(Action<MapKit> build)
    {
        var world = new World();
        MapKit.Lazy(Room, build).Value.AddTo(world.Scene);
        world.Step();
        return world;
    }
}
