/*
 * Builds the campaign page and hands its parts to MenuScript, which shows and hides them later.
 * Everything is made in the order of CampaignMap.All, and map.Number - 1 is used as the index into
 * Places and LevelMaps, so the maps must be listed by number, starting at 1. Build makes the
 * headings before the boards, since each board is placed inside its map's heading. The headings,
 * the chosen frames and the video buttons all start hidden.
 */
namespace Saltline.Content;

/// <summary>The four maps on the left, and the chosen map's levels on the right.</summary>
internal static class CampaignPage
{
    private const int Columns = 5;
    private const float CardWidth = 880f;
    private const float CardHeight = 580f;
    private const float Margin = 26f;
    private const float BoardTop = 112f;
    private const float BoardHeight = 364f;
    private const float TileWidth = 156f;
    private const float TileHeight = 82f;

    /// <summary>
    /// Indexed by map.Number - 1, so a new map needs its entry at the matching place.
    /// </summary>
    private static readonly (string Name, string Brief, Sprite Picture)[] Places =
    [
        ("Dockyard", "Take back the harbour, lane by lane.", Postcards.Dockyard),
        ("Raid Storm", "Storm the desert fort at noon.", Postcards.Fort),
        ("Sniper", "One shot at a time, from the rooftops.", Postcards.Rooftops),
        ("Cover Fire", "Fight from wreck to wreck down a dark street.", Postcards.Street),
    ];

    public static void Build(MenuSet set)
    {
        MenuScript menu = set.Menu;
        SceneObject page = menu.GameSelection = set.Page("Campaign", menu.BackFromGameSelection);
        // The 352 holds the 330 wide map list and a gap of 22 before the card.
        SceneObject spread = page.Slot(CardWidth + 352f, CardHeight).At(Anchors.Centre, 0f, 30f);
        SceneObject list = spread.Column().At(Anchors.Left).Sized(330f, CardHeight);
        SceneObject card = spread.Card(CardWidth, CardHeight).At(Anchors.Right);

        IReadOnlyList<CampaignMap> maps = CampaignMap.All;
        menu.LevelSelecters = [.. maps.Select(map => AddMapButton(menu, list, map))];
        menu.LevelMaps = [.. maps.Select(map => AddHeading(card, map))];
        // LevelMaps must be filled by now, because each board becomes a child of its own map's
        // sheet.
        menu.LevelButtonsParentObject = [.. maps.Select(map => AddBoard(set, menu.LevelMaps[map.Number - 1], map))];
        // Relies on AddBoard adding the video button last. Any child added after it there would be
        // taken for the button here.
        SceneObject[] videos = [.. menu.LevelButtonsParentObject.Select(board => board.Children[^1])];
        (menu.videoBtn1, menu.videoBtn2, menu.videoBtn3, menu.videoBtn4) = (videos[0], videos[1], videos[2], videos[3]);

        // These slots, one for each map, lie on top of one another in the same corner, so only one
        // is meant to be seen at a time.
        menu.LevelProgress = [.. maps.Select(_ => card.Slot(230f, 40f).At(Anchors.TopRight, Margin, 34f))];
        (Label Text, Image Bar)[] progress = [.. menu.LevelProgress.Select(slot => Progress(slot, "Levels unlocked"))];
        (Label Text, Image Bar) total = Progress(
            card.Slot(250f, 40f).At(Anchors.BottomLeft, Margin, 26f),
            "Dockyard, Sniper, Cover Fire"
        );
        // The total goes in at index 3, which moves Cover Fire to index 4 in ProgressText and
        // ProgressBars. LevelProgress keeps only the four map slots, so Cover Fire is still at
        // index 3 there.
        progress = [.. progress[..3], total, progress[3]];
        menu.ProgressText = [.. progress.Select(entry => entry.Text)];
        menu.ProgressBars = [.. progress.Select(entry => entry.Bar)];
        AddFooter(set, card);
    }

    /// <summary>Returns the frame that marks it as chosen.</summary>
    private static SceneObject AddMapButton(MenuScript menu, SceneObject list, CampaignMap map)
    {
        (string name, _, Sprite picture) = Places[map.Number - 1];
        // Map numbers start at 1, so adding one to Digit0 gives the key with the same digit: map 2
        // answers to Digit2.
        SceneObject button = list.BareButton(
                name,
                () => menu.ModeSelectionButtonsWork(map.Number),
                Key.Digit0 + map.Number
            )
            .Sized(330f, 136f)
            .Owner;
        button.Add(
            new Image
            {
                Sprite = picture,
                Stretches = true,
                CornerRadius = Theme.CardRadius,
            }
        );
        // Fades the picture to near black over its lowest 76 units, so that the name and level
        // count stand out. It has to come after the picture and before the text.
        button.Box(Theme.Night.WithAlpha(0f), Theme.CardRadius).Across(Anchors.Bottom, 0f, 76f).EndColour =
            Theme.Night.WithAlpha(0.95f);
        button.Text(name).Bolded().Shadowed().At(Anchors.BottomLeft, 16f, 14f);
        button.Caption($"{map.Levels} levels", Theme.Ink).At(Anchors.BottomRight, 16f, 15f);
        button.KeyCap(Key.Digit0 + map.Number).At(Anchors.TopLeft, 10f, 10f);
        button.Border(Theme.Edge, Theme.CardRadius);
        return button.Border(Theme.Amber, Theme.CardRadius, 3f).Hidden().Owner;
    }

