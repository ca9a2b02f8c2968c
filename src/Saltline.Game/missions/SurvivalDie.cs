namespace Saltline.Game;

/// <summary>Tells an enemy's wave of its death.</summary>
public sealed class SurvivalDie : Component
{
    public Action? onDie;
}
