namespace Saltline.Game;

/// <summary>The name of the bots that appear at a spawn point.</summary>
public sealed class CharacterName : Component
{
    /// <summary>Matchmaking overwrites it; the scene's own serves a match that was opened without.</summary>
    public string name = "";
}
