/*
 * Arms a squad agent from the AgentGun row of its kind and returns the GunScript that fires for
 * it. Give puts the model in the figure's hands, finds or makes a muzzle, and sets up the script
 * on a barrel object beneath it. A row that names no weapon gets the launcher modelled here and
 * fires rockets. GiveGrenades adds a second kind of shot for kinds with any odds of throwing one.
 */
using GunScript = Saltline.Game.Kestrel.GunScript;

namespace Saltline.Content;

/// <summary>Puts a working gun into a squad agent's hands.</summary>
internal static class AgentGuns
{
    /// <summary>
    /// Serves both as the front end of the modelled tube and as the place of the muzzle object, so
    /// the two move together.
    /// </summary>
    private static readonly Vector3 LauncherMuzzle = new(0f, 0.17f, 0.62f);

    private static readonly Lazy<Model> Launcher = MeshKit.Lazy(kit =>
    {
        Vector3 tail = LauncherMuzzle with { Z = -0.6f };
        kit.Use(Surfaces.Plain, 0x4E5A3A).Rod(tail, LauncherMuzzle, 0.06f);
        kit.Paint(0x2A2C2E)
            .Cone(tail, tail + Vector3.Back * 0.14f, 0.06f, 0.1f)
            .Rod(LauncherMuzzle + Vector3.Back * 0.12f, LauncherMuzzle + Vector3.Forward * 0.01f, 0.08f)
            .Box(Vector3.Up * 0.04f, new Vector3(0.04f, 0.18f, 0.05f))
            .Box(new Vector3(0f, 0.07f, 0.28f), new Vector3(0.04f, 0.12f, 0.05f));
    });

    public static GunScript Give(SceneObject body, AgentKind kind)
    {
        AgentGun row = kind.Gun;
        // A missing weapon is the sole mark of a launcher; it decides the model, the projectile
        // and the least range below.
        bool isLauncher = row.Weapon is null;
        SceneObject muzzle = row.Weapon is { } weapon
            ? Humanoid.Give(body, WeaponModels.Of(weapon).CreateDistant()).FindChild(WeaponModel.MuzzleName)!
            : Humanoid.Give(body, Launcher.Value.Create("Launcher")).AddChild(WeaponModel.MuzzleName, LauncherMuzzle);

        // The script turns its own object to the target, and the flash with it.
        SceneObject barrel = muzzle.AddChild("Barrel");
        barrel.AddSound(null, carries: 8f);
        // Shots are passed as factories, so each call makes a new projectile. A volley's bounds
        // are whole bursts: a Burst of 3 with MostBursts of 2 gives 3 and 9. Pause fills both the
        // least pause and the random extra, so raising it makes pauses longer and also less even.
        // The sound radius is zero for opponents.
        GunScript gun = barrel.Add(
            new GunScript
            {
                bulletSpawn = muzzle,
                bulletObject = () =>
                    isLauncher ? AgentShots.Rocket(row.Damage) : AgentShots.Bullet(row.Damage, kind.IsTeammate),
                isRocketLauncher = isLauncher,
                pelletsPerShot = row.Pellets,
                inaccuracy = row.Spread,
                maxFiringAngle = 30f,
                shotsPerBurst = row.Burst,
                minRoundsPerVolley = row.Burst,
                maxRoundsPerVolley = row.Burst * (row.MostBursts + 1),
                rateOfFire = row.BurstsASecond,
                burstFireRate = 9f,
                minPauseTime = row.Pause,
                randomPauseTimeAdd = row.Pause,
                bulletsUntilReload = row.Magazine,
                minimumDistToFireGun = isLauncher ? 8f : 0f,
                maximumDistToFireGun = row.Range,
                soundRadius = kind.IsTeammate ? 26f : 0f,
                bulletSound = row.Shot,
                reloadSound = HandlingSounds.MagazineOut,
                muzzleFlash = AgentShots.MuzzleFlash,
                muzzleFlashSpawn = barrel,
                flashDestroyTime = 0.05f,
            }
        );
        // With odds of zero the secondary fire fields are left untouched.
        if (kind.GrenadeOdds > 0f)
            GiveGrenades(gun, body, kind);
        return gun;
    }

    /// <summary>
    /// The grenade leaves from the left palm, which must exist beneath the body, so the model has
    /// to be in place first. Teammates wait longer between throws, 18 against 11, and need a line
    /// of sight, which opponents do not.
    /// </summary>
    private static void GiveGrenades(GunScript gun, SceneObject body, AgentKind kind)
    {
        gun.secondaryFireObject = () => AgentShots.Grenade(kind.IsTeammate);
        gun.grenadeSpawn = body.FindBeneath(Humanoid.LeftPalm);
        (gun.oddsToSecondaryFire, gun.minTimeBetweenSecondaryFire) = (kind.GrenadeOdds, kind.IsTeammate ? 18f : 11f);
        (gun.minDistForSecondaryFire, gun.maxDistForSecondaryFire) = (10f, 28f);
        gun.needsLOSForSecondaryFire = kind.IsTeammate;
    }
}
