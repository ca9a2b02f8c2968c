/*
 * Draws what a shot leaves at the barrel: flash, light, smoke and tracers. MuzzFlash starts the
 * effects, and FadeMuzzleFlash then wears down the flash and light by the frame until they are
 * hidden. BarrelSmoke runs beside them as a sequence of its own, after enough shots in a string.
 * First person places smoke from the camera through BeforeCamera, third person from
 * thirdPersonSmokePos.
 */
namespace Saltline.Game;

public sealed partial class WeaponBehavior
{
    private const float FlashIntensity = 8f;
    private const float BarrelSmokeDelay = 0.45f;

    /// <summary>The flash, whose renderer is shown for each shot. The weapon rolls about it.</summary>
    public SceneObject? muzzleFlash;
    public SceneObject? MuzzleParticle;
    public SceneObject? muzzleLightObj;
    public float muzzleLightDelay = 0.1f;
    public float muzzleLightReduction = 100f;

    /// <summary>How far ahead of the camera smoke and tracers start, before their own offsets.</summary>
    public float smokeForward = 0.15f;
    public bool useMuzzleSmoke = true;
    public ParticleEmitter? muzzleSmokeParticles;
    public Vector3 muzzleSmokeOffset;
    public Colour muzzleSmokeColor = Colour.White;
    public float muzzleSmokeAlpha = 0.25f;

    public ParticleEmitter? barrelSmokeParticles;
    public Vector3 barrelSmokeOffset;
    public int barrelSmokeShots;
    public float barrelSmokeDuration = 0.35f;

    public bool useTracers = true;
    public Vector3 tracerOffset;
    public float tracerDist;
    public float tracerSwimDist;

    private Renderer? FPmuzzleRenderer;
    private Light? muzzleLightComponent;
    private Colour muzzleFlashColor = Colour.Clear;
    /// <summary>
    /// Holds off a second smoke sequence while one is waiting or smoking.
    /// </summary>
    private bool barrelSmokeActive;

    /// <summary>The alpha that the flash loses in a second. Slower guns keep theirs longer.</summary>
    private float muzzleFlashReduction;

    private bool IsAtEye => FPSPlayerComponent.zoomed && !WeaponPivotComponent.deadzoneZooming;
    private Renderer? muzzleRendererComponent => IsThirdPerson ? TPmuzzleRenderer : FPmuzzleRenderer;

    /// <summary>
    /// From a starting alpha of 0.5, the flash lasts about 0.08 seconds at 6.5, 0.14 at 3.5 and
    /// 0.25 at 2. Two or more projectiles override the quick setting.
    /// </summary>
    private void SetFlashFade(bool quick) => muzzleFlashReduction = projectileCount >= 2 ? 2f : (quick ? 6.5f : 3.5f);

    private void MuzzFlash()
    {
        // Without a flash object the weapon gets no light, smoke or muzzle particles either.
        if (muzzleFlash is null)
            return;

        bool underwater = FPSWalkerComponent.holdingBreath;
        if (!underwater)
            LightAndSmoke();
        // Shoot counts the shot before calling here, so with barrelSmokeShots at 3 the third shot
        // of a string starts the smoke.
        if (barrelSmokeParticles is not null && bulletsJustFired >= barrelSmokeShots && !barrelSmokeActive)
            StartSequence(BarrelSmoke(barrelSmokeParticles));

        Colour colour = underwater ? PlayerWeaponsComponent.waterMuzzleFlashColor : Colour.White;
        muzzleFlashColor = colour.WithAlpha(Random.Range(0.4f, 0.5f));
        if (muzzleRendererComponent is { } flash)
        {
            (flash.Material.Tint, flash.Enabled) = (muzzleFlashColor, true);
            // A random roll keeps successive flashes from looking alike.
            flash.Owner.Turn(Vector3.Forward * Random.Range(0f, 360f));
        }
        (IsThirdPerson ? MuzzleParticleTP : MuzzleParticle)?.Show();
    }

    private void LightAndSmoke()
    {
        if (!IsThirdPerson && muzzleLightComponent is { } light)
            (light.Intensity, light.Enabled) = (FlashIntensity, true);
        if (!useMuzzleSmoke || muzzleSmokeParticles is null)
            return;

        muzzleSmokeParticles.Material.Tint = muzzleSmokeColor.WithAlpha(muzzleSmokeAlpha);
        Puff(muzzleSmokeParticles, muzzleSmokeOffset, centred: FPSPlayerComponent.zoomed);
    }

