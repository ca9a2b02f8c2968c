namespace Saltline.Game;

/// <summary>Scales the look axes by the sensitivity that the player chose in the settings.</summary>
public sealed class LookSensitivity : Component
{
    public const float Neutral = 2.15f;

    protected override void OnEnabled() =>
        Controls.LookScale = Profile.GetFloat(ProfileKeys.Sensitivity, Neutral) / Neutral;

    protected override void OnDisabled() => Controls.LookScale = 1f;
}
