/*
 * Checks the parts of the scene that feed the picture: cameras, materials, the lists of meshes and
 * particle emitters. Each test adds its objects to a fresh World and reads back what the world's
 * Graphics, the camera or the emitter reports. No picture is drawn, so the meshes can be empty.
 */
namespace Saltline.Engine.Tests;

public sealed class GraphicsTests
{
    private static readonly Mesh Empty = new([], [], [], [], []);

    private readonly World world = new();

    [Fact]
    public void A_screen_point_and_its_ray_agree_and_count_from_the_top_left()
    {
        SceneObject eye = world.Scene.Add("Eye", new Vector3(3f, 2f, 1f));
        Camera camera = eye.Add(new Camera { FieldOfView = 90f });
        Vector3 corner = camera.ScreenPointRay(Vector2.Zero).Direction;
        // Half of a 90 degree field is 45, whose tangent is 1, so the top edge rises as fast as it
        // goes forward. The width follows from a 16 by 9 picture, and X is negative on the left.
        Assert.Equal(1f, corner.Y / corner.Z, 1e-4f);
        Assert.Equal(-16f / 9f, corner.X / corner.Z, 1e-4f);

        eye.Euler = new Vector3(20f, 130f, 10f);
        var point = new Vector2(200f, 600f);
        // A point 40 along the ray must land on the pixel it came from, with the eye turned about
        // all three axes. Z tells front from back: positive ahead and negative behind.
        Vector3 seen = camera.WorldToScreen(camera.ScreenPointRay(point).At(40f));
        Assert.True(Vector2.Distance(point, seen.AsVector2()) < 0.05f);
        Assert.True(seen.Z > 0f && camera.WorldToScreen(eye.Position - eye.Forward).Z < 0f);
    }

    [Fact]
    public void Cameras_draw_by_depth_and_an_overlay_is_never_the_main_one()
    {
        Camera weapon = world.Scene.Add("Weapon").Add(new Camera { Depth = -1, IsOverlay = true });
        Camera main = world.Scene.Add("Main").Add(new Camera { Depth = 2, IsMain = true });
        Camera other = world.Scene.Add("Other").Add<Camera>();
        // Other keeps the default depth, which falls between -1 and 2.
        Assert.Equal([weapon, other, main], world.Graphics.Cameras.ToArray());
        Assert.Same(main, world.Graphics.MainCamera);

        main.Owner.Hide();
        // With the main camera hidden, the choice passes over Weapon, though it is drawn first,
        // because it is an overlay.
        Assert.Same(other, world.Graphics.MainCamera);
    }

    [Fact]
    public void Changing_one_objects_material_leaves_those_that_were_given_the_same()
    {
        var shared = new Material();
        MeshRenderer first = new(Empty, shared);
        MeshRenderer second = new(Empty, shared);
        first.Material.SetColour("_TintColor", Colour.Red);

        Assert.Equal((Colour.Red, Colour.White), (first.Material.Tint, first.Material.GetColour("_Color")));
        // Materials are compared by content, so equality with a new one shows that neither the
        // second renderer's nor the shared one took the red.
        Assert.Equal(new Material(), second.Material);
        Assert.Equal(new Material(), shared);
    }

    [Fact]
    public void Only_shown_meshes_are_listed_and_only_static_ones_disturb_the_scenery()
    {
        MeshRenderer[] all = [.. "abc".Select(name => world.Scene.Add($"{name}").Add(new MeshRenderer(Empty)))];
        int version = world.Graphics.StaticVersion;
        all[0].Owner.Hide();
        Assert.Equal(version, world.Graphics.StaticVersion);

        // By now the first mesh is hidden, the second still moves and the third is static, so each
        // list holds exactly one.
        all[2].IsStatic = true;
        Assert.NotEqual(version, world.Graphics.StaticVersion);
        Assert.Equal([all[1]], world.Graphics.MovingMeshes.ToArray());
        Assert.Equal([all[2]], world.Graphics.StaticMeshes.ToArray());
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(9f, 4)]
    public void A_burst_is_the_rate_rounded_to_even_as_far_as_there_is_room(float rate, int count)
    {
        ParticleEmitter emitter = world.Scene.Add("Dust").Add(new ParticleEmitter { Rate = rate, MaxParticles = 4 });
        // Halves go to the even neighbour: 0.5 gives 0, while 1.5 and 2.5 both give 2. A rate of 9
        // is cut to the room for 4.
        Assert.Equal(count, emitter.EmitBurst().Length);
    }

    [Fact]
    public void The_newest_particle_can_be_steered_on_scaled_time_and_the_oldest_give_way()
    {
        ParticleEmitter emitter = world.Scene.Add("Tracer").Add(new ParticleEmitter { MaxParticles = 2 });
        emitter.Emit(2);
        // With room for two, the third particle pushes out the oldest. Setting the velocity on
        // what Emit returns steers the live particle itself, which covers 5 units in 0.5 s at
        // speed 10.
        emitter.Emit(1)[0].Velocity = Vector3.Right * 10f;
        world.RunFor(0.5f);
        world.Time.Scale = 0f;
        // Particles neither move nor age at scale 0, so these 2 s do not count towards their
        // lifetime. The later 0.6 s brings their age to 1.1 s, past its end.
        world.RunFor(2f);
        Assert.Equal(2, emitter.LiveCount);
        Assert.Equal(5f, emitter.Particles[^1].Position.X, 0.2f);

        world.Time.Scale = 1f;
        world.RunFor(0.6f);
        Assert.Equal(0, emitter.LiveCount);
    }

    [Fact]
    public void An_effect_plays_for_its_duration_and_afresh_when_it_is_shown_again()
    {
        SceneObject effect = world.Scene.Add("Effect");
        ParticleEmitter emitter = effect.Add(
            new ParticleEmitter
            {
                PlaysWhenShown = true,
                OpeningBurst = 3,
                Rate = 10.5f,
                Lifetime = 9f,
            }
        );
        world.RunFor(3f);
        // The opening 3 and 10 whole particles from one second at 10.5 make 13; playing for all 3
        // s would give over 30. A lifetime of 9 s keeps any from dying before the count.
        Assert.Equal((13, false), (emitter.LiveCount, emitter.IsPlaying));

        effect.Hide();
        effect.Show();
        // Read without a step in between: showing the object must itself clear the old particles,
        // raise the opening burst and start playing.
        Assert.Equal((3, true), (emitter.LiveCount, emitter.IsPlaying));
    }
}
