/*
 * Builds an agent by hanging scripts on one root object, with the animated body as its child.
 * Create runs the steps in order, since later ones need what earlier ones made: the body takes the
 * health script, the brain and the aiming need the gun, and a captain's extras need the markers.
 * Each step reads its numbers from the kind and branches where a teammate differs from an enemy.
 * Garrison then places the agent and overrides some of these settings for those that hold a post.
 */
using Saltline.Game.Kestrel;

namespace Saltline.Content;

/// <summary>Makes whole squad agents from their kinds. They need a <see cref="Garrison"/> in their level.</summary>
public static class AgentTemplates
{
    /// <summary>The damage in quick succession that pins an agent without armour in its cover.</summary>
    private const float Nerve = 40f;

    /// <summary>An agent that searches for the player: the thing for a level's replacements.</summary>
    public static Template Hunter(AgentKind kind) => () => Create(kind);

    /// <summary>A loose agent with its feet at the origin. An enemy searches, a teammate follows.</summary>
    public static SceneObject Create(AgentKind kind)
    {
        var root = new SceneObject(kind.Name) { Tag = kind.IsTeammate ? Tags.Helper : Tags.Untagged };
        HealthScript health = AddHealth(root, kind);
        // The health script comes first because the body is built with a reference to it.
        SceneObject body = root.AddChild(AgentBodies.Create(kind, health));
        Game.Kestrel.GunScript gun = AgentGuns.Give(body, kind);

        AddLegs(root, kind);
        AddSenses(root, body, kind);
        AddBrain(root, kind, gun);
        // Only tactical kinds look for cover, so chargers and skirmishers have no cover finder.
        // Code that sets one up afterwards must allow for its absence, as Garrison does when it
        // stations an agent.
        if (kind.Tactics == AIType.Tactical)
            AddCoverFinder(root, kind);
        AddAnimation(root, body, gun.bulletSpawn);
        AddVoice(root, body);
        AddBookkeeping(root, body, kind);

        // Every agent gets a follower, because Garrison requires one of each squad member.
        // Flanking goes with vaulting, which keeps gunners and rocketeers off the flanks, and a
        // charger is never used to suppress.
        root.Add(new FormationFollower { canFlank = kind.Vaults, canSuppress = kind.Tactics != AIType.Berserker });
        // This must follow AddBookkeeping, which adds the indicator and the minimap marker that a
        // captain changes.
        if (kind.Commands)
            AddCommand(root, body);
        return root;
    }

    /// <summary>
    /// Shields do two jobs. With armour they absorb damage: a gunner's 70 start to return after 4
    /// seconds, at 30 a second. Without it they block nothing and only measure how hard the agent
    /// is pressed, starting to return after 2 seconds. For a teammate of 100 health the scale is 10
    /// / 100, so a bullet of 3 takes 0.3 off its bar. A teammate's health must therefore never be
    /// zero.
    /// </summary>
    private static HealthScript AddHealth(SceneObject root, AgentKind kind) =>
        root.Add(
            new HealthScript
            {
                health = kind.IsTeammate ? HelperScript.FullHealth : kind.Health,

                // The teammate's bar is full at ten, so every blow is scaled to that, a blast's too.
                damageScale = kind.IsTeammate ? HelperScript.FullHealth / kind.Health : 1f,
                shields =
                    kind.Armour > 0f ? kind.Armour
                    : kind.IsTeammate ? HelperScript.FullHealth / 4f
                    : Nerve,
                shieldsBlockDamage = kind.Armour > 0f,
                timeBeforeShieldRegen = kind.Armour > 0f ? 4f : 2f,
                shieldRegenRate = 30f,
                canStagger = kind.StaggerOdds > 0f,
                staggerThreshhold = 15f,
                staggerOdds = kind.StaggerOdds,
                timeBetweenNextStaggers = 4f,
            }
        );

    /// <summary>
    /// Vaults decides here whether paths may use links, and in AddBrain whether the agent can
    /// parkour. Keep the two in step: the NavAgent doesn't cross links itself, so an agent that
    /// can't parkour would be sent to a link with nothing to carry it over.
    /// </summary>
    private static void AddLegs(SceneObject root, AgentKind kind) =>
        root.Add(
            new NavAgent
            {
                Acceleration = 14f,
                StoppingDistance = kind.IsTeammate ? 3.2f : 0f,
                UsesLinks = kind.Vaults,
                CrossesLinksItself = false,
            }
        );

