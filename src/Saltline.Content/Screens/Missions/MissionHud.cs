/*
 * Adds a mission's own widgets to the combat HUD and stores them in GameStat and EnemyCounter,
 * which hold them for later updates. Add first copies the rig's canvas, grenade count and fire
 * button into GameStat, then builds the parts. The mission plan decides what is seen: some widgets
 * are built and switched off, so that their fields are still filled, while the weapons button and
 * the briefing are left out altogether. AddStatusLine is separate, for levels that want a line of
 * their own.
 */
namespace Saltline.Content;

/// <summary>What a mission adds to the player's HUD: progress, clock, briefing, its buttons and the heal effect.</summary>
internal static class MissionHud
{
    private const float Edge = Theme.Margin;
    private const float Size = CombatHud.ButtonSize;
    private const float PlateHeight = 44f;

    public static void Add(Mission mission)
    {
        GameStat stat = mission.Stat;
        CombatHud hud = mission.Rig.Hud;
        stat.PlayerCanvas = hud.Canvas;
        stat.GamePlayCanvas = mission.GamePlayCanvas.Require<Canvas>();
        stat.GrenadeCount = hud.GrenadeCount;
        stat.Fire1 = hud.Fire.Owner;
        AddHealEffect(mission);
        AddProgress(mission);
        AddButtons(mission);
        if (mission.Plan.Has(MissionParts.Briefing))
            AddBriefing(mission.PlayerCanvas);
    }

    /// <summary>An empty line beneath the progress bar, on a plate that only shows in this level.</summary>
    public static Label AddStatusLine(MissionLevel level)
    {
        // Placed by the progress plate's own measures: its top margin, its height of 44 and a gap
        // of 3.
        SceneObject plate = level
            .Mission.GamePlayCanvas.Plate(270f, 26f, 13f)
            .At(Anchors.Top, 0f, Edge + PlateHeight + 3f);
        // The plate hangs under the mission's canvas, not under the level, so showing the level
        // would not reveal it; this event on the level's root does.
        level.Root.Add(new ShowEvents { Shown = plate.Named("Status").Hidden().Show });
        return plate.Text("", Theme.Amber).Bolded().Sized(254f, 26f).Aligned(Anchors.Centre);
    }

    private static void AddProgress(Mission mission)
    {
        EnemyCounter counter = mission.Counter;
        SceneObject plate = mission.GamePlayCanvas.Plate(590f, PlateHeight, PlateHeight / 2f).At(Anchors.Top, 0f, Edge);
        // Without a kill target the plate is only inactive. Everything below is still built, so
        // the counter's fields are set in every mission.
        plate.Named("Progress").Active = mission.Plan.Has(MissionParts.KillTarget);
        counter.KillsText = plate
            .Text("")
            .Bolded()
            .Sized(84f, PlateHeight)
            .At(Anchors.Left, 8f)
            .Aligned(Anchors.Centre);
        plate.Icon(Icons.Clock, 18f, Theme.Muted).At(Anchors.Right, 74f);
        counter.TimerText = plate.Text("").Sized(58f, PlateHeight).At(Anchors.Right, 12f).Aligned(Anchors.Left);

        // The bar and the pointer are children of this track, so the pointer's position is
        // relative to it. The width is taken from EnemyCounter to keep the two in agreement.
        SceneObject track = counter.KillBar = plate.Slot(EnemyCounter.BarWidth, 10f);
        counter.EnemyProgress = track.Bar(Theme.Amber, amount: 0f);
        SceneObject pointer = track.Box(Theme.Night, 13f).Sized(26f, 26f).Owner;
        pointer.Border(Theme.Amber, 13f, 1.5f);
        pointer.Icon(Icons.Skull, 16f, Theme.Ink);
        counter.ProgressPointer = pointer.Rect;
        // Added disabled and set to play on enabling, so the sound is triggered by switching this
        // source on.
        counter.LastEnemy = mission
            .Scripts.AddChild("Last Enemy")
            .Add(
                new AudioSource
                {
                    Clip = UiSounds.Notice,
                    PlayOnEnabled = true,
                    Enabled = false,
                }
            );
    }

    private static void AddButtons(Mission mission)
    {
        (GameStat stat, SceneObject canvas) = (mission.Stat, mission.PlayerCanvas);
        canvas
            .HudButton("Pause", Icons.Pause, mission.Buttons.GamePause, Key.Escape, Size)
            .At(Anchors.TopRight, Edge, Edge);
        // Goes one button and one gap to the left of Pause. The bot match's kill feed is placed at
        // the same distance from the right edge.
        if (mission.Plan.Has(MissionParts.GunChoice))
            canvas
                .HudButton("Weapons", Icons.Rifle, stat.OpenInGameShop, Key.Tab, Size)
                .At(Anchors.TopRight, Edge + Size + Theme.Gap, Edge);

        stat.HealthButton = mission.Rig.Hud.Items.HudButton(
            "Medical Kit",
            Icons.MedKit,
            stat.GiveHealth,
            Key.Digit1,
            Size
        );
        // Switched off rather than left out, so HealthButton and HealthBoxCount exist even in a
        // mission without medical kits.
        stat.HealthButton.Owner.Active = mission.Plan.Has(MissionParts.MedKit);
        stat.HealthBoxCount = CombatHud.AddCount(stat.HealthButton.Owner);
    }

    private static void AddHealEffect(Mission mission)
    {
        // Hidden until healing: showing the group starts both its fade and its sound, so whoever
        // shows it must hide it again before the next use.
        SceneObject effect = mission.GamePlayCanvas.Group("Healing").Hidden();
        effect.Add(new WidgetGroup { FadeIn = 0.4f });
        effect.Add(new AudioSource { Clip = HandlingSounds.Heal, PlayOnEnabled = true });
        effect.Box(Theme.Good.WithAlpha(0f), 0f).Across(Anchors.Bottom, 0f, 200f).EndColour = Theme.Good.WithAlpha(
            0.3f
        );
        mission.Stat.HealthParticle = effect;
    }

    private static void AddBriefing(SceneObject canvas)
    {
        SceneObject banner = canvas.Plate(640f, 132f, Theme.CardRadius).At(Anchors.Top, 0f, 100f).Named("Briefing");
        // The group, title and paragraph are created while the initialiser runs, so BriefingText
        // already holds all three when it is added to the banner. Both texts start empty.
        banner.Add(
            new BriefingText
            {
                Fading = banner.Add<WidgetGroup>(),
                Title = banner.Title("", Theme.Amber).Across(Anchors.Top, 8f, 42f, Theme.Margin),
                Briefing = banner
                    .Paragraph("", 600f, 72f, Theme.Ink)
                    .At(Anchors.Bottom, 0f, 10f)
                    .Aligned(Anchors.Centre),
            }
        );
    }
}
