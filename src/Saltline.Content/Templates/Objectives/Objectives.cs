/*
 * Places bombs and hostages in a level and ties them to one shared count. AddBomb, AddHostage and
 * AddHostagePair each build a site and pass it to AddObjective, which finds or creates the
 * CountOfBombs on the level's root, raises its target by one and hangs a marked trigger on the
 * site. The caller then fills in what its kind of objective needs on the returned BombDiffusal,
 * such as animators, rope or progress display. The graphs and templates are static and shared by
 * the objectives.
 */
namespace Saltline.Content;

/// <summary>
/// The bombs and hostages of a level whose row is <see cref="LevelRow.WonByObjective"/>. It is won when all are done.
/// </summary>
public static class Objectives
{
    /// <summary>
    /// Sets both the length of the escape clip and the timer on the path object, so the two must
    /// stay equal.
    /// </summary>
    private const float EscapeSeconds = 5f;
    /// <summary>
    /// The Escape clip finds the object it moves by this name, so the child under the path has to
    /// carry it too.
    /// </summary>
    private const string Runner = "Runner";

    /// <summary>
    /// Kneeling is listed first and is the pose of a waiting captive. The transitions name their
    /// target state by clip name and blend over 0.8 s when BombDiffusal's Run or Idle parameter is
    /// true.
    /// </summary>
    private static readonly AnimationGraph Captive = new(
        new AnimationLayer
        {
            States = [new(HumanClips.Unarmed.Kneel), new(HumanClips.Unarmed.Cheer), new(HumanClips.Unarmed.Run)],
            Transitions =
            [
                Transition.FromAny(nameof(HumanClips.Run), When.True(BombDiffusal.Run)).Over(0.8f),
                Transition.FromAny(nameof(HumanClips.Cheer), When.True(BombDiffusal.Idle)).Over(0.8f),
            ],
        }
    );

    // The path takes the hostages up a second after it is shown, when they are on their feet.
    private static readonly AnimationGraph Escape = AnimationGraph.OfClips(
        Keyframes
            .Once("Escape", EscapeSeconds)
            .Move(Runner, done => Vector3.Forward * MathF.Max(done * EscapeSeconds - 1f, 0f) * HumanClips.RunSpeed)
            .Build()
    );

    /// <summary>
    /// Fills the bar from 0 to 1 in step with the work. The value travels as a Vector3, so the same
    /// progress is put in each component. Its length is BombDiffusal.WorkSeconds, as is the timer
    /// in Progress.
    /// </summary>
    private static readonly AnimationGraph Working = AnimationGraph.OfClips(
        Keyframes
            .Once("Working", BombDiffusal.WorkSeconds)
            .Drive(
                "Fill",
                AnimatedField.OfFloat<Image>("Fill", bar => bar.FillAmount, (bar, value) => bar.FillAmount = value),
                done => new Vector3(done)
            )
            .Build()
    );

    /// <summary>
    /// A lambda, so that a new canvas is built at each call of the template and not when the class
    /// is set up.
    /// </summary>
    private static readonly Template Defusing = () => Progress("Defusing the bomb", Icons.Bomb);
    private static readonly Template Rescuing = () => Progress("Cutting the ropes", Icons.Person);
    private static readonly Template Defused = Panels.Notice("Bomb defused", Icons.Tick, VoiceSounds.Order[0]);

    public static BombDiffusal AddBomb(this MissionLevel level, Spot at)
    {
        // The site is the bomb model itself, so the collider, lamps and trigger are its children
        // or components and move with it.
        SceneObject bomb = level.Place(PropModels.Bomb.Value.Create("Bomb"), at);
        bomb.Tag = Tags.Metal;
        bomb.Add(new BoxCollider { Centre = Vector3.Up * 0.3f, Size = new Vector3(0.9f, 0.6f, 0.6f) });
        bomb.Add(
            new LEDScript
            {
                TimeToChangeLED = 0.25f,
                LedImages = [AddLamp(bomb, -0.1f), AddLamp(bomb, 0f), AddLamp(bomb, 0.1f)],
            }
        );

        // The shared part comes first because it creates the BombDiffusal whose prefab and voice
        // are set next.
        BombDiffusal objective = AddObjective(level, bomb, Icons.Bomb);
        (objective.BombDiffusePrefab, objective.DiffusedVoice) = (Defusing, Defused);
        return objective;
    }

    /// <summary>One hostage, who gets up and cheers.</summary>
    public static BombDiffusal AddHostage(this MissionLevel level, Spot at)
    {
        // The site is an empty object; the figure and the trigger are separate children of it.
        SceneObject site = level.Place(new SceneObject("Hostage"), at);
        BombDiffusal objective = AddObjective(level, site, Icons.Person);
        (objective.isHostage, objective.RescueHostagePrefab) = (true, Rescuing);
        objective.CivilianAnimator = AddCaptive(site, Outfits.Hostage, 0f);
        return objective;
    }

