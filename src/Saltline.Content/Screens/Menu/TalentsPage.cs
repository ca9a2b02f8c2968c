/*
 * Builds the talents page, its reward dialog and the small talent bar on the home page, and wires
 * them to the Talents script. Build makes the bar first, because the page's way back calls it,
 * then the page, the tiles, the upgrade button and the dialog. A position in Badges is a talent's
 * button number, and the tiles, glows, rewards and moving lights all use it. The light and its
 * sound are made from the same hop count and length. MainMenu must exist before Build is called.
 */
namespace Saltline.Content;

/// <summary>Six talents, over which a light hops while the next one is being drawn.</summary>
internal static class TalentsPage
{
    private const int Columns = 3;
    private const float TileWidth = 230f;
    private const float TileHeight = 180f;
    /// <summary>
    /// The sound and the light both divide the draw by this number, which keeps a tone on each hop.
    /// </summary>
    private const int Hops = 16;

    /// <summary>By button.</summary>
    private static readonly (string Name, Sprite Icon)[] Badges =
    [
        ("Steady Hand", Icons.Crosshair),
        ("Old Salt", Icons.Medal),
        ("Thick Skin", Icons.Shield),
        ("Sea Legs", Icons.Run),
        ("Keen Eye", Icons.Eye),
        ("Quick Fingers", Icons.Reload),
    ];

    private static readonly Template InOrder = Panels.Notice(
        "Talents come in order: press Upgrade",
        Icons.Info,
        UiSounds.Tick
    );

    private static readonly AudioClip Hopping = Synth.Clip(
        nameof(Hopping),
        Talents.UpgradeTime,
        0.2f,
        synth =>
        {
            // Hop n sounds at n sixteenths of UpgradeTime and takes its pitch from n.
            for (int hop = 0; hop < Hops; hop++)
                synth.Tone(hop * Talents.UpgradeTime / Hops, Synth.Note(hop), 0.08f, 1f);
        }
    );

    /// <summary>
    /// HopClip reads Badges, and static fields are set in the order they are written, so this field
    /// must stay below Badges.
    /// </summary>
    private static readonly AnimationGraph Drawing = AnimationGraph.OfClips(HopClip());

    public static void Build(MenuSet set)
    {
        Talents talents = set.Talents;
        ShowTalentBarOnStart bar = AddTalentBar(set);
        SceneObject page = set.Page("Talents", set.Go(MenuPages.TalentsClose) + bar.ShowItems);
        set.Menu.TalentsPanel = talents.TalentsPanel = page;
        // The animator and the audio source start disabled, so opening the page neither moves the
        // light nor plays the sound. Enabling the source is what starts its clip.
        page.Add(new Animator(Drawing) { Enabled = false });
        page.Add(
            new AudioSource
            {
                Clip = Hopping,
                PlayOnEnabled = true,
                Enabled = false,
            }
        );

        SceneObject card = MenuSet.PageCard(page, 770f, 560f);
        card.Text($"Each talent adds {Talents.LevelPerTalent} to your combat level.", Theme.Muted)
            .At(Anchors.Top, 0f, 30f);
        // The tiles append themselves to the script's arrays, so they must be made in ascending
        // order for place and button number to agree.
        foreach (int button in Enumerable.Range(0, Badges.Length))
            AddTile(set, card, button);

        talents.TalentsCount = card.Text("Upgraded 0 times").At(Anchors.BottomLeft, 30f, 42f);
        talents.UpgradeButton = card.MainButton("Upgrade", talents.UnlocksTalent, Icons.Coin, Key.Enter)
            .At(Anchors.BottomRight, 28f, Theme.Margin)
            .Sized(320f, Theme.ButtonHeight);
        talents.TalentPrice = talents.UpgradeButton.Owner.Detail(64f);
        // The price starts at the cost of the table's first row, so the table must not be empty.
        talents.TalentPrice.Text = Talents.Table[0].Cost.ToString();
        AddRewardPanel(set);
    }

    /// <summary>
    /// The clip finds a tile's border by this name, so HopClip and AddTile must both take it from
    /// here.
    /// </summary>
    private static string LightOf(int button) => $"Light {button}";

    private static AnimationClip HopClip()
    {
        Keyframes clip = Keyframes.Once(Talents.UpgradeState, Talents.UpgradeTime);
        // One track per tile shows its light only while the hop number, modulo six, is its own. At
        // t = 0.5 the hop is 8 and 8 % 6 = 2, so tile 2 is lit and the other five are dark. The
        // path depends on t alone, so it does not tell which talent is drawn.
        foreach (int button in Enumerable.Range(0, Badges.Length))
            clip.Drive(
                LightOf(button),
                AnimatedField.Shown,
                t => new Vector3((int)(t * Hops) % Badges.Length == button ? 1f : 0f)
            );
        return clip.Build();
    }