    private static void AddSenses(SceneObject root, SceneObject body, AgentKind kind)
    {
        (int own, int other) = kind.IsTeammate ? (Teams.Player, Teams.Garrison) : (Teams.Garrison, Teams.Player);
        Animator animator = body.Require<Animator>();
        // Others aim at a point on the chest bone and look for the head, so both follow the
        // animation as the agent crouches or leans. Its own eyes hang on the figure, not on the
        // head bone, so nodding clips don't swing its view. The teammate sees all round but
        // ignores sounds, which leaves it at the player's side.
        root.Add(
            new TargetScript
            {
                myTeamID = own,
                alliedTeamsIDs = [own],
                enemyTeamsIDs = [other],
                targetObjectTransform = animator.Bone(HumanBone.Chest)!.AddChild("Heart", Vector3.Up * 0.22f),

                // Through a hit box, so that a blow is scaled like a bullet.
                healthScriptHolder = animator.Bone(HumanBone.Chest),
                myLOSTarget = animator.Bone(HumanBone.Head),
                eyeTransform = body.FindChild(AgentAnimations.Figure)!.AddChild("Eyes", Vector3.Up * 1.6f),
                myFieldOfView = kind.IsTeammate ? 360f : 130f,
                maxDistToNoticeTarget = kind.IsTeammate ? 36f : kind.SightRange,
                distToLoseAwareness = kind.IsTeammate ? 0f : 22f,
                shoutDist = 15f,
                timeBetweenTargetChecksIfEngaging = 4f,
                shouldReactToNewSound = !kind.IsTeammate,
                timeBetweenReactingToSounds = 8f,
            }
        );
    }

    private static void AddBrain(SceneObject root, AgentKind kind, Game.Kestrel.GunScript gun)
    {
        // These are the settings of a hunter or a teammate. For an enemy with a post, Garrison
        // replaces the idle behaviour and slows the idle speed to a walk. The other speeds are
        // shares of the kind's run speed: a charger at 4.4 searches at 3.52 and goes alert at
        // 3.08. Kinds that can't vault don't sprint either.
        BaseScript brain = root.Add(
            new BaseScript
            {
                gunScript = gun,
                myAIType = kind.Tactics,
                myIdleBehaviour = kind.IsTeammate ? IdleBehaviour.MoveToTransform : IdleBehaviour.Search,
                runSpeed = kind.RunSpeed,
                idleSpeed = kind.IsTeammate ? kind.RunSpeed : kind.RunSpeed * 0.8f,
                alertSpeed = kind.RunSpeed * 0.7f,
                canSprint = kind.Vaults,
                sprintSpeed = HumanClips.SprintSpeed,
                distFromTargetToSprint = 14f,
                useAdvancedCover = kind.Leans,
                minTimeInCover = 7f,
                maxTimeInCover = 13f,
                minDistToTargetIfNotInCover = kind.ClosesTo,
                minSkirmishDistFromTarget = 9f,
                maxSkirmishDistFromTarget = 17f,
                maxTimeToWaitAtEachSkirmishPoint = 3.5f,
                canCrossBehindTarget = false,
                closeEnoughToPatrolNodeDist = 1.8f,
                distToChooseNewWanderPoint = 0.5f,
                canParkour = kind.Vaults,
                canUseDynamicObject = kind.Tactics == AIType.Tactical,
            }
        );
        // Melee is on only for kinds with melee damage, which in the table is the charger alone.
        // It closes to 2.6, just inside the melee range of 2.7, so a shorter range or a larger
        // ClosesTo could leave it standing out of reach.
        TuneReactions(brain, kind);

        // Only the teammate keeps to the player's side.
        if (!kind.IsTeammate)
            brain.keyTransformName = null;
    }

    /// <summary>The times are those of the clips.</summary>
    private static void TuneReactions(BaseScript brain, AgentKind kind)
    {
        (brain.canMelee, brain.meleeDamage, brain.meleeRange) = (kind.MeleeDamage > 0f, kind.MeleeDamage, 2.7f);
        (brain.timeUntilMeleeDamageIsDealt, brain.timeBetweenMelees) = (HumanClips.StrikeMoment + 0.05f, 1.2f);
        (brain.shouldTryAndDodge, brain.dodgingSpeed, brain.timeBetweenLoSDodges) = (kind.Dodges, 5f, 6f);
        (brain.staggerTime, brain.minDistRequiredToStagger) = (1.15f, 1f);
        (brain.grenadeDelay, brain.remainingAnimDelay) = (HumanClips.ThrowRelease, 0.45f);
    }

    /// <summary>
    /// The greatest cover distance is a share of the gun's range: 42 gives 33.6. A range of 10 or
    /// less would leave no room above the minimum of 8. The distance to cover is given squared, so
    /// 18 is written as 18 * 18. Where Nodes is null the seek method is only a filler, since
    /// usesNodes is off. Garrison replaces defendingDist with the post's Holds, so an enemy's 20
    /// lasts only for hunters. Both fire offsets aim at the same height: 0.6 + 0.85 is 1.45.
    /// </summary>
    private static void AddCoverFinder(SceneObject root, AgentKind kind) =>
        root.Add(
            new CoverFinderScript
            {
                currentCoverSeekMethod = kind.Nodes ?? CoverSeekMethods.WithinCombatRange,
                usesNodes = kind.Nodes is not null,
                minCoverDistFromEnemy = 8f,
                maxCoverDistFromEnemy = kind.Gun.Range * 0.8f,
                maxDistToCover = 18f * 18f,
                defendingDist = kind.IsTeammate ? 10f : 20f,
                dynamicCoverSelectionMode = kind.DynamicCover,

                // The rays pass over uneven ground, and the firing point is still at the shoulder.
                rayCastHeightOffGround = 0.6f,
                dynamicCoverNodeFireOffset = kind.DynamicCover == DynamicCoverMethods.Raycasts ? 0.85f : 1.45f,
                maxRayDist = kind.IsTeammate ? 8f : 16f,
                distFromWallToBe = 0.8f,
                useFirstDynamicCoverFound = false,
                dynamicCoverNodeHeightOffset = 0.7f,
                maxDistBehindDynamicCover = 2.5f,
            }
        );