    /// <summary>Two hostages roped together, who run off the way they face. Keep 16 m clear ahead of them.</summary>
    public static BombDiffusal AddHostagePair(this MissionLevel level, Spot at)
    {
        SceneObject site = level.Place(new SceneObject("Hostages"), at);
        // The captives hang under a node of their own so that ParentChange can move both at once
        // to the runner, while the trigger and rope stay with the site.
        SceneObject pair = site.AddChild("Pair");
        SceneObject path = site.AddChild("Path").Hidden();
        path.Add(new ParentChange { Child = pair, NewParent = path.AddChild(Runner) });
        path.Add(new Animator(Escape));
        path.Add(new OnNextObject { _timeToOnNextObject = EscapeSeconds, isDeActivateThisObject = true });

        // The pair is a single objective: it adds one to the count, not two.
        BombDiffusal objective = AddObjective(level, site, Icons.Team);
        (objective.isHostage, objective.isAirportMode, objective.RescueHostagePrefab) = (true, true, Rescuing);
        objective.CivilianAnimator = AddCaptive(pair, Outfits.Hostage, -0.5f);
        objective.CivilianAnimator2 = AddCaptive(pair, Outfits.Civilians[0], 0.5f);
        (objective.Rope, objective.Path) = (site.AddChild(PropModels.Rope.Value.Create("Rope")), path);
        return objective;
    }

    /// <summary>
    /// Adds the count, markers, trigger zone and halo that bombs and hostages have in common. The
    /// icon also picks the caption, so a bomb must be given Icons.Bomb itself; another icon counts
    /// as a rescue.
    /// </summary>
    private static BombDiffusal AddObjective(MissionLevel level, SceneObject site, Sprite icon)
    {
        string caption = icon == Icons.Bomb ? "Bombs defused" : "Rescues";
        // The first objective creates the tally and its status line, and later ones find it on the
        // root, so a level shows one line however many objectives it has.
        CountOfBombs tally =
            level.Root.Get<CountOfBombs>()
            ?? level.Root.Add(
                new CountOfBombs
                {
                    onAllDiffused = level.Mission.Stat.CelebrationFunction,
                    Status = MissionHud.AddStatusLine(level),
                    Caption = caption,
                }
            );
        // For two bombs and then a hostage the target goes 1, 2, 3. The caption stays "Bombs
        // defused" until the hostage changes it to "Objectives done", and a further bomb leaves it
        // so, since its own caption differs again.
        tally.NumberOfBombsToBeDiffused++;

        // Bombs and hostages in one level are counted together.
        if (tally.Caption != caption)
            tally.Caption = "Objectives done";

        SceneObject trigger = site.AddChild("Objective");
        trigger.Add(new MinimapMarker { Icon = icon, Colour = Theme.Amber });
        trigger.Add(
            new NavigationMarker
            {
                Icon = icon,
                Colour = Theme.Amber,
                Height = 1.7f,
            }
        );
        BombDiffusal objective = trigger.Add(
            new BombDiffusal
            {
                BombScr = tally,
                PlayerWalkingScr = level.Mission.Rig.Walker,
                Collider = trigger.AddZone(2.2f, 2f, 2.2f),
                Particles = trigger.AddChild(PropModels.Halo.Value.Create("Halo")).Hidden(),
            }
        );
        // The zone's collider is switched on by the level opening cue, through EnableCollider.
        trigger.AddCue(WeaponBehavior.LevelOpening, objective.EnableCollider);
        return objective;
    }

    private static SceneObject AddLamp(SceneObject bomb, float x)
    {
        SceneObject lamp = bomb.AddChild(PropModels.Lamp.Value.Create("Lamp")).Hidden();
        lamp.LocalPosition = new Vector3(x, 0.62f, -0.03f);
        return lamp;
    }

    /// <summary>
    /// Puts a figure x metres to the side of the site and returns its animator, which the objective
    /// needs to start the cheer or run. The pair uses -0.5 and 0.5, so they kneel 1 m apart.
    /// </summary>
    private static Animator AddCaptive(SceneObject site, Outfit outfit, float x)
    {
        SceneObject figure = site.AddChild(Humanoid.Create(outfit));
        figure.LocalPosition = Vector3.Right * x;
        return figure.Add(new Animator(Captive));
    }

    /// <summary>
    /// Builds the display shown during the work. The animator sits on the canvas, above the bar,
    /// because the clip looks for its target by the name "Fill".
    /// </summary>
    private static SceneObject Progress(string work, Sprite icon)
    {
        SceneObject canvas = Basics.NewCanvas(work);
        SceneObject plate = canvas.Plate(380f, 76f, Theme.CardRadius).At(Anchors.Centre, 0f, 150f);
        SceneObject row = plate.Row().Across(Anchors.Top, 10f, 30f);
        row.Icon(icon, 24f, Theme.Amber);
        row.Text(work).Bolded();
        plate.Slot(330f, 10f).At(Anchors.Bottom, 0f, 16f).Bar(Theme.Amber, amount: 0f);
        canvas.Add(new Animator(Working));
        canvas.Add(new AudioSource { Clip = HandlingSounds.Bolt, PlayOnEnabled = true });
        // Uses the clip's own length, so the canvas goes when the bar is full.
        canvas.Add(new OnNextObject { _timeToOnNextObject = BombDiffusal.WorkSeconds, isDeActivateThisObject = true });
        return canvas;
    }
}
