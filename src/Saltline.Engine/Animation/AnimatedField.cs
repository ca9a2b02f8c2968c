/*
 * Describes what a clip can drive as a pair of functions that read and write a Vector4, so that
 * positions, rotations, colours and single floats share one form. HolderOn first finds what the
 * value lives on, and Read and Write are then given that holder. The four ready fields work on the
 * scene object itself, while OfFloat, OfVector and OfColour make fields on a component.
 * AnimationGraph tells fields apart by Name, not by instance.
 */
namespace Saltline.Engine;

/// <summary>How an animated value meets the value that its field had at rest.</summary>
internal enum RestRule
{
    /// <summary>
    /// The fields made for components use this, as does Shown; the other three rules each serve one
    /// transform field.
    /// </summary>
    Replace,
    Offset,
    Turn,
    Factor,
}

/// <summary>Something that clips can drive on an object. Fields of one component type and name are one field.</summary>
public sealed class AnimatedField
{
    private AnimatedField(
        string name,
        RestRule rule,
        Func<SceneObject, object?> holderOn,
        Func<object, Vector4> read,
        Action<object, Vector4> write
    ) => (Name, Rule, HolderOn, Read, Write) = (name, rule, holderOn, read, write);

    /// <summary>An offset from the local position at rest.</summary>
    public static AnimatedField Position { get; } =
        OfObject(
            nameof(Position),
            RestRule.Offset,
            static target => target.LocalPosition.AsVector4(),
            static (target, value) => target.LocalPosition = value.AsVector3()
        );

    /// <summary>A quaternion that turns the object from its local rotation at rest, about its own axes.</summary>
    public static AnimatedField Rotation { get; } =
        OfObject(
            nameof(Rotation),
            RestRule.Turn,
            static target => target.LocalRotation.AsVector4(),
            static (target, value) => target.LocalRotation = value.AsQuaternion()
        );

    /// <summary>A factor on the local scale at rest.</summary>
    public static AnimatedField Scale { get; } =
        OfObject(
            nameof(Scale),
            RestRule.Factor,
            static target => target.LocalScale.AsVector4(),
            static (target, value) => target.LocalScale = value.AsVector3()
        );

    /// <summary>Shows the object from 0.5 upwards.</summary>
    public static AnimatedField Shown { get; } =
        OfObject(
            nameof(Shown),
            RestRule.Replace,
            static target => new Vector4(target.Active ? 1f : 0f),
            static (target, value) => target.Active = value.X >= 0.5f
        );

    public string Name { get; }

    internal RestRule Rule { get; }
    /// <summary>
    /// Gives the scene object itself, or for a component field what Get finds on it. The result may
    /// be null, so check it before handing it to Read or Write, which cast it to the field's own
    /// type.
    /// </summary>
    internal Func<SceneObject, object?> HolderOn { get; }
    internal Func<object, Vector4> Read { get; }
    internal Action<object, Vector4> Write { get; }

    /// <summary>
    /// The float is copied to all four parts on reading, but X alone is written back.
    /// </summary>
    public static AnimatedField OfFloat<T>(string name, Func<T, float> get, Action<T, float> set)
        where T : Component => OfComponent<T>(name, c => new Vector4(get(c)), (c, value) => set(c, value.X));

    public static AnimatedField OfVector<T>(string name, Func<T, Vector3> get, Action<T, Vector3> set)
        where T : Component => OfComponent<T>(name, c => get(c).AsVector4(), (c, value) => set(c, value.AsVector3()));

    public static AnimatedField OfColour<T>(string name, Func<T, Colour> get, Action<T, Colour> set)
        where T : Component =>
        OfComponent<T>(name, c => ToVector(get(c)), (c, v) => set(c, new Colour(v.X, v.Y, v.Z, v.W)));

    /// <summary>
    /// R, G, B and A go to X, Y, Z and W; OfColour unpacks them in that same order, so change both
    /// together.
    /// </summary>
    private static Vector4 ToVector(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    /// <summary>
    /// Puts the type's short name before the given one, as in "Lamp.Glow" for a component Lamp. Two
    /// fields made separately with the same type and name therefore count as one in a graph, which
    /// keeps the accessors of the first it meets.
    /// </summary>
    private static AnimatedField OfComponent<T>(string name, Func<T, Vector4> get, Action<T, Vector4> set)
        where T : Component =>
        new(
            $"{typeof(T).Name}.{name}",
            RestRule.Replace,
            static target => target.Get<T>(),
            holder => get((T)holder),
            (holder, value) => set((T)holder, value)
        );

    /// <summary>
    /// The object is its own holder, and its name has no type prefix, unlike those of component
    /// fields.
    /// </summary>
    private static AnimatedField OfObject(
        string name,
        RestRule rule,
        Func<SceneObject, Vector4> get,
        Action<SceneObject, Vector4> set
    ) =>
        new(
            name,
            rule,
            static target => target,
            holder => get((SceneObject)holder),
            (holder, value) => set((SceneObject)holder, value)
        );
}
