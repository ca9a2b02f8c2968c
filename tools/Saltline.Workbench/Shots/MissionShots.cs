/*
 * Plays short scripted missions in the drill yard and photographs the fighting, the panels, both
 * endings and a helicopter drop. Of turns a LevelRow into a scene through DrillYard.Plan and
 * Mission.Build, so the rows are shared but each scene gets its own mission. The scripts then
 * steer it by keys, clicks and direct damage, with waits that let each screen arrive.
 */
namespace Saltline.Workbench;

/// <summary>The soldiers at work, and every screen of a mission, in the drill yard.</summary>
internal sealed class MissionShots : IShotList
{
    /// <summary>
    /// Fight picks soldiers by their place in this list, so keep the order or change its indices as
    /// well.
    /// </summary>
    private static readonly LevelRow LineUp = DrillYard.Level(
        5,
        new Post(SoldierKinds.Rifleman, (-2.5f, 0f, 9f, 180f)),
        new Post(SoldierKinds.Shotgunner, (-1f, 0f, 7f, 180f)),
        new Post(SoldierKinds.Heavy, (1.5f, 0f, 8f, 180f)),
        new Post(SoldierKinds.Sniper, (3.5f, 0f, 9f, 180f)),
        new Post(SoldierKinds.Sentry, (5f, 0f, 7f, 200f))
    );

    /// <summary>
    /// The with expression copies the row, giving this mission a helicopter in place of posted
    /// soldiers.
    /// </summary>
    private static readonly LevelRow Drop = DrillYard.Level(2) with
    {
        Extras = level => level.AddHelicopterDrop((0f, 0f, 22f, 90f), 0f, SoldierKinds.Rifleman, SoldierKinds.Heavy),
    };

    public IEnumerable<Shot> Shots =>
        [
            Of("mission-fight", LineUp, Fight),
            Of("mission-panels", LineUp, Panels),
            Of("mission-win", LineUp, Win),
            Of("mission-fail", LineUp, Fail),
            Of("mission-helicopter", Drop, shoot => shoot.Run(9f)),
        ];

    private static Shot Of(string name, LevelRow level, Action<Shoot> steps) =>
        new(name, scene => Mission.Build(scene, DrillYard.Plan(level)), steps);

    private static void Fight(Shoot shoot)
    {
        // Fetched before anything happens, so the indices keep their meaning as soldiers fall: 2
        // is the Heavy, whose muzzle flash times the first picture.
        List<AI> soldiers = shoot.Scene.FindAll<AI>();
        shoot.Run(2.5f).RunUntil(() => soldiers[2].NPCAttackComponent.muzzleFlash!.Active).Snap();
        soldiers[0].Burn();
        Kill(soldiers[1]);
        Kill(soldiers[4]);
        shoot.Run(1.2f).Snap("losses");
    }

    private static void Panels(Shoot shoot)
    {
        shoot.Run(2.5f).Press(Key.Escape).Run(0.3f).Snap("pause").Press(Key.Escape);
        // The rifle is marked as bought before Tab opens the weapons panel, so that the panel can
        // show it as owned.
        shoot.World.Profile.SetInt(ProfileKeys.GunBought((int)WeaponKind.BattleRifle), 1);
        shoot.Press(Key.Tab).Run(0.3f).Snap("weapons").Click("Try a gun").Snap("try-a-gun");
    }

    private static void Win(Shoot shoot)
    {
        shoot.Run(1f).Scene.FindAll<AI>().ForEach(Kill);
        shoot.Run(7.5f).Snap("celebration").Press(Key.Enter).Run(2f).Snap("complete");
        shoot.Click("Next").Run(3f).Snap("loading");
    }

    private static void Fail(Shoot shoot)
    {
        shoot.Run(2.5f);
        // A blow of full health downs the player at once, without waiting for the soldiers to do
        // it.
        GameStat.instance!.PlayerScr.ApplyDamage(GameStat.FullHealth);
        shoot.Run(5f).Snap("revive").Click("Give up").Run(2f).Snap();
        shoot.Click("Try the best gun").Click("Watch").Run(7.5f).Snap("try-weapon");
    }

    /// <summary>
    /// A single blow of 1000 serves for all kinds, the Heavy included, and goes through the
    /// soldier's own damage component.
    /// </summary>
    private static void Kill(AI soldier) =>
        soldier.CharacterDamageComponent!.ApplyDamage(1000f, Vector3.Forward, Vector3.Zero, null, true, false);
}
