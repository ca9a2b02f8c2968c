/*
 * Assembles a complete soldier from one SoldierKind. Create makes the root and then adds brain,
 * health, body, gun, health bar and map marker, in an order where later steps use what earlier
 * ones made: the body needs the brain and the health, and the gun needs the body's muzzle. What
 * follows death is prepared here as well, as disabled components, hidden objects and handlers on
 * onDie. Of, Hunter and Bot wrap Create in a Template, so a new soldier is built each time one is
 * called.
 */
namespace Saltline.Content;

/// <summary>Makes whole soldiers from their kinds: body, brain, gun, health, markers and what a death sets off.</summary>
public static class SoldierTemplates
{
    /// <summary>Low enough that a kneeling soldier cannot shoot from behind cover that hides it.</summary>
    private const float EyeHeight = 1.25f;

    /// <summary>A blade is brought this near, since soldiers would otherwise run through their target.</summary>
    private const float ArmsLength = 1.3f;

    /// <summary>
    /// Also used for the bodies of squad agents, so changing it moves their clearing away along
    /// with the soldiers'.
    /// </summary>
    internal const float BodyStayTime = 7f;
    private const float BurnTime = 5f;
    internal const float MarkerHeight = 2.35f;

    internal static readonly Colour EnemyColour = Colour.Hex(0xF0483A);
    internal static readonly Colour FriendColour = Colour.Hex(0x4FA8F0);

    public static Template Of(SoldierKind kind) => () => Create(kind);

    /// <summary>A soldier that goes straight for the player.</summary>
    public static Template Hunter(SoldierKind kind) =>
        () =>
        {
            SceneObject soldier = Create(kind);
            soldier.Require<AI>().huntPlayer = true;
            return soldier;
        };

    /// <summary>A soldier whose death the mission does not count, as in the bot match.</summary>
    public static Template Bot(SoldierKind kind) => () => Create(kind, counts: false);

    /// <summary>Makes what every soldier of a kind shares: the parts and the clips of its figure.</summary>
    public static void MakeSharedContent(SoldierKind kind)
    {
        // A machine has neither clothes nor a human animation graph, so nothing is prepared for
        // it.
        if (kind.Outfit is not { } outfit)
            return;
        // The results are dropped on purpose: the calls are made so that the work is done before
        // the first soldier of the kind asks for the same things.
        _ = Tailor.Dress(outfit);
        _ = SoldierAnimation.GraphFor(kind);
    }

    /// <summary>A loose soldier with its feet at the origin. An enemy's death counts towards the kill target.</summary>
    public static SceneObject Create(SoldierKind kind, bool counts = true)
    {
        var root = new SceneObject(kind.Name) { Layer = Layers.Npc, Tag = Tags.Flesh };
        AI brain = AddBrain(root, kind);
        CharacterDamage health = AddHealth(root, kind);
        // The outfit alone decides between a human and a machine. Either way the brain and the
        // health must exist by now, since the body is built around them.
        SceneObject muzzle = kind.Outfit is { } outfit
            ? SoldierBodies.AddFigure(brain, health, kind, outfit)
            : SentryBodies.AddMachine(brain, health);
        AddGun(root, kind, muzzle);

        // IsEnemy means any faction but Friends, so a Looter, who is an outlaw, gets the enemy's
        // colour too.
        Colour side = kind.IsEnemy ? EnemyColour : FriendColour;
        SoldierEffects.AddHealthBar(health, side);
        root.Add(new MinimapMarker { Colour = side });
        // Two ways to clear a body away. A counted Rifleman gets the bookkeeping, while
        // Bot(Rifleman), which is not counted, and Friendly, which is no enemy, get removeBody and
        // a RemoveBody that starts disabled.
        if (kind.IsEnemy && counts)
            AddBookkeeping(root, kind);
        else
            (health.removeBody, root.Add<RemoveBody>().Enabled) = (true, false);
        // Must come after the choice above, because it looks for the RemoveBody that may have been
        // added there.
        if (kind.TakesOrders)
            LeaveGunBehind(health, kind);
        return root;
    }

    private static AI AddBrain(SceneObject root, SoldierKind kind)
    {
        // A run speed of zero marks a kind that keeps its place. For the Sentry it makes the
        // agent's turn speed and the brain's walk speed zero as well.
        bool walks = kind.RunSpeed > 0f;
        root.Add(
            new NavAgent
            {
                TurnSpeed = walks ? 540f : 0f,
                UsesLinks = false,
                StoppingDistance = kind.Stabs ? ArmsLength : 0f,
            }
        );
        // The run clip is played at the ratio of this kind's speed to the clip's own, so that the
        // feet keep step with the ground: a kind with the default RunSpeed gets exactly 1.
        AI brain = root.Add(
            new AI
            {
                isEnemy = kind.IsEnemy,
                factionNum = kind.Faction,
                ignoreFriendlyFire = kind.TakesOrders,
                followOnUse = kind.TakesOrders,
                followPlayer = kind.TakesOrders,
                leadPlayer = kind.Leads,
                pickNextDestDist = kind.TakesOrders || kind.Stabs ? 3f : 1f,
                idleYaw = kind.Stabs ? 20f : 0f,
                eyeHeight = EyeHeight,
                walkSpeed = walks ? HumanClips.WalkSpeed : 0f,
                runSpeed = kind.RunSpeed,
                runAnimSpeed = kind.RunSpeed / HumanClips.RunSpeed,
                shootRange = kind.ShootRange,
                attackRange = kind.SightRange,
                listenRange = kind.HearingRange,
                shootAngle = 6f,
                delayShootTime = kind.AimTime,
                shotDuration = kind.Pause,
                BurnFire = root.AddChild(SoldierEffects.Flames()),
            }
        );
        if (kind.Outfit is not null)
            GiveVoice(brain);
        if (kind.IsSniper)
            root.Add(new AlertEnemy { Enabled = false });
        return brain;
    }

