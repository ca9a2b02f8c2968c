/*
 * Lists one shot for each sniper level, a busy one for the drawing benchmark, and one that follows
 * a bullet. ShowLevel and FollowBullet take their own named pictures, while the busy shot takes
 * none and leaves that to Shot.Stage. The waits between steps add up, so changing one moves the
 * later pictures too.
 */
namespace Saltline.Workbench;

/// <summary>Every sniper level from its intro to its scope, and the flight of a last bullet.</summary>
internal sealed class SniperShots : IShotList
{
    private const int BusiestLevel = 10;

    public IEnumerable<Shot> Shots =>
        [
            .. Enumerable
                .Range(1, SniperLevels.All.Count)
                .Select(level => new Shot($"sniper-level-{level:00}", SceneNames.Sniper, ShowLevel) { Level = level }),
            new("sniper-busiest", SceneNames.Sniper, shoot => shoot.Run(8f).Click("Play").Press(Key.MouseLeft).Run(25f))
            {
                Level = BusiestLevel,
                IsBusy = true,
            },
            new("sniper-bullet", SceneNames.Sniper, FollowBullet) { Level = 3 },
        ];

    private static void ShowLevel(Shoot shoot)
    {
        // These pictures come 1, 6.8 and 7.8 seconds into the steps.
        shoot.Run(1f).Snap("intro").Run(5.8f).Snap("glide").Run(1f).Snap("objective");
        shoot.Click("Play").Run(1.5f).Snap("view").Press(Key.MouseRight);
        shoot.Do(world => world.Controls.Devices.Scroll(5f)).Run(1f).Snap("scope");
    }

    private static void FollowBullet(Shoot shoot)
    {
        var player = new SniperPlayer(shoot.World, seed: 1);
        // The condition itself drives the player: Act runs at each check, until play is over or a
        // BulletMover exists.
        shoot.RunUntil(() => player.Act() != Outcome.Playing || shoot.Scene.Find<BulletMover>() is not null, 120f);
        // Kept for the rest of the method, since the later conditions read Remaining and HasLanded
        // of this one bullet.
        BulletMover bullet = shoot.Scene.Find<BulletMover>()!;
        shoot.Run(0.3f).Snap("1-muzzle").Run(1.2f).Snap("2-swing").Run(0.7f).Snap("3-side").Run(2f).Snap("4-chase");
        shoot
            .RunUntil(() => bullet.Remaining < 12f)
            .Snap("5-near")
            .RunUntil(() => bullet.Remaining < 2f)
            .Snap("6-dash");
        shoot.RunUntil(() => bullet.HasLanded).Run(0.25f).Snap("7-impact").Run(1.6f).Snap("8-fall");
        shoot.Run(4f).Snap("9-complete");
    }
}