    private static SceneObject AddHeading(SceneObject card, CampaignMap map)
    {
        (string name, string brief, Sprite picture) = Places[map.Number - 1];
        SceneObject sheet = card.Group(name + " Levels").Hidden();
        sheet.Title(name).At(Anchors.TopLeft, Margin, 28f);
        sheet.Text(brief, Theme.Muted).At(Anchors.TopLeft, Margin, 68f);

        // A short map leaves room for its picture below the levels.
        float taken = map.Levels / Columns * (TileHeight + Theme.Gap);
        // Ten levels fill 10 / 5 = 2 rows, so the picture starts two tile-and-gap heights down and
        // takes the rest of the 364. With no height left, no picture is made.
        if (taken < BoardHeight)
        {
            Image view = sheet.Box(Colour.White).Across(Anchors.Top, BoardTop + taken, BoardHeight - taken, Margin);
            (view.Sprite, view.Crops) = (picture, true);
        }
        return sheet;
    }

    /// <summary>The level buttons, then the video button, which the menu moves onto the next locked level.</summary>
    private static SceneObject AddBoard(MenuSet set, SceneObject sheet, CampaignMap map)
    {
        SceneObject board = sheet.Group("Board").Across(Anchors.Top, BoardTop, BoardHeight, Margin);
        // Levels count from 0 in code and from 1 in names: level 7 of map 2 lands in row 1, column
        // 2, is called "Level 2-8" and calls SelectLevel(7).
        foreach (int level in Enumerable.Range(0, map.Levels))
        {
            (int row, int column) = Math.DivRem(level, Columns);
            Button button = board.BareButton($"Level {map.Number}-{level + 1}", () => set.Menu.SelectLevel(level));
            button
                .At(Anchors.TopLeft, column * (TileWidth + Theme.Gap), row * (TileHeight + Theme.Gap))
                .Sized(TileWidth, TileHeight);
            // Levels start out closed to clicks, matching the lock icon that DressLevel leaves
            // showing.
            button.Interactable = false;
            DressLevel(button.Owner);
        }

        // Raid Storm, map 2, has its own final step; the other maps share one.
        Action celebrate = map.Number == 2 ? set.Video.HandleShowResultMap2 : set.Video.HandleShowResultSkipLevel;
        // The parts run from left to right: levels are granted, then progress is shown, then the
        // result. The cast gives the first method group a delegate type, which + needs.
        Action reward = (Action)set.Video.ShowResultLevels + set.Menu.ShowProgress + celebrate;
        var offer = new VideoOffer("Unlock the next level", set.Video.LoadRewardedLevels, reward);
        // Must stay the board's last child, since Build finds it by position. The pivot set below
        // puts its anchor point 0.12 × 30 = 3.6 units outside its own edge.
        Button video = board.MainButton("Unlock", set.Offer(offer), Icons.Video).Sized(TileWidth - 16f, 30f).Hidden();

        // It hangs below the middle of its tile, clear of the number and of a click on the level itself.
        video.Owner.Rect.Pivot = new Vector2(0.5f, -0.12f);
        return board;
    }

    private static void DressLevel(SceneObject button)
    {
        button.Add(
            new Image
            {
                Colour = Theme.Raised,
                EndColour = Theme.Raised.Shade(0.86f),
                CornerRadius = Theme.Radius,
            }
        );
        // The play icon is a child of the frame, so the two appear and disappear together.
        SceneObject marker = button.Border(Theme.Amber, width: 3f).Named("Marker").Hidden().Owner;
        marker.Icon(Icons.Play, 22f, Theme.Amber).At(Anchors.BottomRight, 12f, 12f);
        button.Title("").At(Anchors.TopLeft, 14f, 14f);
        button.Icon(Icons.Lock, 18f).At(Anchors.TopRight, 9f, 9f).Named("Lock");
    }

    /// <summary>
    /// Both returned parts are still blank: the text is empty and the bar has no value set here.
    /// The caller passes them to the menu to fill.
    /// </summary>
    private static (Label Text, Image Bar) Progress(SceneObject slot, string name)
    {
        slot.Caption(name).At(Anchors.TopLeft, 0f, 3f);
        Label text = slot.Caption("", Theme.Ink).Bolded().At(Anchors.TopRight, 0f, 3f);
        return (text, slot.Group("Bar").Across(Anchors.Bottom, 6f, 9f).Bar(Theme.Amber));
    }

    private static void AddFooter(MenuSet set, SceneObject card)
    {
        const string Prize = "Every level but Raid Storm's, for one sortie";
        SceneObject footer = card.Row(align: Anchors.Right)
            .Across(Anchors.Bottom, Theme.Margin, Theme.ButtonHeight, Margin);
        // Loads the same kind of video as the boards' Unlock button; only the action run as the
        // reward differs.
        footer.Button(
            "Try any level",
            set.Offer(new VideoOffer(Prize, set.Video.LoadRewardedLevels, set.Video.ShowResultUnlockAnyLevel)),
            Icons.Video
        );
        footer.MainButton("Play", set.Menu.StartLevel, Icons.Play, Key.Enter);
    }
}
