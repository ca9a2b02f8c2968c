namespace Saltline.Content;

public static class GameScenes
{
    /// <summary>In build order: the first scene and the open world load their neighbours by position.</summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(SceneNames.First, FirstScene.Build),
        new(SceneNames.Menu, MenuScene.Build),
        new(SceneNames.Dockyard, DockyardScene.Build),
        new(SceneNames.RaidStorm, RaidStormScene.Build),
        new(SceneNames.Sniper, SniperScene.Build),
        new(SceneNames.CoverFire, CoverFireScene.Build),
        new(SceneNames.Multiplayer, BotMatchScene.Build),
        new(SceneNames.OpenWorldMenu, TownMenuScene.Build),
        new(SceneNames.OpenWorld, TownScene.Build),
    ];
}
