namespace Saltline.Content;

/// <summary>The scenery that also comes as loose props, each standing on its origin.</summary>
public static class SceneryModels
{
    public static Lazy<Model> Crate { get; } = MapKit.LazyModel(map => map.Crate(default));
    public static Lazy<Model> RedBarrel { get; } = MapKit.LazyModel(map => map.Barrel(default, 0xC8372A));
    public static Lazy<Model> Car { get; } = MapKit.LazyModel(map => map.Car(default, 0f, 0xC25A2B));
    public static Lazy<Model> Wreck { get; } = MapKit.LazyModel(map => map.Wreck(default, 0f));
}
