/*
 * Assembles the player for a mission: the body with its physics and controls, a separate head with
 * two cameras, the HUD, the weapons and the visible figure. Build runs the private constructor,
 * which creates the parts in order of need and keeps them in read-only properties for the mission
 * to use. MakeSharedContent can run beforehand, so that the costly clips and pictures are ready.
 */
namespace Saltline.Content;

/// <summary>The player with cameras, weapons, HUD and controls, as every mission has them.</summary>
public sealed class PlayerRig
{
    /// <summary>
    /// The order counts: the HUD comes before the controls, weapons and player that refer to it,
    /// the head before its cameras, and the weapons before the camera control and the figure.
    /// </summary>
    private PlayerRig(Scene scene, Vector3 feet, float yaw)
    {
        // The object's position is the capsule's centre, so half the height is added to the feet.
        // With a height of 1.8 the centre would lie 0.9 above the ground.
        SceneObject body = scene.Add(ObjectNames.Player, feet + Vector3.Up * PlayerTuning.Height / 2f);
        (body.Tag, body.Layer, body.Rotation) = (Tags.Player, Layers.Player, Rotations.Yaw(yaw));
        body.Add(new CapsuleCollider { Radius = PlayerTuning.Radius, Height = PlayerTuning.Height });
        body.Add(new Body { Mass = PlayerTuning.Mass, Interpolates = true });
        body.Add<hx_DamageCallback>();
        body.Add<LookSensitivity>();

        Hud = new CombatHud(scene, body);
        Controls = body.Add(PlayerBindings.For(Hud));
        // The head is an object of the scene, not a child of the body, so it gets its own position
        // at eye height and the same yaw.
        Look = AddHead(scene, feet + Vector3.Up * PlayerTuning.EyeHeight, yaw);
        // Added switched off, so the menu does nothing until it is enabled.
        Look.Owner.Add(new MainMenu { sheet = Hud.Status.Sheet, Enabled = false });
        Camera = AddCamera(Look.Owner);
        WeaponCamera = AddWeaponCamera(Camera.Owner);
        Weapons = Arsenal.Build(scene, Hud);
        CameraControl = Camera.Owner.Add(PlayerTuning.CameraControl(body, Weapons.Owner));

        Input = body.Add(
            new InputControl
            {
                scr = Look,
                CrouchStand = Hud.CrouchStand,
                CrouchSit = Hud.CrouchSit,
            }
        );
        // The lean collider is created first, as the argument, because the walker needs it.
        Walker = body.Add(PlayerTuning.Walker(AddLeanCollider(body)));
        Player = body.Add(PlayerTuning.Player(body, Hud));
        Sights = body.Add(PlayerTuning.Sights(WeaponCamera));
        Character = PlayerBody.Add(scene, Weapons);
    }

    /// <summary>"FPS Player". Its position is the capsule's centre, half of <see cref="PlayerTuning.Height"/> up.</summary>
    public SceneObject Object => Player.Owner;

    public FPSPlayer Player { get; }
    public FPSRigidBodyWalker Walker { get; }
    public InputControl Input { get; }
    public Ironsights Sights { get; }
    public SmoothMouseLook Look { get; }
    public CameraControl CameraControl { get; }
    public Camera Camera { get; }
    public Camera WeaponCamera { get; }
    public PlayerWeapons Weapons { get; }
    public PlayerCharacter Character { get; }
    public CombatHud Hud { get; }

    /// <summary>Disabling it takes keyboard, mouse and gamepad away from the player.</summary>
    public ControlScheme Controls { get; }

    /// <param name="feet">The point of the ground that the player stands on.</param>
    public static PlayerRig Build(Scene scene, Vector3 feet = default, float yaw = 0f) => new(scene, feet, yaw);

    /// <summary>Makes what every rig shares, on any thread: the body's clips, and each weapon's clips and picture.</summary>
    public static void MakeSharedContent()
    {
        PlayerBody.MakeSharedContent();
        // Starts at 1 because slot 0 has no weapon model, just as in PlayerBody.Add.
        for (int slot = 1; slot < WeaponTable.Slots.Count; slot++)
            HeldWeapons.MakeSharedContent(WeaponTable.Slots[slot]);
    }

    /// <summary>
    /// The bob animator sits on the head and the camera's animator on a child of it, so both
    /// movements add up without overwriting each other.
    /// </summary>
    private static SmoothMouseLook AddHead(Scene scene, Vector3 eyes, float yaw)
    {
        SceneObject head = scene.Add("FPS Camera", eyes);
        head.Rotation = Rotations.Yaw(yaw);
        head.Add<CamAndWeapAnims>();
        head.Add(new Animator(BobClips.Graph));
        head.Add(PlayerTuning.Footsteps());
        return head.Add(PlayerTuning.Look());
    }

    /// <summary>
    /// Draws everything except the weapon layer, which is left to the overlay camera.
    /// </summary>
    private static Camera AddCamera(SceneObject head)
    {
        SceneObject eye = head.AddChild("Main Camera");
        eye.Add<AudioListener>();
        eye.Add(new Animator(CameraClips.Graph));
        return eye.Add(
            new Camera
            {
                IsMain = true,
                FieldOfView = PlayerTuning.FieldOfView,
                Layers = LayerMask.All.Without(Layers.Weapon),
            }
        );
    }

    /// <summary>
    /// A child of the main camera, so it shares its view. It draws only the weapon layer, on top,
    /// so walls do not cut into the gun, and its near plane of 0.01 keeps parts close to the eye
    /// visible.
    /// </summary>
    private static Camera AddWeaponCamera(SceneObject eye) =>
        eye.AddChild(ObjectNames.WeaponCamera)
            .Add(
                new Camera
                {
                    IsOverlay = true,
                    Depth = 1,
                    Near = 0.01f,
                    Far = 20f,
                    Layers = LayerMask.Of(Layers.Weapon),
                }
            );

    /// <summary>
    /// A trigger on a layer of its own, added disabled and without a size; the walker receives it.
    /// </summary>
    private static SceneObject AddLeanCollider(SceneObject body)
    {
        SceneObject lean = body.AddChild("Lean Collider");
        lean.Layer = Layers.Lean;
        lean.Add(new CapsuleCollider { IsTrigger = true, Enabled = false });
        lean.Add<LeanColliderDamage>();
        return lean;
    }
}
