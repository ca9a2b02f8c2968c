/*
 * Builds the first-person player on the object that already carries hub, gun and walker, and binds
 * the parts to those components. AddPlayer makes the body, the head and two cameras, hangs hands,
 * supplies and gun under the second camera, moves that tree to the weapon layer and adds the
 * strike volume last. The club holder, supplies, gun arms and strike start hidden.
 */
namespace Saltline.Content;

internal sealed partial class TownScene
{
    private const float EyeHeight = 1.65f;
    /// <summary>
    /// Shared by the gun in the hands and the gun on the pickup, so that both are of one kind. The
    /// firing sound is chosen separately in AddGun and does not follow it.
    /// </summary>
    private const WeaponKind GunKind = WeaponKind.SubmachineGun;

    private void AddPlayer()
    {
        SceneObject player = hub.Owner;
        (player.Tag, player.Layer) = (Tags.Player, Layers.Player);
        player.Add(
            new Body
            {
                Mass = 80f,
                Frozen = FrozenAxes.Rotation,
                Interpolates = true,
            }
        );
        // A centre at half the height puts the capsule's foot at the player's origin. Zero
        // friction with the minimum rule gives zero against any surface, so the player does not
        // stick to walls.
        player.Add(
            new CapsuleCollider
            {
                Radius = 0.4f,
                Height = 1.8f,
                Centre = Vector3.Up * 0.9f,
                Material = new PhysicsMaterial(0f, FrictionCombine.Minimum),
            }
        );
        player.Add(new AudioSource { Volume = 0.7f });
        player.Add<LookSensitivity>();

        SceneObject head = player.AddChild("Head", Vector3.Up * EyeHeight);
        (walker.head, walker.steps) = (head, StepSounds.Stone);
        walker.feet = player.AddChild("Feet").Add(new AudioSource { Volume = 0.35f });
        walker.movingChanged += hub.PlayerWalk;
        walker.movingChanged += moves => (moves ? gun.MoveStart : (Action)gun.MoveStop)();
        (tutorial.player, tutorial.playerCam) = (player, head);
        // Hangs from the head and not from the weapon camera, so the layer change further down
        // does not reach it.
        hub.ItemPikPos = head.AddChild("Carried", new(0.56f, -0.62f, 0.92f));

        SceneObject eye = manager.Camera = head.AddChild("Main Camera");
        eye.Add(
            new Camera
            {
                IsMain = true,
                FieldOfView = 64f,
                Near = 0.08f,
                Layers = LayerMask.All.Without(Layers.Weapon),
            }
        );
        eye.Add<AudioListener>();
        SceneObject view = eye.AddChild(ObjectNames.WeaponCamera);
        // Draws over the main camera's picture and sees just the weapon layer, which the main
        // camera leaves out; so hands and gun do not sink into a wall close by.
        view.Add(
            new Camera
            {
                IsOverlay = true,
                Depth = 1,
                FieldOfView = 55f,
                Near = 0.02f,
                Far = 10f,
                Layers = LayerMask.Of(Layers.Weapon),
            }
        );
        AddHands(view);
        AddSupplies(view);
        AddGun(view);
        // Must follow the three calls above, which fill the tree, and come before AddStrike: the
        // strike also hangs below view and would lose the layer it sets for itself.
        view.SetLayerOfTree(Layers.Weapon);
        AddStrike();
    }

    private void AddHands(SceneObject view)
    {
        hub.FPSHand = view.AddChild("Hands");
        hub.Anim = hub.FPSHand.Add(new Animator(TownHandsClips.Hands));
        hub.hitFx = hub.FPSHand.Add(new AudioSource { Clip = HandlingSounds.Swing });
        SceneObject both = hub.FPSHand.AddChild(TownHandsClips.Both);
        SceneObject right = Hands.RightFist.AddTo(both.AddChild(TownHandsClips.Right, new(0.2f, -0.19f, 0.46f)));
        right.LocalEuler = new Vector3(-8f, -8f, 14f);
        SceneObject left = both.AddChild(TownHandsClips.Left, new(-0.2f, -0.19f, 0.46f));
        left.LocalEuler = new Vector3(-8f, -8f, -14f);
        Hands.Left(LeftHold.Fist).AddTo(left);

        // Hangs from the right hand so that a club moves with it. Hiding and scale sit on this
        // holder and so act on the three clubs together.
        hub.PlayerWeapons = right.AddChild(TownHandsClips.Club).Hidden();
        (hub.PlayerWeapons.LocalEuler, hub.PlayerWeapons.LocalScale) = (new Vector3(42f, 10f, -18f), new Vector3(0.8f));
        hub.bat = hub.PlayerWeapons.AddChild(Clubs.Create(WeaponType.Bat));
        hub.hammer = hub.PlayerWeapons.AddChild(Clubs.Create(WeaponType.Hammer));
        hub.pipe = hub.PlayerWeapons.AddChild(Clubs.Create(WeaponType.Pipe));
    }

