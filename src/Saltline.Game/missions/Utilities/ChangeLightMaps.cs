namespace Saltline.Game;

/// <summary>A developer's aid: the key A lays the day's light map over the scene, and B takes it off again.</summary>
public sealed class ChangeLightMaps : Component
{
    public Texture Day0 = null!;

    private readonly LightMap?[] DayLightMap = new LightMap?[4];
    private readonly LightMap?[] NightLightMap = new LightMap?[4];

    protected override void FirstRun() => (DayLightMap[0], NightLightMap[0]) = (new LightMap(Day0), new LightMap());

    protected override void Frame()
    {
        if (Controls.Devices.Pressed(Key.A))
            Scene.Atmosphere.LightMaps = DayLightMap;
        if (Controls.Devices.Pressed(Key.B))
            Scene.Atmosphere.LightMaps = NightLightMap;
    }
}
