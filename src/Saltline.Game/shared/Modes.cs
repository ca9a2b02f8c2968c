namespace Saltline.Game;

/// <summary>The campaign's four modes, as the menu names them.</summary>
public static class Modes
{
    public const string Dockyard = "Dockyard";
    public const string RaidStorm = "RaidStorm";
    public const string Sniper = "Sniper";
    public const string CoverFire = "CoverFire";
}
