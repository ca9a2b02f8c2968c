/*
 * Draws the views for five ad formats on one canvas and ties them to the components that run them.
 * Pinned formats are given finished buttons from Banner or Rectangle, while FullScreen makes one
 * screen holding a billboard for each creative. Both kinds draw on the same few Creative records,
 * and both pass the link and the clicks to their ads component.
 */
namespace Saltline.Content;

/// <summary>The house ads as they are drawn: each praises some part of the game, and says that it is an ad.</summary>
internal static class HouseAdViews
{
    /// <summary>
    /// Passed for the rewarded format alone. The other full-screen formats pass 0, which leaves out
    /// the progress bar and the collect button.
    /// </summary>
    private const float VideoSeconds = 5f;

    private static readonly Creative Arsenal = new(
        Icons.Rifle,
        "Fifteen guns",
        "From pistol to rotary gun, in the shop.",
        0x8A3B12
    );
    /// <summary>
    /// The ten is typed in, not counted from SniperLevels.All, so this line has to be kept in step
    /// by hand.
    /// </summary>
    private static readonly Creative Rooftops = new(
        Icons.Scope,
        "One shot at dusk",
        "Ten sniper missions on the rooftops.",
        0x43307F
    );
    private static readonly Creative Town = new(
        Icons.Plant,
        "Grow and deal",
        "A whole town waits in the open world.",
        0x17653F
    );
    private static readonly Creative Bots = new(
        Icons.Team,
        "Three against four",
        "Take on the bots in the depot.",
        0x155A8A
    );

    /// <summary>
    /// The initialiser runs from top to bottom, so the pinned views join the canvas before the
    /// full-screen ones. Later siblings are drawn above earlier ones, which lets a full-screen ad
    /// cover a banner.
    /// </summary>
    public static HouseAds Build(SceneObject canvas, string link) =>
        canvas.Add(
            new HouseAds
            {
                Banners = Pinned(canvas, "BANNER", link, Banner(canvas, Arsenal), Banner(canvas, Town)),
                MediumRectangles = Pinned(canvas, "MREC", link, Rectangle(canvas, Rooftops)),
                Interstitials = FullScreen(canvas, "INTER", link, 0f, Bots, Rooftops, Arsenal),
                Rewarded = FullScreen(canvas, "REWARDED", link, VideoSeconds, Rooftops, Arsenal, Bots),
                AppOpen = FullScreen(canvas, "APPOPEN", link, 0f, Town, Bots),
            }
        );

    private static HousePinnedAds Pinned(SceneObject canvas, string format, string link, params Button[] views)
    {
        HousePinnedAds ads = canvas.Add(
            new HousePinnedAds
            {
                Format = format,
                Link = link,
                Views = views,
            }
        );
        // Poster makes its buttons without a click handler, because the component that takes the
        // click comes later. Each pass of the loop has its own view, so a button reports itself
        // and not the last in the list.
        foreach (Button view in views)
            view.Clicked = () => ads.Click(view);
        return ads;
    }

    private static Button Banner(SceneObject canvas, Creative creative)
    {
        SceneObject banner = Poster(canvas, "Banner", creative, 300f, 50f);
        banner.Icon(creative.Icon, 32f).At(Anchors.Left, 10f);
        banner.Text(creative.Headline).Bolded().At(Anchors.TopLeft, 52f, 8f);
        // Starts 10 units after the icon, which ends at 42, and stops at 292 of the banner's 300.
        banner.Caption(creative.Line, Theme.Ink).At(Anchors.BottomLeft, 52f, 4f).Sized(240f, 16f);
        MarkAsAd(banner, 4f);
        return banner.Require<Button>();
    }

    /// <summary>
    /// AdPlacements asks panels to keep 310 by 260 units clear for this, 10 more each way than its
    /// size here. Change the two together.
    /// </summary>
    private static Button Rectangle(SceneObject canvas, Creative creative)
    {
        SceneObject rectangle = Poster(canvas, "Medium Rectangle", creative, 300f, 250f);
        rectangle.Icon(creative.Icon, 96f).At(Anchors.Top, 0f, 34f);
        rectangle.Title(creative.Headline).At(Anchors.Top, 0f, 150f).Sized(270f, 36f);
        rectangle.Caption(creative.Line, Theme.Ink).At(Anchors.Top, 0f, 196f);
        MarkAsAd(rectangle, 8f);
        return rectangle.Require<Button>();
    }

