/*
 * Builds two copies of one victory scene that differ only in the camera move. Create hangs the
 * figures, camera, confetti and banner beneath a hidden root, and Add then puts each root on the
 * stage spot, so the positions inside are relative to the stage. CelebrationScript is made before
 * the banner, whose Skip button is bound to it, and holds the teammates and the canvas.
 */
namespace Saltline.Content;

/// <summary>The two victory set-pieces: the player's figure and the teammate cheer under confetti, before a camera.</summary>
internal static class Celebrations
{
    private const int CameraDepth = 10;
    private const float MoveTime = 6f;
    /// <summary>
    /// The clips find what they move by these names, and AddCamera gives the same names to the
    /// crane's children. If the two differed, the camera would not follow its clip.
    /// </summary>
    private const string Boom = "Boom";
    private const string Lens = "Lens";

    private static readonly AnimationClip Circling = Keyframes
        .Once("Circling", MoveTime)
        .Turn(Boom, (0f, 4f, -40f, 0f), (MoveTime, 8f, 25f, 0f))
        .Build();

    /// <summary>
    /// Most of the tilt, from 42 to 2, is over by 0.6 of the time, or 3.6 s; the last 2.4 s carry
    /// it on to -4.
    /// </summary>
    private static readonly AnimationClip Descending = Keyframes
        .Once("Descending", MoveTime)
        .Turn(Boom, (0f, 42f, 20f, 0f), (MoveTime * 0.6f, 2f, -8f, 0f), (MoveTime, -4f, -14f, 0f))
        .Move(Lens, (0f, 0f, 0f, -2f), (MoveTime, 0f, 0f, 0.4f))
        .Build();

    private static readonly AnimationGraph Cheering = AnimationGraph.OfClips(HumanClips.Rifle.Cheer);

    public static SceneObject[] Add(Scene scene, Spot stage) =>
        [scene.Add(stage.Put(Create(Circling))), scene.Add(stage.Put(Create(Descending)))];

    private static SceneObject Create(AnimationClip cameraMove)
    {
        SceneObject piece = new SceneObject("Celebration").Hidden();
        AddVictor(piece, Outfits.Player, new Spot(Vector3.Right * 0.6f, -10f), pace: 1f);
        CelebrationScript script = piece.Add<CelebrationScript>();
        // Every teammate gets this one spot and starts hidden, so showing two at once would put
        // them inside each other.
        var beside = new Spot(new Vector3(-0.7f, 0f, -0.2f), 12f);
        script.Teammates =
        [
            .. Outfits.Teammates.Select(outfit => AddVictor(piece, outfit, beside, pace: 0.85f).Hidden()),
        ];
        script.Canvas = AddBanner(piece, script);
        AddCamera(piece, cameraMove);
        AddConfetti(piece, Theme.Amber);
        AddConfetti(piece, Theme.Friend);
        return piece;
    }

    /// <summary>
    /// The pace is the speed of the shared cheer: a teammate at 0.85 falls out of step with the
    /// player at 1, so the two do not move as one.
    /// </summary>
    private static SceneObject AddVictor(SceneObject piece, Outfit outfit, Spot at, float pace)
    {
        SceneObject figure = piece.AddChild(at.Put(Humanoid.Create(outfit)));
        Humanoid.Give(figure, WeaponModels.Of(WeaponKind.AssaultRifle).Create());
        figure.Add(new Animator(Cheering) { Speed = pace });
        return figure;
    }

    private static void AddCamera(SceneObject piece, AnimationClip move)
    {
        SceneObject crane = piece.AddChild("Crane", Vector3.Up * 1.25f);
        // The half turn points the crane's back the way the figures face, so the lens, 3.6 behind
        // it, stands in front of them and looks at them.
        crane.LocalRotation = Rotations.Yaw(180f);
        crane.Add(new Animator(AnimationGraph.OfClips(move)));
        crane
            .AddChild(Boom)
            .AddChild(Lens, Vector3.Back * 3.6f)
            .Add(
                new Camera
                {
                    Depth = CameraDepth,
                    FieldOfView = 50f,
                    Layers = LayerMask.All.Without(Layers.Weapon),
                }
            );
    }

    /// <summary>
    /// An emitter has one start colour, hence a call for each. At 40 a second and about 4 s of
    /// life, each keeps some 160 pieces in the air once the opening burst of 60 has gone.
    /// </summary>
    private static void AddConfetti(SceneObject piece, Colour colour) =>
        piece
            .AddChild("Confetti", Vector3.Up * 3.4f)
            .Add(
                new ParticleEmitter
                {
                    Material = new Material
                    {
                        Texture = Texture.White,
                        Unlit = true,
                        Blend = Blend.Transparent,
                    },
                    PlaysWhenShown = true,
                    Loops = true,
                    Rate = 40f,
                    OpeningBurst = 60,
                    Lifetime = 4f,
                    StartSize = 0.05f,
                    StartSpeed = 1.5f,
                    Spread = 180f,
                    Area = new Vector3(3f, 0.6f, 2f),
                    Gravity = 0.2f,
                    Drag = 2f,
                    Spin = 360f,
                    Variation = 0.3f,
                    FadeOut = 0.15f,
                    StartColour = colour,
                }
            );

    private static SceneObject AddBanner(SceneObject piece, CelebrationScript script)
    {
        SceneObject canvas = piece.AddChild(Basics.NewCanvas("Celebration Banner", CanvasOrder.Panels));
        SceneObject screen = canvas.Screen("Victory", dimming: 0f);
        screen.Show();
        screen.Box(Theme.Night, 0f).Across(Anchors.Top, 0f, 76f).Owner.Title("AREA SECURED", Theme.Amber);
        screen.Box(Theme.Night, 0f).Across(Anchors.Bottom, 0f, 76f);
        screen.Button("Skip", script.Skip, Icons.Skip, Key.Enter).At(Anchors.BottomRight, Theme.Margin, 13f);
        return canvas;
    }
}