    /// <summary>What a swing or a shove sweeps. Enemies answer to a collision with it, and pedestrians to a trigger.</summary>
    private void AddStrike()
    {
        SceneObject strike = hub.FPSHand.AddChild(TownHandsClips.Strike, new(0f, -0.35f, 1.2f)).Hidden();
        (strike.Tag, strike.Layer) = (Tags.PlayerWeapon, PhysicsWorld.SkippedLayer);
        var reach = new Vector3(1f, 0.9f, 1.5f);
        strike.Add(new Body { IsKinematic = true });
        // With a depth of 1.5 centred 1.2 ahead, the boxes reach from 0.45 to 1.95 in front of the
        // hands. A collider is either solid or a trigger, hence two of the same size.
        strike.Add(new BoxCollider { Size = reach });
        strike.Add(new BoxCollider { Size = reach, IsTrigger = true });
    }

    private void AddSupplies(SceneObject view)
    {
        hub.seedPack = Held(LabModels.SeedPack, "Seed Pack", new(-0.19f, -0.17f, 0.48f), -20f, 0.8f);
        hub.waterPack = Held(LabModels.WateringCan, "Watering Can", new(-0.17f, -0.26f, 0.57f), 18f, 0.8f);
        hub.DrugsPack = Held(LabModels.Pack, "Pack", new(-0.2f, -0.19f, 0.54f), -18f, 0.5f);

        SceneObject Held(Lazy<Model> model, string name, Vector3 position, float yaw, float scale)
        {
            SceneObject held = model.Value.AddTo(view.AddChild(name, position)).Hidden();
            (held.LocalEuler, held.LocalScale) = (new Vector3(0f, yaw, 0f), new Vector3(scale));
            held.Add(new UiSound { onShown = HandlingSounds.PickUp });
            return held;
        }
    }

    private void AddGun(SceneObject view)
    {
        WeaponModel model = WeaponModels.Of(GunKind);
        hub.gunPlayer = view.AddChild("Gun Arms").Hidden();
        gun.anim = hub.gunPlayer.Add(new Animator(TownHandsClips.Gun));
        SceneObject held = hub
            .gunPlayer.AddChild(TownHandsClips.Both, new(0.17f, -0.21f, 0.54f))
            .AddChild(model.CreateHeld());
        held.Name = TownHandsClips.Right;

        // The gun shows the flash at a tenth to a fifth of this size.
        gun.muzzleEffect = held.AddChild("Flash", model.Muzzle).Hidden();
        // The gun scales the parent, and the star's own stretch multiplies with that: 2.2 at a
        // tenth is 0.22 across, and at a fifth 0.44.
        SceneObject star = gun.muzzleEffect.AddChild("Star");
        MuzzleEffects.AddFlash(star, 1f).Enabled = true;
        star.LocalScale = new Vector3(2.2f, 2.2f, 0.3f);

        gun.shellParticle = held.AddChild("Shells", model.EjectionPort)
            .Add(Emitters.Chips(0xE8B84A, 1, 0.018f, 1.8f, 0.4f));
        (gun.shellParticle.Area, gun.shellParticle.Spread) = (Vector3.Zero, 12f);
        gun.shellParticle.Owner.LocalEuler = new Vector3(-40f, 80f, 0f);
        (gun.gunSound, gun.reload, gun.needReload) = (
            GunSounds.SubMachineGun,
            HandlingSounds.MagazineIn,
            HandlingSounds.DryFire
        );
        gun.impactEffect = TownEffects.Impact;
    }
}