    /// <summary>Its children are in the order that <see cref="Talents"/> expects.</summary>
    private static void AddTile(MenuSet set, SceneObject card, int index)
    {
        (string name, Sprite icon) = Badges[index];
        (int row, int column) = Math.DivRem(index, Columns);
        // Pressing a tile only spawns the notice; UnlocksTalent is called by the Upgrade button.
        Button button = card.BareButton(name, () => set.Scene.Spawn(InOrder));
        // Three columns are centred on the card: index 4 gives row 1, column 1, so its x is 0 and
        // it lies one tile and one gap below the first row.
        button
            .At(Anchors.Top, (column - 1) * (TileWidth + Theme.Gap), 76f + row * (TileHeight + Theme.Gap))
            .Sized(TileWidth, TileHeight);
        button.Dims = false;

        // Tile adds components and no children, so it does not shift the child order. Of the parts
        // below, the dull badge and the lock start shown; the amber badge, the tick, the light and
        // the glow start hidden.
        SceneObject tile = MenuSet.Tile(button.Owner);
        Badge(tile, name, icon, Theme.Raised.Shade(1.5f), Theme.Muted);
        Badge(tile, name, icon, Theme.Amber, Theme.Ink).Hidden().Border(Theme.Amber.WithAlpha(0.5f));
        tile.Icon(Icons.Lock, 18f, Theme.Muted).At(Anchors.TopRight, 12f, 12f);
        tile.Icon(Icons.Tick, 18f, Theme.Good).At(Anchors.TopRight, 12f, 12f).Hidden();
        tile.Border(Theme.Amber, width: 4f).Named(LightOf(index)).Hidden();
        SceneObject glow = tile.Box(Theme.Amber.WithAlpha(0.25f)).Hidden().Owner;

        set.Talents.TalentsButton = [.. set.Talents.TalentsButton, button];
        set.Talents.GlowyInner = [.. set.Talents.GlowyInner, glow];
    }

    /// <summary>
    /// Ring, icon and name hang under one group, which is returned so that a caller can hide all
    /// three at once.
    /// </summary>
    private static SceneObject Badge(SceneObject parent, string name, Sprite icon, Colour colour, Colour ink)
    {
        SceneObject badge = parent.Group("Badge");
        SceneObject ring = badge.Border(colour, 50f, 3f).At(Anchors.Top, 0f, 22f).Sized(96f, 96f).Owner;
        ring.Icon(icon, 52f, colour);
        badge.Text(name, ink).Bolded().At(Anchors.Top, 0f, 138f);
        return badge;
    }

    /// <summary>
    /// TalentsPanel must already be set, since the dialog is built beneath it. The six badges share
    /// one spot and start hidden, in the order of Badges.
    /// </summary>
    private static void AddRewardPanel(MenuSet set)
    {
        Dialog dialog = set.Talents.TalentsPanel.Dialog("Talent Reward", "New talent", 420f, 380f);
        dialog.Root.Add(new UiSound { onShown = UiSounds.Reward });
        set.Talents.UpgradeRewardPanel = dialog.Root;
        set.Talents.RewardsPanel =
        [
            .. Badges.Select(badge => Badge(dialog.Body, badge.Name, badge.Icon, Theme.Amber, Theme.Ink).Hidden()),
        ];
        dialog.Body.Text($"Combat level +{Talents.LevelPerTalent}", Theme.Muted).At(Anchors.Top, 0f, 172f);
        dialog.AddFooter().MainButton("Continue", set.Click + set.Talents.CloseRewardPanel, key: Key.Enter);
    }

    private static ShowTalentBarOnStart AddTalentBar(MenuSet set)
    {
        SceneObject bar = set
            .Menu.MainMenu.Plate(360f, 56f, 28f)
            .At(Anchors.Bottom, 60f, Theme.Margin)
            .Named("Talent Bar")
            .Hidden();
        SceneObject row = bar.Row();
        row.Text("Talents").Bolded();
        // The icons follow Talents.Table and not Badges; each row's Button picks its badge. A row
        // with Button 3 shows the icon of Sea Legs.
        SceneObject[] items =
        [
            .. Talents.Table.Select(talent => row.Icon(Badges[talent.Button].Icon, 28f, Theme.Amber).Hidden().Owner),
        ];
        return set.Menu.Owner.Add(new ShowTalentBarOnStart { TalentBar = bar, TalentItems = items });
    }
}
