namespace Saltline.Content;

/// <summary>
/// What the player sees in a fight. It leaves the top centre to the mission's progress and the top right to the pause
/// button, and has places for what a mission adds.
/// </summary>
public sealed class CombatHud
{
    /// <summary>The size of its round buttons.</summary>
    public const float ButtonSize = 42f;

    private const float PlateWidth = 258f;
    private const float HealthHeight = 46f;
    private const float GunHeight = 68f;
    private const float MapSize = 140f;

    /// <summary>Clears the key that hangs under each round button.</summary>
    private const float RowLift = 22f;

    internal CombatHud(Scene scene, SceneObject player)
    {
        Root = scene.AddCanvas("Player Canvas");
        Root.Markers();
        Minimap = Root.Minimap(MapSize).At(Anchors.TopLeft, Theme.Margin, Theme.Margin);
        Teammate = Root.Slot(PlateWidth, 44f).At(Anchors.TopLeft, Theme.Margin, Theme.Margin + MapSize + Theme.Gap);

        Sights = Root.Group("Sights");
        Crosshair = Sights.Icon(Reticles.Crosshair, 34f).Named("Crosshair");
        Crosshair.Owner.Add(new Animator(Reticles.CrosshairSizes));
        HitMarker = Sights.Icon(Reticles.HitMarker, 44f).Named("Hit Marker");
        TargetHealth = Sights.Caption("").Bolded().Shadowed().At(Anchors.Centre, 0f, 46f).Hidden();

        SceneObject health = Corner(Root.Plate(PlateWidth, HealthHeight), Anchors.BottomLeft).Named("Health");
        health.Icon(Icons.Heart, 22f, Theme.Danger).At(Anchors.Left, 14f);
        HealthBar = health.Slot(136f, 10f).At(Anchors.Left, 46f).Bar(Theme.Ink);
        HealthText = health.Text("100%").Bolded().At(Anchors.Right, 14f);
        Items = ButtonRow("Items", Anchors.BottomLeft, HealthHeight);

        SceneObject gun = Corner(Root.Plate(PlateWidth, GunHeight), Anchors.BottomRight).Named("Gun");
        GunImage = gun.Icon(null, 0f).Sized(104f, 48f).At(Anchors.Left, 12f);
        GunName = gun.Caption("").At(Anchors.TopRight, 14f, 7f).Sized(124f, 18f);
        GunAmmo = gun.Title("").At(Anchors.Right, 14f, 8f).Sized(124f, 40f);

        Actions = ButtonRow("Actions", Anchors.BottomRight, GunHeight);
        Grenade = Actions.TouchButton(ControlNames.ThrowGrenade, Icons.Grenade, Key.G, ButtonSize);
        GrenadeCount = AddCount(Grenade.Owner);
        Switch = Actions.TouchButton(ControlNames.SelectNextWeapon, Icons.Swap, Key.WheelUp, ButtonSize);
        Actions.TouchButton(ControlNames.Reload, Icons.Reload, Key.R, ButtonSize);
        Zoom = Actions.TouchButton(ControlNames.Zoom, Icons.Scope, Key.MouseRight, ButtonSize);
        Fire = Actions.TouchButton(ControlNames.Fire, Icons.Bullet, Key.MouseLeft, ButtonSize);

        Stances = Root.Row(Theme.Gap, Anchors.Right).Named("Stances").Sized(PlateWidth, ButtonSize);
        Stances.At(Anchors.BottomRight, Theme.Margin + PlateWidth + Theme.Gap, Theme.Margin + Theme.Gap);
        Stances.TouchButton(ControlNames.Jump, Icons.Jump, Key.Space, ButtonSize);
        SceneObject crouch = Stances.TouchButton(ControlNames.Crouch, Icons.Crouch, Key.C, ButtonSize).Owner;
        CrouchStand = crouch.FindChild("Icon")!;
        CrouchSit = crouch.Icon(Icons.Crouch, CrouchStand.Rect.Size.X, Theme.Amber).Owner.Hidden();

        Damage = new DamageOverlay(scene, Root, player, health);
        Status = new StatusSheet(scene, Damage.Manager);
        Hunger = AddGauge("Hunger", Icons.Pack, Theme.Amber, 24f);
        Thirst = AddGauge("Thirst", Icons.Drop, Colour.Hex(0x4FA8F0), 0f);
    }

    public SceneObject Root { get; }
    public Canvas Canvas => Root.Require<Canvas>();
    public SceneObject Minimap { get; }

    /// <summary>An empty place under the minimap, for the teammate's bar.</summary>
    public SceneObject Teammate { get; }

    /// <summary>An empty row above the health, for the medical kit and the power-ups.</summary>
    public SceneObject Items { get; }

    /// <summary>The row of weapon buttons.</summary>
    public SceneObject Actions { get; }

    /// <summary>The row of the jump and crouch buttons.</summary>
    public SceneObject Stances { get; }

    /// <summary>Holds the crosshair, the hit marker and the aimed soldier's health.</summary>
    public SceneObject Sights { get; }

    public Image Crosshair { get; }
    public Image HitMarker { get; }
    public Label TargetHealth { get; }
    public Image HealthBar { get; }
    public Label HealthText { get; }
    public Image GunImage { get; }
    public Label GunName { get; }
    public Label GunAmmo { get; }
    public Label GrenadeCount { get; }
    public TouchButton Fire { get; }
    public TouchButton Zoom { get; }
    public TouchButton Switch { get; }
    public TouchButton Grenade { get; }
    public SceneObject CrouchStand { get; }
    public SceneObject CrouchSit { get; }
    public DamageOverlay Damage { get; }
    public StatusSheet Status { get; }
    public Slider Hunger { get; }
    public Slider Thirst { get; }

    /// <summary>A small amber number on the shoulder of a round button.</summary>
    public static Label AddCount(SceneObject button)
    {
        Image badge = button.Box(Theme.Amber, 9f).At(Anchors.TopRight, -5f, -5f).Sized(20f, 18f).Named("Count");
        return badge.Owner.Caption("0", Theme.Night).Bolded();
    }

    private static SceneObject Corner(SceneObject plate, Vector2 anchor) =>
        plate.At(anchor, Theme.Margin, Theme.Margin);

    /// <summary>A hidden bar beside the health, which empties as a need grows.</summary>
    private Slider AddGauge(string name, Sprite icon, Colour colour, float lift)
    {
        Slider gauge = Root.ProgressSlider(110f, 8f, colour).Named(name).Hidden();
        gauge.At(Anchors.BottomLeft, Theme.Margin + PlateWidth + 38f, Theme.Margin + 7f + lift);
        gauge.Owner.Icon(icon, 18f, colour).At(Anchors.Left, -26f);
        gauge.Owner.Caption(name, Theme.Ink).Shadowed().At(Anchors.Left, 118f);
        return gauge;
    }

    private SceneObject ButtonRow(string name, Vector2 corner, float plateHeight) =>
        Root.Row(Theme.Gap, corner)
            .Named(name)
            .Sized(PlateWidth, ButtonSize)
            .At(corner, Theme.Margin, Theme.Margin + plateHeight + RowLift);
}
