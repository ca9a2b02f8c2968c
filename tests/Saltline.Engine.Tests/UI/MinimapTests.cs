/*
 * Compares the minimap's survey with a picture built independently, by one physics ray straight
 * down per pixel over the same ground. The solids include turned, overlapping, round and very thin
 * shapes, and two that must not show. Both pictures have to agree exactly on every pixel, so a
 * change to the map's height range or colour curve must be made here as well.
 */
namespace Saltline.Engine.Tests;

public sealed class MinimapTests : UiTestBase
{
    private const int Ground = 0;
    private const int Elsewhere = 5;

    [Fact]
    public void The_survey_shows_what_a_ray_straight_down_through_each_pixel_meets()
    {
        Solid(new BoxCollider { Size = new Vector3(200f, 1f, 200f) }, new Vector3(0f, -0.5f, 0f));
        Solid(new BoxCollider { Size = new Vector3(6f, 4f, 9f) }, new Vector3(12f, 2f, -7f), yaw: 30f);
        Solid(new BoxCollider { Size = new Vector3(3f, 9f, 3f) }, new Vector3(13f, 4.5f, -5f));
        Solid(new SphereCollider { Radius = 5f }, new Vector3(-20f, 1f, 18f));
        Solid(new CapsuleCollider { Radius = 0.4f, Height = 3f }, new Vector3(-6f, 1.5f, -30f));
        // A thin pole, narrower than a pixel, standing on a pixel's edge.
        Solid(new BoxCollider { Size = new Vector3(0.3f, 6f, 0.3f) }, new Vector3(0.875f * 3f, 3f, 0f));
        // What the plan leaves out: a roof on another layer, and a trigger above the tall box.
        Solid(new BoxCollider { Size = new Vector3(30f, 1f, 30f) }, new Vector3(-10f, 12f, 10f), layer: Elsewhere);
        Solid(new BoxCollider { Size = new Vector3(8f, 8f, 8f), IsTrigger = true }, new Vector3(13f, 12f, -5f));
        World.Step();

        var map = Screen.Add(
            new Minimap
            {
                GroundLayers = LayerMask.Of(Ground),
                LowColour = Colour.Hex(0x203040),
                HighColour = Colour.White,
            }
        );
        var eye = new Vector3(1f, 1.7f, -2f);
        Texture surveyed = map.Survey(eye);

        // A square with sides of GroundSpan round the eye; its second axis is the world's Z.
        var plan = Area.Around(new Vector2(eye.X, eye.Z), new Vector2(map.GroundSpan));
        Texture byRays = Texture.Paint(
            surveyed.Width,
            surveyed.Height,
            (u, v) =>
            {
                Vector2 spot = plan.At(new Vector2(u, v));
                // Starts far enough above the solids to meet their tops from outside.
                var above = new Vector3(spot.X, eye.Y + 300f, spot.Y);
                if (
                    !World.Physics.CastRay(
                        above,
                        -Vector3.UnitY,
                        out RayHit hit,
                        mask: LayerMask.Of(Ground),
                        triggers: Triggers.Ignore
                    )
                )
                    return Colour.Clear;
                // Heights count from the eye: the top of the turned box at 4 lies 2.3 above it,
                // giving (2.3 + 1.5) / 9.5 = 0.4, and the square root raises that to about 0.63.
                float height = Maths.Fraction(-1.5f, 8f, hit.Point.Y - eye.Y);
                return Colour.Lerp(map.LowColour, map.HighColour, MathF.Sqrt(height));
            },
            repeats: false
        );

        Assert.True(surveyed.Pixels.SequenceEqual(byRays.Pixels));
        // Two blank pictures would be equal too, so this asks for a varied one.
        Assert.True(byRays.Pixels.ToArray().Distinct().Count() > 10);
    }

    private void Solid(Collider collider, Vector3 position, float yaw = 0f, int layer = Ground)
    {
        SceneObject solid = World.Scene.Add("Solid");
        (solid.Position, solid.Euler, solid.Layer) = (position, new Vector3(0f, yaw, 0f), layer);
        solid.Add(collider);
    }
}
