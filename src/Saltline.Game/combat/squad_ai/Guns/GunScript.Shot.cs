namespace Saltline.Game.Kestrel;

public sealed partial class GunScript
{
    public Template? bulletObject;
    public int pelletsPerShot = 1;

    /// <summary>Its bullets home on the target.</summary>
    public bool isRocketLauncher;

    /// <summary>Degrees either way, on two axes.</summary>
    public float inaccuracy = 1f;

    /// <summary>The whole cone. At a target outside it, the gun fires straight ahead.</summary>
    public float maxFiringAngle = 10f;

    public AudioClip? bulletSound;
    public float bulletSoundVolume = 1f;
    public Template? muzzleFlash;
    public SceneObject? muzzleFlashSpawn;
    public float flashDestroyTime = 0.3f;

    private void FireOneShot(SceneObject target)
    {
        Vector3 way = target.Position - bulletSpawn.Position;
        Quaternion aim = IsInCone(way, maxFiringAngle) ? Rotations.Look(way) : bulletSpawn.Rotation;
        for (int i = 0; i < pelletsPerShot; i++)
            SpawnBullet(aim * Rotations.Euler(Stray(), Stray(), 0f), target);

        audioSource?.PlayOneShot(bulletSound, bulletSoundVolume);
        myAIBaseScript.animationScript.PlayFiringAnimation();
        if (muzzleFlash is not null)
            Scene.Spawn(muzzleFlash, muzzleFlashSpawn ?? bulletSpawn).Destroy(flashDestroyTime);
    }

    // Set up before it wakes, for at close range it hits in its first move.
    private void SpawnBullet(Quaternion rotation, SceneObject target)
    {
        SceneObject bullet = bulletObject!();
        bullet.Place(bulletSpawn.Position, rotation);
        bullet.Get<hx_Attaker>()?.ObjectThatIsDamagingPlayer = myAIBaseScript.Owner;
        if (isRocketLauncher)
            bullet.Require<BulletScript>().target = target;
        Scene.Add(bullet);
    }

    private float Stray() => Random.Range(-inaccuracy, inaccuracy);

    private bool IsInCone(Vector3 way, float cone) => Vectors.Angle(bulletSpawn.Forward, way) <= cone / 2f;
}
