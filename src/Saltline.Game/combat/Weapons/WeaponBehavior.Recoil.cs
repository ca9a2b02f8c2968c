namespace Saltline.Game;

public sealed partial class WeaponBehavior
{
    /// <summary>The recoil of a string's first shots, and the base of the power by which it then grows.</summary>
    private const float EarlyRecoil = 1.2f;
    private const float ProneRecoil = 0.5f;

    /// <summary>The share of a kick that the camera takes at once.</summary>
    private const float KickShare = 0.1f;

    /// <summary>How far a pellet may stray to each side, per metre.</summary>
    public float shotSpread;

    public bool useWeaponKick = true;
    public float kickUp = 7f;
    public float kickSide = 2f;
    public float kickRoll = 15f;

    /// <summary>Unlike the kick, which passes, the climb moves the aim for good.</summary>
    public bool useViewClimb;
    public float viewClimbUp = 1f;
    public float viewClimbSide = 1f;
    public float viewClimbRight = 0.75f;

    public bool useRecoilIncrease;
    public int shotsBeforeRecoil = 4;
    public float viewKickIncrease = 1.75f;
    public float aimDirRecoilIncrease = 2f;

    /// <summary>The roll that the last shot gave the weapon.</summary>
    public float randZkick { get; private set; }

    /// <summary>The direction of one pellet. It is not of unit length.</summary>
    public Vector3 SprayDirection()
    {
        bool singleShots = fireModeSelectable && semiAuto;
        float spread = IsAimingGun ? shotSpread / (singleShots ? 5f : 3f) : shotSpread * (singleShots ? 0.5f : 1f);
        if (FPSWalkerComponent.crouched)
            spread *= 0.75f;
        if (useRecoilIncrease)
            spread *= GrownRecoil(aimDirRecoilIncrease);

        var local = new Vector3(Random.Range(-spread, spread), Random.Range(-spread, spread), 1f);
        return (IsThirdPerson ? mainCamTransform : Owner).DirectionToWorld(local);
    }

    private float GrownRecoil(float slowness) =>
        bulletsJustFired > shotsBeforeRecoil
            ? MathF.Pow(bulletsJustFired - shotsBeforeRecoil + 1, EarlyRecoil / slowness)
            : EarlyRecoil;

    private void WeaponKick()
    {
        FPSRigidBodyWalker walker = FPSWalkerComponent;
        bool braced = FPSPlayerComponent.zoomed || walker.prone;
        bool creeping = walker.crouched && (walker.inputX != 0f || walker.inputY != 0f);
        float strength = braced ? 1f : (creeping ? 2.75f : 1.75f);
        float side = Random.Range(-2f, 2f) * kickSide * strength;
        float up = Random.Range(1.5f, 2f) * kickUp * strength;

        Quaternion kicked = Rotations.Euler(mainCamTransform.LocalEuler - new Vector3(up, side, 0f));
        mainCamTransform.LocalRotation = Rotations.Slerp(mainCamTransform.LocalRotation, kicked, KickShare);
        if (MouseLookComponent.dzAiming)
            return;

        float roll = Random.Range(0.5f, 1f) * kickRoll * (braced ? 1f : 0.5f);
        randZkick = 1.5f * (Random.Chance(0.5f) ? roll : -roll);
        if (useViewClimb)
            Climb(up, side);
    }

    private void Climb(float up, float side)
    {
        float grown = FPSWalkerComponent.prone ? ProneRecoil : GrownRecoil(viewKickIncrease);
        if (viewClimbUp > 0f)
            MouseLookComponent.recoilY += up * 0.125f * viewClimbUp * (useRecoilIncrease ? grown / 6f : 1f);
        if (viewClimbSide > 0f || viewClimbRight > 0f)
        {
            float drift = viewClimbRight + side * 0.25f * viewClimbSide;
            MouseLookComponent.recoilX += drift * (useRecoilIncrease ? grown / 2f : 1f);
        }
    }
}
