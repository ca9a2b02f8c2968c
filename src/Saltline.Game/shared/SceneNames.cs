/*
 * Names the scenes to load by constant.
 */
namespace Saltline.Game;

public static class SceneNames
{
    public const string First = "FirstScene";
    public const string Menu = "Menu";
    /// <summary>
    /// This differs from the mode's text, Modes.Dockyard, so a mode name cannot be used as a scene
    /// name here.
    /// </summary>
    public const string Dockyard = "Dockyard_NewEnv";
    public const string RaidStorm = "RaidStorm";
    public const string Sniper = "Sniper";
    public const string CoverFire = "CoverFire";
    public const string Multiplayer = "Multiplayer";
    public const string OpenWorldMenu = "OpenWorldMenu";
    public const string OpenWorld = "OpenWorld";
}
