/*
 * Builds the layers that tell of damage, and the level's fade, round the HUD that CombatHud is
 * making. The splashes lie on a canvas one step below the HUD and the fade on one a step above,
 * while the damage manager and the arrows sit on the HUD's own root. CombatHud passes Manager on
 * to StatusSheet, which gives it an armour bar and text to drive.
 */
namespace Saltline.Content;

/// <summary>What covers the picture: the red splash of a hit, the arrows to attackers, and the level's fade from black.</summary>
public sealed class DamageOverlay
{
    private static readonly Colour Blood = Colour.Hex(0xC0140E);
    /// <summary>
    /// The clip bears the name of the state that hx_Indicator plays, so the two have to match. It
    /// jumps to 1.18 times the size and settles to 1 in 0.16 seconds.
    /// </summary>
    private static readonly AnimationGraph ArrowPush = Reticles.Pulse(hx_Indicator.PushState, 1.18f);
    private static readonly AnimationGraph HealthJolt = Reticles.Pulse(hx_HudDamageManager.HitState, 1.06f);

    internal DamageOverlay(Scene scene, SceneObject hud, SceneObject player, SceneObject healthPlate)
    {
        SceneObject behindHud = scene.AddCanvas("Pain Canvas", CanvasOrder.Hud - 1);
        Image flash = AddSplash(behindHud.Group("Pain Fade").Hidden());
        Pain = flash.Owner.Add(new PainFade { painImageComponent = flash });

        // Unlike the pain splash, this one is not hidden but starts clear, through a group alpha
        // of 0 that the manager holds.
        SceneObject redScreen = AddSplash(behindHud.Group("Red Screen")).Owner;
        // The health plate needs its "Icon" child by now, or there is nothing to shake; CombatHud
        // adds the heart first.
        Manager = hud.Add(
            new hx_HudDamageManager
            {
                m_canvasGroup = redScreen.Add(new WidgetGroup { Alpha = 0f }),
                FadeSpeed = 8f,
                MaxHealthColor = Theme.Good,
                MinHealthColor = Theme.Danger,
                HealthInfo = healthPlate.Add(new Animator(HealthJolt)),
                ShakeObject = healthPlate.FindChild("Icon"),
                ShakeAmount = 6f,
            }
        );
        // Arrow is passed as a method, not called, so the manager can make arrows as it needs
        // them. SpriteSize repeats the 120 by 40 of Reticles.DamageArrow, which keeps its shape.
        Arrows = hud.Add(
            new hx_IndicatorManager
            {
                LocalPlayer = player,
                IndicatorUI = Arrow,
                PanelIndicator = hud.Group("Arrows"),
                TimeToShow = 3f,
                PivotSize = 128f,
                SpriteSize = new Vector2(120f, 40f),
            }
        );

        // The fade waits while time stands still, so it lies under the sheet that holds time.
        SceneObject veil = scene.AddCanvas("Fade Canvas", CanvasOrder.Hud + 1).Group("Level Fade").Hidden();
        LevelFade = veil.Add(new LevelLoadFade { fadeImage = veil.Add<Image>() });
    }

    public PainFade Pain { get; }
    public LevelLoadFade LevelFade { get; }
    public hx_HudDamageManager Manager { get; }
    public hx_IndicatorManager Arrows { get; }

    /// <summary>
    /// The sprite is white, so the tint gives its colour. Its own alpha still applies, so 0.7 is
    /// the most that the edges reach.
    /// </summary>
    private static Image AddSplash(SceneObject holder) =>
        holder.Add(
            new Image
            {
                Sprite = Reticles.Splash,
                Stretches = true,
                Colour = Blood.WithAlpha(0.7f),
            }
        );

    /// <summary>
    /// Gives each arrow its own group and animator, so that it can fade and pulse apart from the
    /// rest.
    /// </summary>
    private static SceneObject Arrow()
    {
        SceneObject arrow = new SceneObject("Arrow").Sized(0f, 0f);
        arrow.Add(
            new hx_Indicator
            {
                m_Sprite = arrow.Icon(Reticles.DamageArrow, 0f).Owner.Rect,
                Alpha = arrow.Add<WidgetGroup>(),
                Animater = arrow.Add(new Animator(ArrowPush)),
            }
        );
        return arrow;
    }
}