    private void FadeMuzzleFlash()
    {
        // The alpha stops at zero, which is the sign to hide the sprites. Until then, third person
        // keeps the first-person renderer off, in case the view changed during the flash.
        muzzleFlashColor.A = MathF.Max(muzzleFlashColor.A - muzzleFlashReduction * Time.Delta, 0f);
        muzzleRendererComponent?.Material.Tint = muzzleFlashColor;
        if (muzzleFlashColor.A <= 0f)
            HideFlashSprites();
        else if (IsThirdPerson)
            FPmuzzleRenderer?.Enabled = false;

        if (muzzleLightComponent is not { Enabled: true } light)
            return;
        // With the default values the light holds 8 for 0.1 seconds, then loses 100 a second and
        // goes out about 0.08 seconds later.
        if (SinceShot > muzzleLightDelay)
            light.Intensity -= muzzleLightReduction * Time.Delta;
        light.Enabled = light.Intensity > 0f && !IsThirdPerson;
    }

    internal void HideMuzzleFlash()
    {
        HideFlashSprites();
        muzzleLightComponent?.Enabled = false;
    }

    private void HideFlashSprites()
    {
        FPmuzzleRenderer?.Enabled = false;
        TPmuzzleRenderer?.Enabled = false;
        MuzzleParticle?.Hide();
        MuzzleParticleTP?.Hide();
    }

    private IEnumerable<Wait> BarrelSmoke(ParticleEmitter smoke)
    {
        barrelSmokeActive = true;
        yield return Wait.Seconds(BarrelSmokeDelay);

        // The duration counts from the end of the delay, so by default the smoke is over about 0.8
        // seconds after the sequence began. A melee swing, a sprint or an offhand throw ends it
        // sooner.
        float end = Time.Now + barrelSmokeDuration;
        while (Time.Now < end && !IsBarrelSwung())
        {
            // Smoke is held back while shots keep coming, but the time limit runs on meanwhile.
            bool stillFiring = InputComponent.fireHold && !IronsightsComponent.reloading && SinceShot <= 0.1f;
            if (!stillFiring && Time.Scale > 0f)
                Puff(smoke, barrelSmokeOffset, centred: IsAtEye);
            yield return Wait.NextFrame;
        }
        barrelSmokeActive = false;
    }

    private bool IsBarrelSwung() =>
        Time.Now <= lastMeleeTime + meleeAttackTime
        || FPSWalkerComponent.sprintActive
        || PlayerWeaponsComponent.offhandThrowActive;

    private void Puff(ParticleEmitter smoke, Vector3 offset, bool centred)
    {
        // Centring drops the sideways and vertical offset but keeps Z, which BeforeCamera still
        // applies.
        if (!IsThirdPerson)
            smoke.Owner.Position = BeforeCamera(centred ? offset with { X = 0f, Y = 0f } : offset);
        else if (thirdPersonSmokePos is not null)
            smoke.Owner.Position = thirdPersonSmokePos.Position;
        smoke.EmitBurst();
    }

    private void EmitTracers(Vector3 tracerDirection)
    {
        if (IsThirdPerson)
            return;

        // Zooming centres tracers only sideways; their height offset stays.
        Vector3 from = BeforeCamera(FPSPlayerComponent.zoomed ? tracerOffset with { X = 0f } : tracerOffset);
        Vector3 along = weaponLookDirection + tracerDirection;
        WeaponEffectsComponent.BulletTracers(along, from, tracerDist, tracerSwimDist, isPlayer: true);
    }

    /// <summary>
    /// X and Y are taken in camera space, with smokeForward in place of Z, and the offset's own Z
    /// is then laid along the weapon's aim. An offset of (0.1, -0.1, 0.5) gives (0.1, -0.1, 0.15)
    /// from the camera plus 0.5 along weaponLookDirection.
    /// </summary>
    private Vector3 BeforeCamera(Vector3 offset) =>
        mainCamTransform.Position
        + mainCamTransform.DirectionToWorld(offset with { Z = smokeForward })
        + weaponLookDirection * offset.Z;
}
