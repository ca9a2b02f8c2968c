/*
 * Builds the pause dialog with the briefing and settings on the left, the key list on the right
 * and the exits in the footer. The settings are switches whose two halves are stored in GameStat;
 * a click calls a GameStat setter, while the aiming styles also redraw themselves from the weapon
 * pivot. The list of keys comes from the mission's plan, or is KeyList when the plan has none.
 * KeyListWithout makes shorter lists from the same table, and AddKeyList can draw one in any sized
 * box.
 */
namespace Saltline.Content;

/// <summary>The pause menu: the briefing, the settings and the list of keys.</summary>
internal static class PauseScreen
{
    private const float SettingsWidth = 340f;
    private const float KeyListWidth = 620f;
    private const float KeyListInset = 14f;
    private const float KeyListTop = 8f;

    private const float LinePitch = 34f;

    /// <summary>Room for four key caps before the text.</summary>
    private const float CaptionInset = 102f;

    /// <summary>
    /// A colour is known by its index: SelectBloodColor receives it, and ColorNames and Ticks are
    /// filled in the same order.
    /// </summary>
    private static readonly Colour[] BloodColours =
    [
        Colour.Hex(0xA31515),
        Colour.Hex(0x4CB83A),
        Colour.Hex(0x2F7FE0),
        Colour.Hex(0xE8B62A),
    ];

    /// <summary>
    /// Keys are parted by single spaces and their meanings by a comma and a space. KeyListWithout
    /// can take one key from a line only if the two counts match, as in "C Z"; "Q E" has one
    /// meaning for two keys and can only go whole. The semicolon in the first line keeps its text a
    /// single part.
    /// </summary>
    public static readonly (string Keys, string Does)[] KeyList =
    [
        ("W A S D", "Move; hold W to run"),
        ("Mouse", "Look"),
        ("LMB", "Fire"),
        ("RMB", "Sights, scope"),
        ("Wheel", "Next weapon, scope zoom"),
        ("R", "Reload"),
        ("Space", "Jump"),
        ("C Z", "Crouch, prone"),
        ("Q E", "Lean"),
        ("F", "Use, give orders"),
        ("G N", "Grenade, its other kind"),
        ("V B", "Melee, fire mode"),
        ("1", "Medical kit"),
        ("2 3", "Flame thrower, air strike"),
        ("K", "Burn, flame thrower held"),
        ("Tab", "Weapon panel"),
        ("L X", "Flashlight, drop weapon"),
        ("H", "Put the weapon away"),
        ("T", "Bullet time"),
        ("Y U", "Third person, free aim"),
        ("P M", "Freeze, status"),
        ("Alt", "Hold to free the cursor"),
        ("F11", "Full screen"),
    ];

    /// <summary>
    /// The list without the keys that do nothing in a scene. A line loses the part of its text that goes with a key, when
    /// it has a part for each; a line whose keys are all gone goes.
    /// </summary>
    public static (string Keys, string Does)[] KeyListWithout(params string[] unused) =>
        [.. KeyList.Select(line => Without(line, unused)).OfType<(string, string)>()];

    /// <summary>
    /// Pairs each key with the part of the text at the same position. "G N" without G leaves "N"
    /// with "Its other kind"; without both, the result is null and the caller's OfType drops the
    /// line.
    /// </summary>
    private static (string Keys, string Does)? Without((string Keys, string Does) line, string[] unused)
    {
        string[] keys = line.Keys.Split(' ');
        string[] parts = line.Does.Split(", ");
        bool[] kept = [.. keys.Select(key => !unused.Contains(key))];
        if (!kept.Contains(false))
            return line;
        if (!kept.Contains(true))
            return null;
        // Checked only after the two early returns, so a line kept or dropped whole may have any
        // number of parts. That is why "RMB" can have two meanings for one key.
        if (parts.Length != keys.Length)
            throw new ArgumentException($"The line for {line.Keys} cannot lose only some of its keys.");

        // At least one key is left here and the counts match, so at least one part is joined. The
        // capital is for a part that stood later in the line and now begins it.
        string does = string.Join(", ", parts.Where((_, i) => kept[i]));
        return (string.Join(' ', keys.Where((_, i) => kept[i])), char.ToUpperInvariant(does[0]) + does[1..]);
    }