    private static SceneObject Poster(SceneObject canvas, string name, Creative creative, float width, float height)
    {
        SceneObject poster = canvas.BareButton(name, null).Sized(width, height).Hidden().Owner;
        poster.Box(creative.Colour).EndColour = creative.Colour.Shade(0.55f);
        poster.Border(Theme.Edge);
        return poster;
    }

    private static HouseFullScreenAds FullScreen(
        SceneObject canvas,
        string format,
        string link,
        float rewardSeconds,
        params Creative[] creatives
    )
    {
        SceneObject view = canvas.Screen($"Ad {format}", dimming: 1f);
        // The billboards join the view while this initialiser runs, ahead of the label and buttons
        // below. Were they added later, they would be drawn over the controls.
        HouseFullScreenAds ads = canvas.Add(
            new HouseFullScreenAds
            {
                Format = format,
                Link = link,
                View = view,
                RewardSeconds = rewardSeconds,
                Creatives = [.. creatives.Select(creative => Billboard(view, creative))],
            }
        );
        view.KeyCap("ADVERTISEMENT").At(Anchors.TopLeft, Theme.Margin, Theme.Margin);
        view.Button("Learn more", ads.Click, Icons.Link).At(Anchors.Centre, 0f, 150f);
        view.Button("Close ad", ads.Close, Icons.Cross, Key.Escape).At(Anchors.TopRight, Theme.Margin, Theme.Margin);
        // Has to follow the creation of ads, since it reads RewardSeconds from it and fills in
        // NotYetEarned and Earned.
        if (rewardSeconds > 0f)
            AddVideoProgress(view, ads);
        return ads;
    }

    private static SceneObject Billboard(SceneObject view, Creative creative)
    {
        SceneObject board = view.Group(creative.Headline);
        board.Box(creative.Colour.Shade(0.45f), 0f).EndColour = creative.Colour;
        board.Icon(Emblems.Skyline, 0f, Theme.Night.WithAlpha(0.6f)).Across(Anchors.Bottom, 0f, 230f).Stretches = true;
        // The border's radius of 95 is half the slot's side of 190, which makes the badge round.
        SceneObject badge = board.Slot(190f, 190f).At(Anchors.Centre, 0f, -120f);
        badge.Glow(Colour.White.WithAlpha(0.12f), 50f, 95f);
        badge.Border(Colour.White.WithAlpha(0.5f), 95f, 3f);
        badge.Icon(creative.Icon, 116f);
        board.Title(creative.Headline).At(Anchors.Centre, 0f, 36f);
        board.Text(creative.Line).At(Anchors.Centre, 0f, 80f);
        return board;
    }

    private static void AddVideoProgress(SceneObject view, HouseFullScreenAds ads)
    {
        // The waiting text and the collect button share the same place at the bottom, so only one
        // of them should show at a time.
        SceneObject waiting = ads.NotYetEarned = view.Slot(560f, 56f).At(Anchors.Bottom, 0f, 48f);
        waiting.Text("Watch to the end for your reward").Shadowed().At(Anchors.Top);
        Image fill = waiting.Slot(560f, 10f).At(Anchors.Bottom).Bar(Theme.Amber);
        fill.Owner.Add(new WaitBar { Seconds = ads.RewardSeconds, CountsWhileHeld = true });
        // Runs the same ads.Close as the "Close ad" button. Nothing here tells the two presses
        // apart, so the component has to know for itself whether the reward is earned.
        ads.Earned = view.MainButton("Collect", ads.Close, Icons.Gift, Key.Enter).At(Anchors.Bottom, 0f, 48f).Owner;
    }

    private static void MarkAsAd(SceneObject poster, float margin) =>
        poster.KeyCap("AD").At(Anchors.TopRight, margin, margin);

    private sealed record Creative(Sprite Icon, string Headline, string Line, uint Rgb)
    {
        public Colour Colour => Colour.Hex(Rgb);
    }
}
