/*
 * Builds the opening screens and, on a canvas of their own, the ads. Build makes the consent
 * controller first, then hands it the splash parts and the consent panel, whose buttons call back
 * into it. AddAdManager takes the unit ids and the promotion link from the world's GameSettings
 * and returns a manager with its views already attached. It needs nothing from the consent
 * screens, so another scene can call it alone.
 */
namespace Saltline.Content;

/// <summary>Consent, the splash, and the ad manager that lives on for the whole run.</summary>
public static class FirstScene
{
    private const string ConsentText =
        "Saltline shows ads for itself: on loading screens, between missions, and as short videos that earn rewards. "
        + "They are drawn by the game and counted in a file on this computer. Nothing is sent anywhere.";

    public static void Build(Scene scene)
    {
        scene.AddButtonClicks();
        AddAdManager(scene);

        SceneObject canvas = scene.AddCanvas("First Screens", CanvasOrder.Panels);
        AdsConsentFirstController controller = canvas.Add<AdsConsentFirstController>();
        controller.PrivacyLink = GameSettings.Of(scene.World).PrivacyLink;

        LoadingScreen splash = canvas.LoadingScreen("Splash", "Hold the coast", seconds: 0f);
        controller.userSplash = splash.Root;
        controller.fillBar = splash.Bar;
        controller.loadingPercentageText = splash.Status;
        controller.consentadPanel = ConsentPanel(canvas, controller);
    }

    /// <summary>Public for those who enter a later scene directly and still want its ads.</summary>
    public static Ads_Manager AddAdManager(Scene scene)
    {
        GameSettings settings = GameSettings.Of(scene.World);
        // One LocalRecords object serves as both Analytics and Attribution, so both go through the
        // same instance.
        var records = new LocalRecords(scene.World);
        SceneObject canvas = Basics.NewCanvas("Ads", CanvasOrder.Ads);
        SceneObject strip = canvas.Box(Theme.Night.WithAlpha(0.5f), 0f).Across(Anchors.Top, 0f, 66f).Hidden().Owner;
        Ads_Manager manager = canvas.Add(
            new Ads_Manager
            {
                hideBannerPanel = strip,
                NoAdLoaded = NoAdNotice(canvas),
                Sdk = HouseAdViews.Build(canvas, settings.PromotionLink),
                Analytics = records,
                Attribution = records,
                AdSdkKey = settings.AdSdkKey,
                BannerUnitId = settings.BannerUnitId,
                Banner2UnitId = settings.Banner2UnitId,
                MRecUnitId = settings.MRecUnitId,
                InterstitialUnitId = settings.InterstitialUnitId,
                RewardedUnitId = settings.RewardedUnitId,
                AppOpenUnitId = settings.AppOpenUnitId,
                _BannerPosition2 = AdPosition.BottomCentre,
            }
        );
        // The canvas joins the scene only now, when the manager has its Sdk, ids and panels, so
        // that it does not enter half set up.
        scene.Add(canvas);
        return manager;
    }

    /// <summary>
    /// The notice sits 96 from the top, below the banner strip that takes the first 66, so the two
    /// can show together.
    /// </summary>
    private static SceneObject NoAdNotice(SceneObject canvas)
    {
        SceneObject notice = canvas.Plate(340f, 56f, 28f).At(Anchors.Top, 0f, 96f).Named("No Ad").Hidden();
        SceneObject row = notice.Row();
        row.Icon(Icons.Offline, 26f, Theme.Amber);
        row.Text("No video is available").Bolded();
        return notice;
    }

    /// <summary>
    /// Needs the controller to exist already, as both buttons are bound to its methods. The caller
    /// stores the returned root in consentadPanel, which gives the controller its hold on the
    /// dialog.
    /// </summary>
    private static SceneObject ConsentPanel(SceneObject canvas, AdsConsentFirstController controller)
    {
        Dialog dialog = canvas.Dialog("Consent", "Before you start", 640f, 300f);
        Image backdrop = dialog.Root.Require<Image>();
        (backdrop.Colour, backdrop.EndColour) = (Theme.Night, Theme.Raised);
        dialog.Root.Wordmark().At(Anchors.Centre, 0f, -220f);
        dialog.Body.Paragraph(ConsentText, 570f, 120f).At(Anchors.Top);

        SceneObject footer = dialog.AddFooter();
        footer.Button("Privacy policy", controller.PrivacyOpen, Icons.Link);
        footer.MainButton("I agree", controller.Okbutton, Icons.Tick, Key.Enter);
        return dialog.Root;
    }
}