    public static void Add(Mission mission)
    {
        ButtonFunctions buttons = mission.Buttons;
        Dialog pause = mission.Panels.Dialog("Pause Menu", "Paused", 1020f, 564f, close: buttons.ResumeGame);
        TopBar.Add(mission, pause.Root);
        mission.Stat.PausePanel = pause.Root;
        mission.Stat.VersionText = pause.Card.Caption("").At(Anchors.TopLeft, Theme.Margin, 30f);

        pause.Body.Add(
            new BriefingText
            {
                Title = pause.Body.Text("", Theme.Amber).Bolded().Sized(SettingsWidth, 26f).At(Anchors.TopLeft),
                Briefing = pause.Body.Paragraph("", SettingsWidth, 100f).At(Anchors.TopLeft, 0f, 30f),
            }
        );
        // The column starts at 136, just below the briefing paragraph, which begins at 30 and is
        // 100 high.
        AddSettings(
            mission,
            // From the top down, so that a mode with fewer settings leaves no gap under the briefing.
            pause.Body.Column(3f, Anchors.Top).Sized(SettingsWidth, 256f).At(Anchors.TopLeft, 0f, 136f)
        );
        // Fitted, because the full list of 23 lines needs 12 rows, and at the usual pitch of 34
        // those would take 408 of a box 390 high.
        AddKeyList(
            pause.Body.Box(Theme.Night.WithAlpha(0.45f)).Sized(KeyListWidth, 390f).At(Anchors.TopRight).Owner,
            mission.Plan.Keys ?? KeyList,
            fit: true
        );

        SceneObject footer = pause.AddFooter();
        footer.Button("Home", buttons.HomeBtn, Icons.Home);
        if (mission.Plan.Has(MissionParts.KillTarget))
            footer.Button("Retry", buttons.RestartBtn, Icons.Retry);
        footer.MainButton("Resume", buttons.ResumeGame, Icons.Play, Key.Enter);
    }

    private static void AddSettings(Mission mission, SceneObject column)
    {
        GameStat stat = mission.Stat;
        (stat.MusicOnButton, stat.MusicOffButton) = AddSwitch(
            AddLine(column, "Music", Icons.Music),
            on => stat.SettingsButtonWork(on ? ProfileValues.MusicOn : ProfileValues.MusicOff)
        );
        (stat.SoundOnButton, stat.SoundOffButton) = AddSwitch(
            AddLine(column, "Sound", Icons.Sound),
            on => stat.SettingsButtonWork(on ? ProfileValues.SoundOn : ProfileValues.SoundOff)
        );

        SceneObject autoShoot = AddLine(column, "Auto-shoot", Icons.Bullet);
        // The line is hidden, not skipped, so AutoOn and AutoOff are set in every mode. This
        // setter and the aim assist's take the reverse of the switch: on passes false to the one
        // and 0 to the other.
        autoShoot.Active = mission.Plan.Has(MissionParts.AutoShootSetting);
        (stat.AutoOn, stat.AutoOff) = AddSwitch(autoShoot, on => stat.SetAutoShoot(!on));
        (stat.AutoAssistOn, stat.AutoAssistOff) = AddSwitch(
            AddLine(column, "Aim assist", Icons.Target),
            on => stat.SetAutoAssist(on ? 0 : 1)
        );

        // The aiming styles go with the auto-shoot setting. A mission that has it must have a
        // WeaponPivot beneath its weapons, since the lines read the pivot whenever they refresh.
        if (autoShoot.Active)
            AddAimingStyles(column, stat, mission.Rig.Weapons.Owner.GetBeneath<WeaponPivot>()!);

        SceneObject swatches = AddLine(column, "Blood", Icons.Drop).Row(gap: 8f, Anchors.Right);
        stat.BloodParticle = GunfireEffects.BloodOf(mission.Rig.Weapons.Owner.Require<WeaponEffects>());
        stat.ColorNames = [.. BloodColours];
        stat.Ticks = [.. BloodColours.Select((colour, index) => AddSwatch(swatches, stat, colour, index))];
    }

