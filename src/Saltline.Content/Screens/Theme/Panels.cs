namespace Saltline.Content;

/// <param name="Root">What the rules show and hide.</param>
/// <param name="Body">The space below the heading, within the card's margins.</param>
public sealed record Dialog(SceneObject Root, SceneObject Card, Label Heading, SceneObject Body)
{
    /// <summary>A row for buttons along the foot of the body.</summary>
    public SceneObject AddFooter() => Body.Row().Across(Anchors.Bottom, 0f, Theme.ButtonHeight);
}

/// <param name="Bar">Holds the fill, and a slider for rules that want one.</param>
public sealed record LoadingScreen(SceneObject Root, Label Heading, Label Status, Slider Bar)
{
    public Image Fill => Bar.FillImage!;
}

/// <summary>Whole panels in the theme. Each starts hidden; while shown it frees the cursor and blocks all beneath.</summary>
public static class Panels
{
    private const float FadeIn = 0.12f;
    private const float HeadingHeight = 76f;
    private const float NoticeSeconds = 2.6f;

    extension(SceneObject canvas)
    {
        /// <summary>An empty panel over the whole screen, which dims what lies behind it.</summary>
        public SceneObject Screen(string name, float dimming = 0.7f)
        {
            SceneObject screen = canvas.Group(name).Hidden();
            screen.Add<Panel>();
            screen.Add(new WidgetGroup { FadeIn = FadeIn });
            screen.Add(new Image { Colour = Theme.Night.WithAlpha(dimming) });
            return screen;
        }

        /// <summary>A card with a heading, in the middle of a dimmed screen.</summary>
        /// <param name="close">If given, a cross in the corner and Esc run it.</param>
        public Dialog Dialog(string name, string heading, float width, float height, Action? close = null)
        {
            SceneObject root = canvas.Screen(name);
            SceneObject card = root.Card(width, height);
            card.Box(Theme.Amber, 2f).At(Anchors.Top).Sized(96f, 4f);
            Label title = card.Title(heading).Across(Anchors.Top, 6f, HeadingHeight - 6f, margin: 64f);
            SceneObject body = card.Group("Body").Inset(Theme.Margin, HeadingHeight, Theme.Margin, Theme.Margin);
            if (close is not null)
                card.IconButton("Close", Icons.Cross, close, Key.Escape, 38f).At(Anchors.TopRight, 16f, 16f);
            return new Dialog(root, card, title, body);
        }

        /// <summary>An opaque screen with a bar.</summary>
        /// <param name="seconds">The bar fills by itself over this real time; with 0 it is left to the rules.</param>
        public LoadingScreen LoadingScreen(string name, string heading, float seconds, string hint = "")
        {
            SceneObject root = canvas.Screen(name, dimming: 1f);
            root.Require<Image>().EndColour = Theme.Raised.Shade(0.8f);
            Image skyline = root.Icon(Emblems.Skyline, 0f, Theme.Night.WithAlpha(0.55f))
                .Across(Anchors.Bottom, 0f, 250f);
            skyline.Stretches = true;
            root.Wordmark().At(Anchors.Centre, 0f, -110f);

            Label title = root.Title(heading).At(Anchors.Centre, 0f, 10f);
            Slider bar = root.ProgressSlider(560f, 10f).At(Anchors.Centre, 0f, 62f);
            Label status = root.Text(hint, Theme.Muted).At(Anchors.Centre, 0f, 100f);
            if (seconds > 0f)
            {
                bar.Enabled = false;
                bar.FillImage!.Owner.Add(new WaitBar { Seconds = seconds });
            }
            return new LoadingScreen(root, title, status, bar);
        }

        /// <summary>The game's badge and name, 340 by 72.</summary>
        public SceneObject Wordmark()
        {
            SceneObject mark = canvas.Row(gap: 16f).Sized(340f, 72f).Named("Wordmark");
            mark.Icon(Emblems.Badge, 68f);
            mark.Text("SALTLINE", 50f, Theme.Ink, bold: true);
            return mark;
        }
    }

    /// <summary>A notice near the top of the screen that takes no input and removes itself, at any time scale.</summary>
    public static Template Notice(string text, Sprite icon, AudioClip? sound = null) =>
        () =>
        {
            SceneObject canvas = Basics.NewCanvas("Notice", CanvasOrder.Notices);
            canvas.Add(new Fleeting { Seconds = NoticeSeconds });
            canvas.Add(new WidgetGroup { FadeIn = FadeIn });
            canvas.Add(new UiSound { onShown = sound });

            float width = Basics.WidthOf(text, Theme.BodyType, bold: true) + 96f;
            SceneObject pill = canvas.Slot(width, 56f).At(Anchors.Top, 0f, 96f);
            pill.Glow(Colour.Black.WithAlpha(0.45f), 14f, 28f);
            pill.Box(Theme.Slate, 28f);
            pill.Border(Theme.Amber, 28f, 2f);
            SceneObject row = pill.Row();
            row.Icon(icon, 28f, Theme.Amber);
            row.Text(text).Bolded();
            return canvas;
        };

    /// <summary>Makes every button of the scene click, unless the player has switched sound off.</summary>
    public static void AddButtonClicks(this Scene scene) =>
        scene.Add("Button Clicks").Add(new UiSound { onClick = UiSounds.Click });
}
