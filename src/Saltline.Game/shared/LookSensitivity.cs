namespace Saltline.Game;

/// <summary>Scales the look axes by the sensitivity that the player chose in the settings.</summary>
public sealed class LookSensitivity : Component
{
    public const float Least = 0.5f;
    public const float Neutral = 2.15f;
    public const float Most = 5f;

    protected override void OnEnabled() =>
        Controls.LookScale = Math.Clamp(Profile.GetFloat(ProfileKeys.Sensitivity, Neutral), Least, Most) / Neutral;

    protected override void OnDisabled() => Controls.LookScale = 1f;
}
