namespace Saltline.Content;

/// <summary>The third campaign: ten levels from the perches of a city at dusk.</summary>
public static partial class SniperScene
{
    /// <summary>The scroll bar takes 25 degrees off it.</summary>
    private const float ScopeFov = 30f;

    private const float IntroSeconds = 7f;
    private const float GlideSpeed = 0.014f;

    /// <summary>Further out than usual, or window frames would flicker against their walls in the scope.</summary>
    private const float NearPlane = 0.25f;

    private const int IntroDepth = 5;

    /// <summary>What would only get in the way on a perch.</summary>
    private static readonly string[] UnusedControls =
    [
        ControlNames.DropWeapon,
        ControlNames.ToggleCamera,
        ControlNames.ToggleDeadzoneAiming,
    ];

    private static readonly MissionPlan Plan = new(
        Map: 3,
        RooftopsMap.AddTo,
        [.. SniperLevels.All.Select(row => row.ToLevelRow())]
    )
    {
        Without = MissionParts.Briefing | MissionParts.GunChoice | MissionParts.AutoShootSetting,
        Keys = PauseScreen.KeyListWithout("Tab", "G", "N", "X", "Y", "U", "H"),
    };

    public static void Build(Scene scene)
    {
        Mission mission = Mission.Build(scene, Plan);
        PlayerRig rig = mission.Rig;
        rig.Camera.Near = NearPlane;
        mission.AddFlameThrower();
        mission.AddAirStrike();

        // Added after the hub, which switches auto-shoot on when it first runs.
        Sniper sniper = scene
            .Add("Sniper")
            .Add(
                new Sniper
                {
                    PlayerCamera = rig.Camera,
                    WeaponCamera = rig.WeaponCamera,
                    SightScr = rig.Sights,
                    PlayerScr = rig.Player,
                    PlayerControls = rig.Controls,
                    WeaponScr = rig.Weapons,
                    objectsToDeactivate =
                    [
                        rig.Hud.Zoom.Owner,
                        rig.Hud.Grenade.Owner,
                        rig.Hud.Switch.Owner,
                        rig.Hud.Minimap,
                    ],
                    MissionHeadingStrings = [.. SniperLevels.All.Select(row => row.Heading)],
                    MissionObjectiveStrings = [.. SniperLevels.All.Select(row => row.Objective)],
                }
            );
        sniper.LevelCameras = [.. mission.Levels.Select(level => AddIntro(level, sniper))];
        AddScopeControls(rig, sniper);
        AddObjectivePanel(mission, sniper);
        AddHeadshotObjective(mission, sniper);
        FitRifle(rig, sniper, AddBullet(mission, sniper));

        // The bullet camera has a figure of its own, and one shadow is enough.
        rig.Character.Owner.Hide();
    }

    private static Camera AddIntro(MissionLevel level, Sniper sniper)
    {
        SniperRow row = SniperLevels.All[level.Index];
        SceneObject intro = level.Root.AddChild("Intro Camera", row.Glide.From);
        intro.Add(
            new Mover
            {
                Point = level.Root.AddChild("Glide End", row.Glide.To),
                speed = GlideSpeed,
                TimeToDeActivate = IntroSeconds,
                SniperScr = sniper,
            }
        );
        intro.Add(new LookAt { obj = level.Root.AddChild("Target Area", row.Focus) });
        intro.LookAt(row.Focus);
        AddTitle(intro, level.Index, row);
        return intro.Add(
            new Camera
            {
                Depth = IntroDepth,
                FieldOfView = 55f,
                Near = 0.5f,
                Layers = level.Mission.Rig.Camera.Layers,
            }
        );
    }

    private static void FitRifle(PlayerRig rig, Sniper sniper, SceneObject bullet)
    {
        SceneObject rifle = rig.Weapons.weaponOrder[WeaponSlots.SniperRifle];
        WeaponBehavior weapon = rifle.Require<WeaponBehavior>();
        weapon.zoomSensitivity *= ScopeFov / weapon.zoomFOV;
        (weapon.zoomFOV, weapon.SlomoBullet, weapon.droppable, weapon.weaponDropObj) = (ScopeFov, bullet, false, null);
        rifle.Add<EndlessReserve>();

        // A turn of the wheel just after the scope has come down must not draw the knife.
        rig.Weapons.weaponOrder[WeaponTable.KnifeSlot].Require<WeaponBehavior>().cycleSelect = false;

        // The mode shows the rifle's overlay itself.
        ScopeView view = rifle.Require<ScopeView>();
        (sniper.Scope, view.Enabled) = (view.overlay, false);
    }
}
