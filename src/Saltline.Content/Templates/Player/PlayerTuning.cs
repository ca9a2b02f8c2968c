namespace Saltline.Content;

/// <summary>How the player is built, moves, sees and sounds.</summary>
public static class PlayerTuning
{
    public const float Height = 1.8f;
    public const float Radius = 0.5f;
    public const float Mass = 70f;
    public const float EyeHeight = 1.66f;
    public const float FieldOfView = 70f;

    /// <summary>By how many degrees the weapon camera's view is the narrower.</summary>
    public const float WeaponViewNarrowing = 8f;
    public const float WalkSpeed = 5.5f;
    public const float SprintSpeed = 8.5f;

    // Of the walking speed.
    public const float BackwardShare = 0.8f;
    public const float SidewaysShare = 0.9f;
    public const float CrouchedShare = 0.55f;

    // The textures of a terrain's mix, in the order in which the footsteps know them.
    public const int SandTexture = 0;
    public const int DirtTexture = 1;
    public const int GravelTexture = 2;
    public const int StoneTexture = 3;
    public const int GrassTexture = 4;

    private const float StepVolume = 0.55f;

    private static readonly LayerMask Surroundings = PhysicsWorld.DefaultMask.Without(
        Layers.Player,
        Layers.Lean,
        Layers.Weapon,
        Layers.Shell,
        Layers.Water
    );

    internal static FPSRigidBodyWalker Walker(SceneObject lean) =>
        new()
        {
            leanObj = lean,
            leanDistance = 0.6f,
            clipMask = Surroundings.Without(Layers.Npc),
            standingCapsuleheight = Height,
            standingCamHeight = EyeHeight - Height / 2f,
            walkSpeed = WalkSpeed,
            sprintSpeed = SprintSpeed,
            InputLerpSpeed = 16f,
            backwardSpeedPercentage = BackwardShare,
            strafeSpeedPercentage = SidewaysShare,
            crouchSpeedPercentage = CrouchedShare,
            staminaForSprint = 12f,
            jumpSpeed = 2.8f,
            antiBunnyHopFactor = 0.2f,
            climbSpeed = 6f,
            swimSpeed = 3.5f,
            jumpfx = VoiceSounds.Effort[0],
            catchBreath = VoiceSounds.Gasp,
            gasp = VoiceSounds.Gasp,
        };

    /// <summary>A mouse must not be smoothed: this makes up the whole turn within a frame at any frame rate.</summary>
    internal static SmoothMouseLook Look() => new() { smoothSpeed = 20f };

    internal static CameraControl CameraControl(SceneObject player, SceneObject weapons) =>
        new()
        {
            playerObj = player,
            weaponObj = weapons,
            camSmoothSpeed = 0.025f,
            landAmt = 0.5f,
            offset = new Vector2(0.75f, 0.85f),
            zoomDistance = 2.7f,
            fpZoomHeadHeight = EyeHeight - Height / 2f,
            verticalMin = -70f,
            verticalMax = 80f,
            rayTestPadding = -0.2f,
            clipMask = Surroundings.Without(Layers.Npc, Layers.IgnoreAim),
        };

    internal static Ironsights Sights(Camera weaponCamera) =>
        new()
        {
            WeapCameraObj = weaponCamera,
            defaultFov = FieldOfView,
            sprintFov = FieldOfView + 6f,
            weaponCamFovDiff = WeaponViewNarrowing,
            walkStrafeRoll = 0.6f,
            sprintStrafeRoll = 1.2f,
            lookRoll = 0.3f,
            btLookRoll = 0.2f,
            sightsUpSnd = HandlingSounds.SightsUp,
            sightsDownSnd = HandlingSounds.SightsDown,
        };

    internal static FPSPlayer Player(SceneObject body, CombatHud hud) =>
        new()
        {
            canvasObj = hud.Root,
            HealthImage = hud.HealthBar,
            TextOfHealth = hud.HealthText,
            HPText = hud.TargetHealth,
            crosshairUiImage = hud.Crosshair,
            hitmarkerUiImage = hud.HitMarker,
            aimingReticle = Reticles.Crosshair,
            hitmarkerReticle = Reticles.HitMarker,
            pickupReticle = Icons.Hand,
            painFadeComponent = hud.Damage.Pain,
            levelLoadFadeRef = hud.Damage.LevelFade,
            hungerUiObj = hud.Hunger,
            thirstUiObj = hud.Thirst,
            HealthText = hud.Status.Health,
            AmmoText = hud.Status.Ammo,
            pauseUiObj = hud.Status.Frozen,
            painScreenKickAmt = 45f,
            reachDistance = 3f,
            rayMask = Surroundings.Without(Layers.IgnoreAim).With(Layers.Shell),
            blockParticles = AddBlockSparks(body),
            blockParticlesPos = 0.5f,
            otherfx = body.Add<AudioSource>(),
            hitmarkfx = body.Add<AudioSource>(),
            hitMarker = ImpactSounds.HitMarker,
            painLittle = VoiceSounds.Pain[0],
            painBig = VoiceSounds.Pain[^1],
            painDrown = VoiceSounds.Drown,
            die = VoiceSounds.Death[0],
            dieDrown = VoiceSounds.Drown,
            enterBulletTimeFx = WorldSounds.SlowDown,
            exitBulletTimeFx = WorldSounds.SpeedUp,
        };

    internal static Footsteps Footsteps() =>
        new()
        {
            defaultSteps = new(StepSounds.Stone, StepVolume),
            stoneSteps = new(StepSounds.Stone, StepVolume) { TerrainIndices = [StoneTexture] },
            dirtSteps = new(StepSounds.Dirt, StepVolume) { TerrainIndices = [DirtTexture] },
            gravelSteps = new(StepSounds.Gravel, StepVolume) { TerrainIndices = [GravelTexture] },
            sandSteps = new(StepSounds.Sand, StepVolume) { TerrainIndices = [SandTexture] },
            grassSteps = new(StepSounds.Grass, StepVolume) { TerrainIndices = [GrassTexture] },
            woodSteps = new(StepSounds.Wood, StepVolume),
            metalSteps = new(StepSounds.Metal, StepVolume),
            waterSounds = new(StepSounds.Water, StepVolume),
            climbSounds = new(StepSounds.Ladder, StepVolume),
            proneSteps = new(StepSounds.Sand, StepVolume / 2f),
            dirtLand = StepSounds.Land,
            stoneLand = StepSounds.Land,
            woodLand = StepSounds.Wood[0],
            metalLand = StepSounds.Metal[0],
            waterLand = WorldSounds.Splash,
        };

    private static SceneObject AddBlockSparks(SceneObject body)
    {
        SceneObject holder = body.AddChild("Block Sparks");
        holder
            .AddChild("Sparks")
            .Add(
                new ParticleEmitter
                {
                    Material = new Material { Blend = Blend.Additive },
                    Rate = 14f,
                    Spread = 180f,
                    Lifetime = 0.25f,
                    StartSpeed = 2f,
                    StartSize = 0.012f,
                    StartColour = Colour.Hex(0xFFD080),
                    Stretch = 0.02f,
                    Variation = 0.5f,
                }
            );
        return holder;
    }
}
