/*
 * Lays out what the sniper campaign shows on screen and hands the widgets it has to drive to the
 * Sniper component. SniperScene.Build first adds each level's intro, where AddTitle hangs a
 * letterbox on the intro camera, and then the scope controls, the objective panel and the headshot
 * plate. The Sniper and the rig's HUD have to exist before those last three run.
 */
namespace Saltline.Content;

public static partial class SniperScene
{
    private const float LetterboxHeight = 72f;

    private static void AddScopeControls(PlayerRig rig, Sniper sniper)
    {
        CombatHud hud = rig.Hud;
        TouchButton button = hud.Actions.TouchButton(
            ControlNames.Scope,
            Icons.Scope,
            Key.MouseRight,
            CombatHud.ButtonSize
        );
        // Takes the zoom button's place in the row. Build lists that button among the Sniper's
        // objectsToDeactivate, so the scope is found in the same spot.
        button.Owner.SiblingIndex = hud.Zoom.Owner.SiblingIndex;
        sniper.ZoomButton = button.Owner.Hidden();
        // Replaces the whole list: bindings named in UnusedControls drop out, and the scope's is
        // added, tied to its touch button by StandsFor. It starts from the rig's own list, which
        // has to be filled by now.
        rig.Controls.Buttons =
        [
            .. rig.Controls.Buttons.Where(binding => !UnusedControls.Contains(binding.Name)),
            new(ControlNames.Scope, Key.MouseRight, Key.PadLeftTrigger) { StandsFor = button },
        ];

        SceneObject scroller = hud.Root.Slot(62f, 350f).At(Anchors.Centre, 400f, -30f).Named("Scroller").Hidden();
        scroller.Box(Theme.Raised.WithAlpha(0.7f), Theme.CardRadius);
        scroller.Icon(Icons.Scope, 22f, Theme.Muted).At(Anchors.Top, 0f, 10f);
        scroller.KeyCap(Key.WheelUp).At(Anchors.Bottom, 0f, 10f);
        // The callback drops the bar's new value and calls SliderListener without it.
        sniper.Slider = scroller.ScrollBar("Magnification", 250f, _ => sniper.SliderListener());
        sniper.Scroller = scroller;
    }

    private static void AddObjectivePanel(Mission mission, Sniper sniper)
    {
        Dialog panel = mission.Panels.Dialog("Objective", "", 620f, 340f);
        sniper.MissionObjectiveText = panel
            .Body.Paragraph("", 560f, 84f, Theme.Ink)
            .At(Anchors.Top)
            .Aligned(Anchors.Centre);
        SceneObject keys = panel.Body.Row(gap: 8f).Across(Anchors.Top, 96f, 24f);
        // The row's one gap of 8 parts a key from its caption and also from the next pair, so
        // trailing spaces push the pairs apart. The last caption needs none.
        AddHint(keys, Key.MouseRight, "Scope     ");
        AddHint(keys, Key.WheelUp, "Zoom     ");
        AddHint(keys, Key.MouseLeft, "Fire     ");
        AddHint(keys, Key.T, "Slow time");
        panel.Body.Caption("Finish with a headshot for a bonus.", Theme.Amber).At(Anchors.Top, 0f, 136f);
        panel.AddFooter().MainButton("Play", sniper.OnGamePlay, Icons.Play, Key.Enter);
        (sniper.ObjectivePanel, sniper.MissionHeadingText) = (panel.Root, panel.Heading);
    }

    private static void AddHeadshotObjective(Mission mission, Sniper sniper)
    {
        SceneObject plate = mission.GamePlayCanvas.Plate(230f, 44f).At(Anchors.TopLeft, Theme.Margin, Theme.Margin);
        plate.Named("Headshot Objective").Icon(Icons.Headshot, 22f, Theme.Amber).At(Anchors.Left, 12f);
        plate.Caption("Final headshot", Theme.Ink).Bolded().At(Anchors.Left, 44f);
        sniper.HeadshotCountText = plate.Text("0").Bolded().At(Anchors.Right, 42f);
        // Cross and tick share one place, so whatever shows one has to hide the other. The cross
        // shows first.
        sniper.HeadshotCross = plate.Icon(Icons.Cross, 18f, Theme.Danger).At(Anchors.Right, 14f).Owner;
        sniper.HeadshotTick = plate.Icon(Icons.Tick, 18f, Theme.Good).At(Anchors.Right, 14f).Owner.Hidden();
    }

    private static void AddTitle(SceneObject intro, int index, SniperRow row)
    {
        SceneObject bar = AddLetterbox(intro);
        bar.Title(row.Heading, Theme.Amber).At(Anchors.Left, 48f);
        // The index counts from 0, so level 0 reads as "Mission 1".
        bar.Text($"Mission {index + 1}  ·  {row.Targets.Count} targets", Theme.Muted).At(Anchors.Right, 48f);
    }

    /// <summary>Black bars for as long as the camera's object is shown. Returns the lower one.</summary>
    private static SceneObject AddLetterbox(SceneObject camera)
    {
        SceneObject canvas = camera.AddChild(Basics.NewCanvas("Letterbox"));
        canvas.Box(Colour.Black, 0f).Across(Anchors.Top, 0f, LetterboxHeight);
        return canvas.Box(Colour.Black, 0f).Across(Anchors.Bottom, 0f, LetterboxHeight).Owner;
    }

    private static void AddHint(SceneObject row, Key key, string text)
    {
        row.KeyCap(key);
        row.Caption(text);
    }
}