    private static void AddAimingStyles(SceneObject column, GameStat stat, WeaponPivot pivot)
    {
        stat.AimingStyles = pivot;
        Add(
            "Zoom from the hip",
            Icons.Scope,
            () => stat.SetDeadzoneZooming(!pivot.deadzoneZooming),
            () => pivot.deadzoneZooming
        );
        Add(
            "Gun leads turns",
            Icons.Rifle,
            () => stat.SetSwayLeading(!pivot.swayLeadingMode),
            () => pivot.swayLeadingMode
        );

        // Adds a line whose state lives in the pivot and not in the switch. Either half of the
        // switch flips the value, so the argument is ignored. The click handler looks up
        // events.Shown only when it runs, by which time the assignment below has been made; it
        // flips first and redraws second.
        void Add(string name, Sprite icon, Action toggle, Func<bool> isOn)
        {
            SceneObject line = AddLine(column, name, icon);
            ShowEvents events = line.Add<ShowEvents>();
            (SceneObject on, SceneObject off) = AddSwitch(line, _ => (toggle + events.Shown)());
            // Runs when the line is shown and after each click, leaving exactly one half active.
            // If the value was false, a click makes it true, and then the on half is active and
            // the off half is not.
            events.Shown = () => (on.Active, off.Active) = (isOn(), !isOn());
        }
    }

    /// <summary>
    /// The name does double duty: it is the text on the line, and AddSwitch reads it back from the
    /// object to name the toggle.
    /// </summary>
    private static SceneObject AddLine(SceneObject column, string name, Sprite icon)
    {
        SceneObject line = column.Slot(SettingsWidth, 34f).Named(name);
        line.Icon(icon, 22f, Theme.Muted).At(Anchors.Left);
        line.Text(name).At(Anchors.Left, 34f);
        return line;
    }

    private static (SceneObject On, SceneObject Off) AddSwitch(SceneObject line, Action<bool> set)
    {
        (Button on, Button off) = line.Slot(76f, 34f)
            .At(Anchors.Right)
            .Toggle(line.Name, () => set(true), () => set(false));
        return (on.Owner, off.Owner);
    }

    /// <returns>Its tick.</returns>
    private static SceneObject AddSwatch(SceneObject row, GameStat stat, Colour colour, int index)
    {
        // The handler passes the index from zero, while the button's name counts from one: index 0
        // is "Blood 1".
        SceneObject swatch = row.BareButton($"Blood {index + 1}", () => stat.SelectBloodColor(index))
            .Sized(32f, 32f)
            .Owner;
        swatch.Box(colour, 16f);
        return swatch.Icon(Icons.Tick, 18f, Theme.Ink).Owner;
    }

    /// <summary>Two columns across a sized box.</summary>
    /// <param name="fit">Sets the lines closer, when there are more than the box holds.</param>
    public static void AddKeyList(SceneObject box, (string Keys, string Does)[] keys, bool fit = false)
    {
        box.Named("Key List");
        // Rounded up, so an odd line goes to the left column: 23 lines make 12 rows, with 12 on
        // the left and 11 on the right.
        int rows = (keys.Length + 1) / 2;
        float columnWidth = (box.Rect.Size.X - 2f * KeyListInset) / 2f;
        // With 12 rows in a box 390 high, (390 - 16) / 12 gives about 31.2, which is less than 34
        // and is used. A short list keeps the usual pitch and is not stretched.
        float pitch = fit ? MathF.Min(LinePitch, (box.Rect.Size.Y - 2f * KeyListTop) / rows) : LinePitch;
        for (int i = 0; i < keys.Length; i++)
        {
            SceneObject line = box.Slot(columnWidth, pitch)
                .At(Anchors.TopLeft, KeyListInset + i / rows * columnWidth, KeyListTop + i % rows * pitch);
            SceneObject caps = line.Row(gap: 3f, Anchors.Left);
            foreach (string key in keys[i].Keys.Split(' '))
                caps.KeyCap(key);

            // Sized, so that a long text is set smaller rather than run into the next column.
            line.Caption(keys[i].Does, Theme.Ink)
                .Sized(columnWidth - CaptionInset - Theme.Gap / 2f, pitch)
                .At(Anchors.Left, CaptionInset)
                .Aligned(Anchors.Left);
        }
    }
}
