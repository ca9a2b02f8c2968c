namespace Saltline.Game;

/// <summary>The models of one weapon on the third-person body.</summary>
public sealed record MultiDimensionalWeapons
{
    /// <summary>In the right hand.</summary>
    public SceneObject? weaponObject { get; init; }

    /// <summary>In the left hand.</summary>
    public SceneObject? weaponObject2 { get; init; }

    public SceneObject? weaponObjectBack { get; init; }
    public Renderer? muzzleFlashRenderer { get; init; }
    public SceneObject? muzzleSmokePos { get; init; }
    public SceneObject? shellEjectPos { get; init; }
}

/// <summary>The third-person body's weapon models, by weapon number.</summary>
public sealed class ThirdPersonWeapons : Component
{
    public IReadOnlyList<MultiDimensionalWeapons> thirdPersonWeaponModels = [];
}
