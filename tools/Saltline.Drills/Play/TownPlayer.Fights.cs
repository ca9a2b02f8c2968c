/*
 * Fetches a weapon in the town and brings down one thug with it. TakeAndFight chains the walk to
 * the pickup, the video that earns the weapon and a Fight, which calls Attack each frame until its
 * enemy stops playing. TakeAndFight and Fight are iterators, so they first read the scene when
 * their turn in the script comes.
 */
namespace Saltline.Drills;

internal sealed partial class TownPlayer
{
    private const float ArmsLength = 1.7f;
    private const float GunRange = 14f;

    private IEnumerable<string> TakeAndFight(WeaponType weapon)
    {
        string name = weapon.ToString().ToLowerInvariant();
        SceneObject pickup = Hub.WeaponTriggers.Single(place => place.Require<Special_Weapons>().weapon == weapon);
        SceneObject held = weapon switch
        {
            WeaponType.Gun => Hub.gunPlayer,
            WeaponType.Bat => Hub.bat,
            WeaponType.Hammer => Hub.hammer,
            _ => Hub.pipe,
        };
        IEnumerable<string>[] steps =
        [
            Walk($"walking to the {name}", pickup.Position, () => Manager.WeaponPanel.Active && Hub.weapon == weapon),
            Click("Watch video", () => held.ActiveInHierarchy),
            Fight(name),
        ];
        foreach (string doing in steps.SelectMany(step => step))
            yield return doing;
    }

    /// <summary>Goes for the nearest thug until it is down.</summary>
    private IEnumerable<string> Fight(string weapon)
    {
        // The nearest enemy is chosen once and kept, even if another comes closer later. One must
        // be playing when the fight begins.
        Enemy foe = Scene
            .FindAll<Enemy>()
            .Where(enemy => enemy.Isplaying)
            .MinBy(enemy => Vector3.Distance(enemy.Owner.Position, Feet))!;
        foreach (
            string doing in Do($"fighting with the {weapon}", () => Attack(foe.Owner.Position), () => !foe.Isplaying)
        )
            yield return doing;
        felled++;
    }

    private void Attack(Vector3 foe)
    {
        Vector3 chest = foe + Vector3.Up * 1.3f;
        bool hasGun = Hub.gunPlayer.Active;
        bool isInSight = !World.Physics.CastLine(Hands.Eye!.Position, chest, out _, LayerMask.Of(Layers.World));
        // Closes in while a weapon panel is open (StepTowards dismisses it), while something on
        // the World layer hides the chest, or while the foe is out of reach: at 10 m a gun may
        // fire, but a bat walks on.
        if (Manager.WeaponPanel.Active || !isInSight || Vector3.Distance(foe, Feet) > (hasGun ? GunRange : ArmsLength))
        {
            StepTowards(foe);
            return;
        }

        float miss = Hands.AimAt(chest);
        // Reloading goes before firing. A blow without a gun also waits until the aim is less than
        // 15 degrees off.
        if (Hub.Owner.Require<PlayerFPSControl>().ReloadBtn.Active)
            Hands.Tap(Key.R, framesBetween: 40);
        else if (hasGun && Hub.ShootEnemy is not null)
            Hands.Hold(Key.MouseLeft);
        else if (!hasGun && miss < 15f)
            Hands.Tap(Key.MouseLeft, framesBetween: 36);
    }
}
