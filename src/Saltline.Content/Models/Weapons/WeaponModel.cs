namespace Saltline.Content;

/// <summary>How the left hand takes a weapon in the first-person view.</summary>
public enum LeftHold
{
    Beneath,
    Fist,
    Cupped,
    Free,
}

/// <summary>A weapon at life size, pointing along +z, with its origin in the palm that carries it.</summary>
public sealed class WeaponModel
{
    // The names of its children, for clips and effects.
    public const string MagazineName = "Magazine";
    public const string ActionName = "Action";
    public const string MuzzleName = "Muzzle";
    public const string EjectionPortName = "EjectionPort";
    public const string RightHandName = "RightHand";
    public const string LeftHandName = "LeftHand";

    private readonly Lazy<Gunsmith.Work> near;
    private readonly Lazy<Gunsmith.Work> far;

    internal WeaponModel(WeaponKind kind, Action<Gunsmith> design)
    {
        Kind = kind;
        near = new(() => Gunsmith.Make(design, isCoarse: false));
        far = new(() => Gunsmith.Make(design, isCoarse: true));
    }

    public WeaponKind Kind { get; }
    public Vector3 Muzzle => far.Value.Marks.Muzzle;
    public Vector3 EjectionPort => far.Value.Marks.EjectionPort;

    /// <summary>The rear sight. An eye straight behind it, looking along +z, sees the sights lined up.</summary>
    public Vector3 Sight => far.Value.Marks.Sight;

    public Vector3 RightGrip => far.Value.Marks.RightGrip;
    public Vector3 LeftGrip => far.Value.Marks.LeftGrip;
    public Vector3 MagazinePivot => far.Value.Marks.MagazinePivot;
    public Vector3 ActionPivot => near.Value.Marks.ActionPivot;

    /// <summary>In full detail, with nothing that moves.</summary>
    public Model Whole => new([.. near.Value.Body.Parts, .. near.Value.Magazine.Parts, .. near.Value.Action.Parts]);

    /// <summary>In full detail, without its magazine.</summary>
    public Model Unloaded => new([.. near.Value.Body.Parts, .. near.Value.Action.Parts]);

    public Bounds Bounds => far.Value.Body.Bounds;
    public float Length => Bounds.Size.Z;

    /// <summary>In full detail, with the magazine and the moving part (slide, pump, bolt, barrels) as children.</summary>
    public SceneObject Create()
    {
        Gunsmith.Work work = near.Value;
        SceneObject weapon = CreateBody(work);
        AddMovingPart(weapon, MagazineName, work.Magazine, work.Marks.MagazinePivot);
        AddMovingPart(weapon, ActionName, work.Action, work.Marks.ActionPivot);
        return weapon;
    }

    /// <summary>In full detail, with the player's hands and sleeves on it.</summary>
    public SceneObject CreateHeld()
    {
        SceneObject weapon = Create();
        (near.Value.Marks.HasTrigger ? Hands.Right : Hands.RightFist).AddTo(weapon.AddChild(RightHandName, RightGrip));
        Hands.Left(near.Value.Marks.LeftHold).AddTo(weapon.AddChild(LeftHandName, LeftGrip));
        return weapon;
    }

    /// <summary>One light mesh, for a figure's hands.</summary>
    public SceneObject CreateDistant() => CreateBody(far.Value);

    private static void AddMovingPart(SceneObject weapon, string name, Model part, Vector3 pivot) =>
        part.AddTo(weapon.AddChild(name, pivot).AddChild("Mesh", -pivot));

    private SceneObject CreateBody(Gunsmith.Work work)
    {
        SceneObject weapon = work.Body.Create(Kind.ToString());
        weapon.AddChild(MuzzleName, Muzzle);
        weapon.AddChild(EjectionPortName, EjectionPort);
        return weapon;
    }
}