    private static void AddAnimation(SceneObject root, SceneObject body, SceneObject muzzle)
    {
        // All kinds share the rifle clips, whatever their weapon. The lengths come from the clips
        // themselves, so a new clip keeps its script in time. Movement is measured against the
        // clips' run speed, not the kind's own.
        HumanClips clips = HumanClips.Rifle;
        root.Add(
            new AnimationScript
            {
                myAIBodyTransform = body,
                maxMovementSpeed = HumanClips.RunSpeed,
                turnSpeed = 8f,
                meleeAnimationLength = clips.Melee.Length,
                leapAnimationLength = clips.Leap.Length,
                vaultAnimationLength = clips.Vault.Length,
            }
        );
        // It bends the spine to bring the muzzle onto the target, so the muzzle passed in has to
        // be the one on this body's gun.
        root.Add(
            new RotateToAimGunScript
            {
                spineBone = body.Require<Animator>().Bone(HumanBone.Spine)!,
                bulletSpawnTransform = muzzle,
                maximumRotationAngles = new Vector3(45f, 75f, 25f),
                rotationSpeed = 10f,
                minDistToAim = 2f,
                minAngle = 2f,
            }
        );
    }

    private static void AddVoice(SceneObject root, SceneObject body)
    {
        // The source sits on the head and starts without a clip, as each cue brings its own. The
        // number with each cue is its chance of being heard: a death always is, taking cover about
        // three times in ten.
        root.Add(
            new SoundScript
            {
                audioSource = body.Require<Animator>().Bone(HumanBone.Head)!.AddSound(null, carries: 7f),
                damagedAudio = Cue(VoiceSounds.Pain, 0.6f),
                deathAudio = Cue(VoiceSounds.Death, 1f),
                spottedTargetAudio = Cue(VoiceSounds.Alert, 0.7f),
                suppressedAudio = Cue(VoiceSounds.Alert, 0.6f),
                coverAudio = Cue(VoiceSounds.Order, 0.3f),
                reloadAudio = Cue(VoiceSounds.Effort, 0.4f),
            }
        );

        static VoiceCue Cue(AudioClip[] clips, float odds) => new([.. clips.Select(clip => new SoundClip(clip))], odds);
    }

    // What a death shows is on the body, for the root goes at once.
    private static void AddBookkeeping(SceneObject root, SceneObject body, AgentKind kind)
    {
        Colour side = kind.IsTeammate ? SoldierTemplates.FriendColour : SoldierTemplates.EnemyColour;
        root.Add(new MinimapMarker { Colour = side });
        root.Add<SurvivalDie>();
        // Every drop is made now and carried hidden from use by the body, though only one is left
        // at death. The indicator is added to the root while this script is being filled in, so
        // AddCommand can find it there later.
        root.Add(
            new DieScript
            {
                AnimatedObject = body,
                WolfParticle = SoldierEffects.AddDust(body),
                Droppage = [.. kind.Drops.Select(drop => SoldierTemplates.Carry(body, drop()))],
                IndicatorScr = root.Add(
                    new OffScreenIndicator { Colour = side, Height = SoldierTemplates.MarkerHeight }
                ),
            }
        );
    }

    /// <summary>It points and shouts as its orders go out, so that the player can tell who gives them.</summary>
    private static void AddCommand(SceneObject root, SceneObject body)
    {
        // Only kinds with Commands get a CaptainScript, and Garrison.Squad requires one of its
        // first post. Both the shout and the gesture hang on onOrders, so they come together each
        // time orders go out.
        AudioSource voice = root.AddSound(VoiceSounds.Order[0], carries: 20f);
        CaptainScript captain = root.Add(new CaptainScript { shouldCancelOrdersOnDeath = true });
        captain.onOrders += voice.Play;
        captain.onOrders += () => body.Require<Animator>().SetTrigger(AgentAnimations.Order);
        // The captain stands out by an amber indicator and a rank icon, while its minimap marker
        // keeps the colour of its side.
        root.Require<OffScreenIndicator>().Colour = Theme.Amber;
        root.Require<MinimapMarker>().Icon = Icons.Rank;
    }
}