    private static void GiveVoice(AI brain)
    {
        (brain.footSteps, brain.walkStepTime, brain.runStepTime) = (StepSounds.Stone, 0.52f, 0.33f);
        (brain.alertSnds, brain.tauntSnds, brain.tauntDelay) = (VoiceSounds.Alert, VoiceSounds.Order, 7f);
        // Three clips serve six answers. VoiceSounds.Order must hold at least two, or index 1
        // throws; with exactly two, the last pair repeats the second clip.
        brain.followFx1 = brain.moveToFx2 = VoiceSounds.Order[0];
        brain.followFx2 = brain.stayFx1 = VoiceSounds.Order[1];
        brain.stayFx2 = brain.moveToFx1 = VoiceSounds.Order[^1];
    }

    /// <summary>
    /// DeathSound receives the method itself and not a sound, so a new object can be made at the
    /// time of death. Friends get null.
    /// </summary>
    private static CharacterDamage AddHealth(SceneObject root, SoldierKind kind) =>
        root.Add(
            new CharacterDamage
            {
                isEnemy = kind.IsEnemy,
                hitPoints = kind.HitPoints,
                bodyStayTime = BodyStayTime,
                sloMoDeathChance = kind.SlowMotionOnKill,
                DeathSound = kind.IsEnemy ? SoldierEffects.KillSound : null,
            }
        );

    private static void AddGun(SceneObject root, SoldierKind kind, SceneObject muzzle)
    {
        root.Add(new AudioSource { SpatialBlend = 1f, MinDistance = kind.IsSniper ? 20f : 7f });
        // The time until crouching is the time spent standing, varied by 30 percent either way so
        // that a group does not kneel in unison: 5 seconds becomes 3.5 to 6.5. The Looter's
        // infinite StandTime stays infinite under any factor, which is what keeps it on its feet.
        // A knife gets no muzzle flash.
        root.Add(
            new NPCAttack
            {
                isSniperEnemy = kind.IsSniper,
                isMeleeAttack = kind.Stabs,
                damage = kind.Damage,
                inaccuracy = kind.Inaccuracy,
                fireRate = kind.ShotInterval,
                burstShots = kind.Burst,
                randomShots = kind.ExtraShots,
                TimeToOnCrouchState = kind.StandTime * root.World.Random.Range(0.7f, 1.3f),
                TimeToOnStandState = kind.CrouchTime,
                firesnd = kind.Shot,
                muzzleFlash = kind.Stabs ? null : muzzle.AddChild(SoldierEffects.MuzzleFlash()),
            }
        );
        root.Add(new hx_Attaker { Sender = root, ObjectThatIsDamagingPlayer = root });
    }

    private static void LeaveGunBehind(CharacterDamage health, SoldierKind kind)
    {
        // The loose gun is built along with the soldier and carried hidden, so death has only to
        // show it.
        SceneObject gun = Carry(health.Owner, Pickups.LooseWeapon((int)kind.Weapon));
        // Without a RemoveBody this assignment is skipped, and the gun is still shown on death.
        health.Owner.Get<RemoveBody>()?.GunPickup = gun;
        health.onDie += gun.Show;
    }

    private static void AddBookkeeping(SceneObject root, SoldierKind kind)
    {
        // The aim-assist box is found by its name beneath the root, so the body must have been
        // built before this runs. This timer and the next are added disabled, so neither counts
        // from the soldier's birth.
        root.Add(
            new DestroyAfterSomeTime
            {
                Enabled = false,
                TimeToDestroy = BodyStayTime,
                EnemyAutoDetectionPoint = root.FindBeneath(SoldierBodies.AimAssistName),
            }
        );
        root.Add(new DestroyAfterSomeTime2 { Enabled = false, TimeToDestroy = BurnTime });
        root.Add<SurvivalDie>();
        // The drops are made here and not at death: the spread runs through the whole list at
        // once, and each pickup is hidden beneath the root. A kind with four Drops therefore
        // carries four objects, though it leaves one.
        DieScript death = root.Add(
            new DieScript
            {
                AnimatedObject = root,
                WolfParticle = SoldierEffects.AddDust(root),
                Droppage = [.. kind.Drops.Select(drop => Carry(root, drop()))],
                IndicatorScr = root.Add(new OffScreenIndicator { Colour = EnemyColour, Height = MarkerHeight }),
            }
        );
        // Relies on AddHealth having run, since Require expects the component to be there.
        root.Require<CharacterDamage>().onDie += death.DieFunction;
    }

    /// <summary>
    /// Hides the pickup before attaching it, so that it does not appear on a living soldier even
    /// for a moment.
    /// </summary>
    internal static SceneObject Carry(SceneObject root, SceneObject pickup)
    {
        pickup.Hide();
        return root.AddChild(pickup);
    }
}
