/*
 * Chooses and plays the player's footstep sounds and supplies the clips for landings. Each call of
 * FootstepSfx plays at most one step, so the caller sets the pace. ChooseSteps looks at the
 * walker's state first and at the ground only when nothing else applies. The ground is known
 * either by onTerrain, which leads to a texture lookup, or by the tag in materialType, so both
 * must be up to date before a step is played.
 */
namespace Saltline.Game;

/// <summary>The steps on one kind of ground.</summary>
public sealed record StepSet(IReadOnlyList<AudioClip> Clips, float Volume = 1f)
{
    /// <summary>
    /// Having no clips makes FootstepSfx return before it picks one.
    /// </summary>
    public static StepSet Silent { get; } = new([]);

    /// <summary>The terrain textures that sound like this.</summary>
    public int[] TerrainIndices { get; init; } = [];
}

/// <summary>Plays the player's steps by the ground underfoot, at the pace of the camera's bob.</summary>
public sealed class Footsteps : Component
{
    private const float QuietAfterLanding = 0.3f;

    /// <summary>
    /// Used for ground that matches no other set. A matching set that is left silent stays silent
    /// and does not fall back to this one.
    /// </summary>
    public StepSet defaultSteps = StepSet.Silent;
    public StepSet dirtSteps = StepSet.Silent;
    public StepSet stoneSteps = StepSet.Silent;
    public StepSet grassSteps = StepSet.Silent;
    public StepSet gravelSteps = StepSet.Silent;
    public StepSet sandSteps = StepSet.Silent;
    public StepSet woodSteps = StepSet.Silent;
    public StepSet metalSteps = StepSet.Silent;
    public StepSet waterSounds = StepSet.Silent;
    public StepSet climbSounds = StepSet.Silent;
    public StepSet proneSteps = StepSet.Silent;

    public AudioClip? dirtLand;
    public AudioClip? metalLand;
    public AudioClip? woodLand;
    public AudioClip? waterLand;
    public AudioClip? stoneLand;

    private FPSPlayer player = null!;
    private AudioSource aSource = null!;

    /// <summary>The tag of the ground, unless that is the terrain.</summary>
    public string materialType { get; set; } = "";

    /// <summary>
    /// While this is true, materialType is ignored for steps.
    /// </summary>
    public bool onTerrain { get; set; }

    /// <summary>The step that was played last.</summary>
    public AudioClip? footStepClip { get; private set; }

    public void FootstepSfx()
    {
        // The raw input is tested, so the steps stop as soon as the player lets go, even if the
        // body still slides.
        if (player.hitPoints <= 1f || player.InputComponent is { moveX: 0f, moveY: 0f })
            return;
        StepSet steps = ChooseSteps(player.FPSWalkerComponent);
        if (steps.Clips.Count == 0)
            return;
        // Records compare by value, with the clip list and the index array compared by reference.
        // Wading at volume 1 plays at 1, and holding the breath at 0.5.
        bool muffled = steps == waterSounds && player.FPSWalkerComponent.holdingBreath;
        footStepClip = Random.Pick(steps.Clips);
        aSource.PlayOneShot(footStepClip, steps.Volume * (muffled ? 0.5f : 1f));
    }

    /// <summary>The terrain texture with the greatest weight at a point; of equal ones, the first.</summary>
    public int GetTerrainTextureIndex(Vector3 position)
    {
        if (Physics.Terrain is not { } terrain)
            return -1;
        Span<float> weights = stackalloc float[terrain.TextureCount];
        terrain.TextureMixAt(position, weights);
        int heaviest = 0;
        for (int i = 1; i < weights.Length; i++)
        {
            // Weights of 0.2, 0.5 and 0.3 give index 1. The strict comparison keeps the earlier
            // texture on a tie.
            if (weights[i] > weights[heaviest])
                heaviest = i;
        }
        return heaviest;
    }

    /// <summary>
    /// Grass, sand, gravel and unknown tags share the dirt clip. The result is null when the chosen
    /// clip was not set.
    /// </summary>
    public AudioClip? LandingOn(string tag) =>
        tag switch
        {
            Tags.Water => waterLand,
            Tags.Wood => woodLand,
            Tags.Metal => metalLand,
            Tags.Stone => stoneLand,
            _ => dirtLand,
        };

    protected override void FirstRun()
    {
        player = CameraControl.Main.FPSPlayerComponent;
        // The source sits on the player's object, while the terrain is sampled at this component's
        // own owner.
        aSource = player.Owner.Add<AudioSource>();
    }

    private StepSet ChooseSteps(FPSRigidBodyWalker walker)
    {
        // The order matters: a prone player in water makes crawling sounds, and a climber in water
        // makes climbing sounds.
        if (walker.prone)
            return proneSteps;
        if (walker.climbing)
            return walker.noClimbingSfx ? StepSet.Silent : climbSounds;
        if (walker.inWater)
            return waterSounds;
        // The short silence keeps a step from sounding on top of the landing.
        if (!walker.grounded || Time.Now <= walker.landStartTime + QuietAfterLanding)
            return StepSet.Silent;
        return onTerrain ? StepsOnTerrain(GetTerrainTextureIndex(Owner.Position)) : StepsOn(materialType);
    }

    private StepSet StepsOnTerrain(int texture)
    {
        // If two sets list the same texture, the earlier one here wins. Wood and metal are reached
        // by tag only.
        foreach (StepSet steps in (ReadOnlySpan<StepSet>)[dirtSteps, stoneSteps, grassSteps, gravelSteps, sandSteps])
        {
            if (steps.TerrainIndices.Contains(texture))
                return steps;
        }
        return defaultSteps;
    }

    /// <summary>
    /// Unlike LandingOn, this has no case for water, because ChooseSteps has already handled a
    /// player who is in it.
    /// </summary>
    private StepSet StepsOn(string tag) =>
        tag switch
        {
            Tags.Wood => woodSteps,
            Tags.Sand => sandSteps,
            Tags.Grass => grassSteps,
            Tags.Metal => metalSteps,
            Tags.Stone => stoneSteps,
            Tags.Dirt => dirtSteps,
            Tags.Gravel => gravelSteps,
            _ => defaultSteps,
        };
}
