namespace Saltline.Engine;

/// <summary>A point of contact. <paramref name="Normal"/> points away from the other collider: up, on a floor.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);

/// <summary>A contact as one of its two sides sees it. It lasts for the call that it is handed to.</summary>
public readonly ref struct Collision(
    Collider own,
    Collider other,
    ReadOnlySpan<ContactPoint> contacts,
    Vector3 relativeVelocity
)
{
    public Collider Own { get; } = own;

    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; } = other;

    /// <summary>The object of the other side's collider.</summary>
    public SceneObject Object => Collider.Owner;

    public Body? Body => Collider.Body;

    /// <summary>At least one, except on an exit.</summary>
    public ReadOnlySpan<ContactPoint> Contacts { get; } = contacts;

    /// <summary>The other side's velocity as seen from this one, before they met.</summary>
    public Vector3 RelativeVelocity { get; } = relativeVelocity;
}
