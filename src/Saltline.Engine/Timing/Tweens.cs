/*
 * Builds the tweens that move, turn, scale and shake a scene object. Each passes a begin function
 * that the tween calls once its delay is over, and gets back the function that applies each eased
 * fraction. The plain tweens set a value outright, while shakes add only the difference from their
 * last offset and so combine with other movement.
 */
namespace Saltline.Engine;

public static class Tweens
{
    private const float ShakesPerSecond = 22f;

    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Between(target, () => target.Position, to, seconds, value => target.Position = value);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Between(target, () => target.LocalPosition, to, seconds, value => target.LocalPosition = value);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Between(target, () => target.LocalScale, to, seconds, value => target.LocalScale = value);

        public Tween TweenRotation(Quaternion to, float seconds) =>
            Between(target, () => (target.Rotation, to), seconds, value => target.Rotation = value);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Between(target, () => (target.LocalRotation, to), seconds, value => target.LocalRotation = value);

        // The direction is worked out once, when the tween begins, so later movement of the target
        // does not change the rotation aimed for.
        public Tween TweenLookAt(Vector3 point, float seconds) =>
            Between(
                target,
                () => (target.Rotation, Rotations.Look(point - target.Position)),
                seconds,
                value => target.Rotation = value
            );

        // The target is not changed here; it only decides how long the tween lives and which
        // StopTweens call ends it.
        public Tween TweenValue(float from, float to, float seconds, Action<float> set) =>
            new(target, seconds, () => t => set(float.Lerp(from, to, t)));

        public Tween ShakePosition(float seconds, float metres) =>
            Shake(target, seconds, metres, (last, next, _) => target.LocalPosition += next - last);

        public Tween ShakeRotation(float seconds, float degrees)
        {
            // Rotation shakes of one target share this tilt. Each is counted now, even if it is
            // delayed, because the tilt returns to exactly zero when the last one counted ends.
            Tilt tilt = target.World.Tweens.TiltOf(target);
            tilt.Shakes++;
            return Shake(target, seconds, degrees, (last, next, ended) => tilt.Move(target, next - last, ended));
        }

        public void StopTweens() => target.World.Tweens.Stop(target);
    }

    private static Tween Between(
        SceneObject target,
        Func<Vector3> get,
        Vector3 to,
        float seconds,
        Action<Vector3> set
    ) =>
        new(
            target,
            seconds,
            () =>
            {
                Vector3 from = get();
                // Lerp does not clamp, so an Overshoot ease can pass the end: at half time it
                // gives 1.0875, which takes a move from 0 to 10 as far as 10.875.
                return t => set(Vector3.Lerp(from, to, t));
            }
        );

    private static Tween Between(
        SceneObject target,
        Func<(Quaternion, Quaternion)> ends,
        float seconds,
        Action<Quaternion> set
    ) =>
        new(
            target,
            seconds,
            () =>
            {
                (Quaternion from, Quaternion to) = ends();
                return t => set(Rotations.Slerp(from, to, t));
            }
        );

    /// <summary>Takes back its last offset before it adds the next, so that shakes overlap and leave no drift.</summary>
    private static Tween Shake(SceneObject target, float seconds, float strength, Action<Vector3, Vector3, bool> shift)
    {
        Vector3 phase = target.World.Random.OnSphere() * MathF.Tau;
        Vector3 last = Vector3.Zero;
        // Set to Linear because a tween otherwise starts with Ease.Out, which would make the shake
        // fast at first and slow later.
        return new Tween(target, seconds, () => Apply).Eased(Ease.Linear);

        void Apply(float t)
        {
            // The first axis makes 22 half turns a second, so 0.5 seconds take it through 11. The
            // others run at 0.83 and 0.61 of that, which keeps the axes from moving in step.
            Vector3 turns = new Vector3(1f, 0.83f, 0.61f) * (t * seconds * ShakesPerSecond * MathF.PI);
            // The strength fades in a straight line, from 0.4 to at most 0.1 an axis at t = 0.75.
            // At t = 1 the offset is zero, so the last shift takes back what is left.
            Vector3 next = Vector3.Sin(phase + turns) * (strength * (1f - t));
            shift(last, next, t >= 1f);
            last = next;
        }
    }
}
