/*
 * Turns the relay's indicator reports into arrows while it is enabled. The first report of a
 * sender spawns an arrow, and later ones restart that arrow with new details. Each arrow times its
 * own fade and calls RemoveIndicator before it is destroyed, while PhysicsStep keeps the remaining
 * ones turned towards their recorded places.
 */
using Microsoft.Extensions.Logging;

namespace Saltline.Game;

/// <summary>Keeps an arrow round the crosshair for each attacker, turned to where the hit came from.</summary>
public sealed class hx_IndicatorManager : Component
{
    private const float TurnRate = 17f;

    public SceneObject LocalPlayer = null!;
    public Template IndicatorUI = null!;
    public SceneObject PanelIndicator = null!;
    public float TimeToShow = 5f;

    /// <summary>From the screen's centre to the arrows.</summary>
    public float PivotSize = 20f;
    public Vector2 SpriteSize = new(80f, 25f);
    public Colour SpriteColor = Colour.White;
    public bool LerpMovement = true;
    public bool UseCameraReference = true;

    private readonly List<hx_Indicator> entries = [];

    public IReadOnlyList<hx_Indicator> IndicatorsEntrys => entries;

    public void OnNewIndicator(hx_IndicatorInfo info)
    {
        // Reports without a sender match each other too, and so share one arrow.
        if (hx_IndicatorUtils.CheckIfHaveSender(info.Sender, entries))
            UpdateIndicator(info, hx_IndicatorUtils.GetSenderInList(info.Sender, entries));
        else
            CreateNewIndicator(info);
    }

    public void RemoveIndicator(hx_Indicator indicator)
    {
        if (!entries.Remove(indicator))
            Log.LogInformation("This indicator {Name} is not in list.", indicator.Owner.Name);
    }

    protected override void OnEnabled() => hx_DamageDelegate.OnIndicator += OnNewIndicator;

    protected override void OnDisabled() => hx_DamageDelegate.OnIndicator -= OnNewIndicator;

    protected override void PhysicsStep()
    {
        // Arrows destroyed before their fade ended never called RemoveIndicator, and Steer would
        // reach into them.
        entries.RemoveAll(static arrow => !arrow.Exists());
        foreach (hx_Indicator arrow in entries)
            Steer(arrow, LerpMovement ? Time.Delta * TurnRate : 1f);
    }

    private void CreateNewIndicator(hx_IndicatorInfo info)
    {
        hx_Indicator arrow = Scene.Spawn(IndicatorUI, PanelIndicator).Require<hx_Indicator>();
        arrow.GetInfo(info, this, TimeToShow);
        entries.Add(arrow);
    }

    private void UpdateIndicator(hx_IndicatorInfo info, int index)
    {
        if (entries[index].Exists())
            entries[index].GetInfo(info, this, TimeToShow * 0.5f);
        else
            Log.LogWarning("Can't update indicator because this doesn't exit in list");
    }

    private void Steer(hx_Indicator arrow, float fraction)
    {
        // The camera gives only the facing; the distance and the up axis come from LocalPlayer.
        SceneObject viewer = (UseCameraReference ? hx_IndicatorUtils.UseCamera?.Owner : null) ?? LocalPlayer;
        Vector3 direction = (arrow.Info.Direction - LocalPlayer.Position).Flat().Normalized();
        // This angle has no sign, so the cross product below picks the side: 30 degrees to the
        // right gives 330, and 30 to the left gives 20.
        float angle = Vectors.Angle(viewer.Forward, direction);
        bool isToTheRight = Vector3.Dot(Vector3.Cross(viewer.Forward, direction), LocalPlayer.Up) > 0f;
        Quaternion target = Rotations.Euler(0f, 0f, isToTheRight ? 360f - angle : angle - 10f);
        arrow.Owner.LocalRotation = Rotations.Slerp(arrow.Owner.LocalRotation, target, fraction);
    }
}
