namespace Saltline.Content;

/// <summary>
/// Builds a clip from keys, or from functions of the fraction played. A target is the name of an object beneath the
/// animator, or <see cref="Self"/>. Keys given for one target in several calls join into one smooth curve.
/// </summary>
public sealed class Keyframes
{
    public const string Self = "";

    private const float SamplesPerSecond = 60f;

    private readonly string name;
    private readonly float length;
    private readonly bool loops;
    private readonly OrderedDictionary<(string Target, AnimatedField Field), List<Keyframe>> keyed = [];
    private readonly List<Track> computed = [];
    private readonly List<ClipEvent> events = [];

    private Keyframes(string name, float length, bool loops) =>
        (this.name, this.length, this.loops) = (name, length, loops);

    /// <summary>A clip that holds its last pose.</summary>
    public static Keyframes Once(string name, float seconds) => new(name, seconds, loops: false);

    /// <summary>A clip whose last key leads back to its first.</summary>
    public static Keyframes Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>Offsets from the position at rest.</summary>
    public Keyframes Move(string target, params ReadOnlySpan<Keyframe> keys) =>
        Drive(target, AnimatedField.Position, keys);

    public Keyframes Move(string target, Func<float, Vector3> offset) => Drive(target, AnimatedField.Position, offset);

    /// <summary>Euler angles from the rotation at rest.</summary>
    public Keyframes Turn(string target, params ReadOnlySpan<Keyframe> keys) =>
        Drive(target, AnimatedField.Rotation, keys);

    public Keyframes Turn(string target, Func<float, Vector3> angles) => Drive(target, AnimatedField.Rotation, angles);

    public Keyframes Turn(HumanBone bone, params ReadOnlySpan<Keyframe> keys) => Turn(bone.ToString(), keys);

    /// <summary>Factors on the scale at rest.</summary>
    public Keyframes Scale(string target, params ReadOnlySpan<Keyframe> keys) =>
        Drive(target, AnimatedField.Scale, keys);

    /// <summary>Shows the target from one time to another, and hides it for the rest of the clip.</summary>
    public Keyframes Show(string target, float from, float to) =>
        Drive(target, AnimatedField.Shown, t => t * length >= from && t * length <= to ? Vector3.One : Vector3.Zero);

    public Keyframes Drive(string target, AnimatedField field, params ReadOnlySpan<Keyframe> keys)
    {
        keyed.TryAdd((target, field), []);
        keyed[(target, field)].AddRange(keys);
        return this;
    }

    public Keyframes Drive(string target, AnimatedField field, Func<float, Vector3> value)
    {
        computed.Add(Sample(target, field, fraction => value(fraction).AsVector4()));
        return this;
    }

    /// <summary>Calls the nearest <typeparamref name="T"/> on or above the animator's object, if there is one.</summary>
    public Keyframes Call<T>(float time, Action<T> call)
        where T : Component
    {
        events.Add(new ClipEvent(time, CallNearest));
        return this;

        void CallNearest(SceneObject owner)
        {
            if (owner.GetAbove<T>() is { } receiver)
                call(receiver);
        }
    }

    public AnimationClip Build() =>
        new(name, length, keyed.Select(pair => Sample(pair.Key.Target, pair.Key.Field, pair.Value)).Concat(computed))
        {
            Loops = loops,
            Events = [.. events.OrderBy(clipEvent => clipEvent.Time)],
        };

    private Track Sample(string target, AnimatedField field, List<Keyframe> keys)
    {
        var curve = new KeyCurve(keys, loops ? length : null);
        return Sample(target, field, fraction => curve.At(fraction * length));
    }

    private Track Sample(string target, AnimatedField field, Func<float, Vector4> valueAt)
    {
        int steps = (int)MathF.Ceiling(length * SamplesPerSecond);
        Vector4[] samples = [.. Enumerable.Range(0, steps + 1).Select(step => valueAt((float)step / steps))];
        if (field == AnimatedField.Rotation)
            samples = Array.ConvertAll(samples, angles => Rotations.Euler(angles.AsVector3()).AsVector4());
        bool isStill = Array.TrueForAll(samples, sample => sample == samples[0]);
        return new Track(target, field, samples.AsSpan(0, isStill ? 1 : samples.Length));
    }
}
