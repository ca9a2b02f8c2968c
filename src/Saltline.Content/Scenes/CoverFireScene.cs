namespace Saltline.Content;

/// <summary>The fourth campaign: five levels on rails, from barricade to barricade through the night.</summary>
public static class CoverFireScene
{
    /// <summary>Over the right shoulder, and far enough out that the risen body leaves the crosshair clear.</summary>
    private static readonly Vector2 Shoulder = new(0.85f, 0.78f);

    // As much narrower as a gun's spray is at the sights.
    private const float AimedSpreadShare = 3f;

    private static readonly string[] ButtonsInUse =
    [
        ControlNames.Test,
        ControlNames.Fire,
        ControlNames.ThrowGrenade,
        ControlNames.Reload,
        ControlNames.FireMode,
        ControlNames.BulletTime,
    ];

    private static readonly MissionPlan Plan = new(
        Map: 4,
        NightStreetMap.AddTo,
        [.. CoverFireLevels.All.Select(CoverWaves.RowOf)]
    )
    {
        Without = MissionParts.GunChoice | MissionParts.AutoShootSetting,
        Keys =
        [
            ("Mouse", "Aim, safe in cover"),
            ("LMB", "Rise and fire"),
            ("R", "Reload"),
            ("G", "Grenade"),
            ("Wheel", "Next weapon"),
            ("B", "Fire mode"),
            ("1", "Medical kit"),
            ("2 3", "Flame thrower, air strike"),
            ("K", "Burn, flame thrower held"),
            ("T", "Bullet time"),
            ("Alt", "Hold to free the cursor"),
            ("F11", "Full screen"),
        ],
    };

    public static void Build(Scene scene)
    {
        Mission mission = Mission.Build(scene, Plan);
        mission.AddFlameThrower();
        mission.AddAirStrike();
        PlayerRig rig = mission.Rig;
        TakeControlsAway(rig);
        WatchFromBehind(rig);
        SteadyOnTheBarricade(rig);
        (rig.Player.regenerateHealth, rig.Player.maxRegenHealth) = (true, 50f);
        (rig.Player.healthRegenDelay, rig.Player.healthRegenRate) = (4f, 8f);
        mission.Scripts.Add(
            new CoverFireController
            {
                PlayerScr = rig.Player,
                PlayerAnimator = rig.Character.anim,
                agent = PutOnRails(rig),
                CameraScr = rig.CameraControl,
                OriginalCameraAngles = Shoulder,
                Fire1 = rig.Hud.Fire,
                Fire2 = rig.Hud.Grenade,
            }
        );
    }

    private static void TakeControlsAway(PlayerRig rig)
    {
        rig.Controls.Buttons = [.. rig.Controls.Buttons.Where(button => ButtonsInUse.Contains(button.Name))];
        rig.Hud.Stances.Hide();
        rig.Hud.Zoom.Owner.Hide();
    }

    private static void WatchFromBehind(PlayerRig rig)
    {
        CameraControl view = rig.CameraControl;
        (view.thirdPersonActive, view.allowFirstPerson) = (true, false);
        (view.offset, view.zoomDistance) = (Shoulder, 3.9f);
        (view.verticalMin, view.verticalMax) = (-22f, 20f);
        rig.Camera.Far = NightStreetMap.Visibility;
        rig.Character.anim.Graph = PlayerBodyClips.InCover;
        rig.Character.anim.Owner.Add(new AudioSource { Volume = 0.5f });
    }

    /// <summary>
    /// A gun fired over a barricade is aimed as at the sights, through a view narrowed on heads that show above the
    /// enemies' own cover; the spray of a gun fired from the hip would miss most of them.
    /// </summary>
    private static void SteadyOnTheBarricade(PlayerRig rig)
    {
        foreach (WeaponBehavior weapon in rig.Weapons.Owner.GetAllBeneath<WeaponBehavior>(includeHidden: true))
            weapon.shotSpread /= AimedSpreadShare;
    }

    private static NavAgent PutOnRails(PlayerRig rig)
    {
        rig.Walker.Enabled = false;
        Body body = rig.Object.Require<Body>();
        (body.IsKinematic, body.Interpolates) = (true, false);
        return rig.Object.Add(
            new NavAgent
            {
                Enabled = false,
                Speed = HumanClips.SprintSpeed,
                Acceleration = 24f,
                TurnSpeed = 540f,
                BaseOffset = PlayerTuning.Height / 2f,
            }
        );
    }
}
