namespace Saltline.Drills;

/// <summary>Takes a fresh world straight into a scene, leaving it as the way there would have.</summary>
internal static class Shortcut
{
    private static readonly string[] Maps =
    [
        SceneNames.Dockyard,
        SceneNames.RaidStorm,
        SceneNames.Sniper,
        SceneNames.CoverFire,
    ];

    /// <param name="level">Counted from 1; only the campaign's maps have levels.</param>
    /// <param name="prepare">Changes the profile just before the scene loads.</param>
    public static void Into(World world, SceneDefinition scene, int level = 1, Action<ProfileStore>? prepare = null)
    {
        // The first scene and the menu are shown as a new player finds them.
        if (scene.Name is not (SceneNames.First or SceneNames.Menu))
            FirstInstall.Write(world.Profile);

        int map = Array.IndexOf(Maps, scene.Name) + 1;
        if (map > 0)
        {
            world.Profile.SetInt(ProfileKeys.SelectedMap, map);
            world.Profile.SetInt(ProfileKeys.SelectedLevel(map), level - 1);
            world.Profile.SetInt(ProfileKeys.UnlockedLevel(map), level - 1);
        }
        prepare?.Invoke(world.Profile);
        world.LoadSceneNow(scene);

        // The open world gets its weapons and its cash from videos. The first ad manager is kept across scenes.
        bool hasAds = world.Scene.FindAll<Ads_Manager>().Count > 0;
        if (scene.Name is SceneNames.OpenWorldMenu or SceneNames.OpenWorld && !hasAds)
            FirstScene.AddAdManager(world.Scene);
    }
}
