/*
 * Plays one layer's state machine in two steps a frame: TakeTransition may enter a new state, then
 * Advance moves the fades and times on and mixes the poses. A state that is left with some weight
 * during a fade joins the fading list and goes on playing there until its weight is negligible.
 * The weights of current and fading states add up to one, and the layer's Weight scales them when
 * they are mixed. Times are counted in plays of the motion, not seconds.
 */
using System.Runtime.InteropServices;

namespace Saltline.Engine;

/// <summary>Runs one layer for one animator: its current state, and the states that are still fading out.</summary>
internal sealed class LayerPlayer
{
    private const float Faded = 0.001f;

    private readonly AnimationLayer layer;
    private readonly Exit[][] exits;
    private readonly ParameterValues parameters;
    private readonly List<Playing> fading = [];
    private readonly List<WeightedClip> clips = [];
    private Playing current;
    private float fadeLength;

    public LayerPlayer(AnimationLayer layer, Exit[][] exits, ParameterValues parameters)
    {
        (this.layer, this.exits, this.parameters) = (layer, exits, parameters);
        Weight = layer.Weight;
        Enter(0, 0f);
    }

    public float Weight { get; set; }

    public string StateName => layer.States[current.State].Name;

    public float NormalisedTime => (float)current.Time;

    /// <summary>
    /// Without a fade the new state has full weight at once. With one it starts at 0, unless
    /// nothing is left to fade from, as on the first entry. Entering during a fade keeps the
    /// earlier states and adds the current one at the weight it had reached.
    /// </summary>
    public void Enter(int state, float fade)
    {
        if (fade <= 0f)
            fading.Clear();
        else if (current.Weight > 0f)
            fading.Add(current);
        fadeLength = fade;
        current = new Playing { State = state, Weight = fading.Count == 0 ? 1f : 0f };
    }

    /// <summary>Takes at most one transition, and returns the triggers that it used.</summary>
    public int[] TakeTransition()
    {
        Exit? chosen = null;
        foreach (Exit exit in exits[current.State])
        {
            // The first open exit wins unless a later one's trigger was set earlier: with triggers
            // numbered 5 and 3, the second is taken.
            if (
                (chosen is null || exit.WasTriggeredBefore(chosen, parameters)) && exit.IsOpen(parameters, current.Time)
            )
                chosen = exit;
        }
        // Without this check, an exit to the current state with neither trigger nor exit time
        // would restart it every frame while its conditions hold.
        if (chosen is not null && (chosen.To != current.State || chosen.RestartsItsState))
            Enter(chosen.To, chosen.Fade);
        return chosen?.Triggers ?? [];
    }

    /// <summary>Moves on in time and mixes the layer's states into the pose. Only the current state raises events.</summary>
    public void Advance(float delta, Pose pose, List<ClipEvent> due)
    {
        // Takes the size of the step, so fades also finish when the animator runs backwards.
        Fade(MathF.Abs(delta));
        foreach (ref Playing earlier in CollectionsMarshal.AsSpan(fading))
            Advance(ref earlier, delta, pose);

        // Read before the step to mark where events begin. The current state advances last, which
        // leaves its clips in the shared list for HeaviestClip.
        double before = ClipTime(current);
        Advance(ref current, delta, pose);
        if (Weight > 0f)
            HeaviestClip().CollectEvents(before, ClipTime(current), due);
    }

    private void Fade(float delta)
    {
        if (fading.Count == 0)
            return;

        float weight = MathF.Min(current.Weight + delta / fadeLength, 1f);
        // Shrinks the earlier weights in proportion. With a fade of 0.5 and steps of 0.1, a single
        // earlier state goes from 1 to 0.8, then by 0.6 / 0.8 to 0.6. The lower limit avoids a
        // division by zero.
        float share = (1f - weight) / MathF.Max(1f - current.Weight, Faded);
        current.Weight = 1f;
        // Runs backwards so that removal skips none; the current state gets whatever weight the
        // others leave.
        for (int i = fading.Count - 1; i >= 0; i--)
        {
            float left = CollectionsMarshal.AsSpan(fading)[i].Weight *= share;
            if (left < Faded)
                fading.RemoveAt(i);
            else
                current.Weight -= left;
        }
    }

    private void Advance(ref Playing playing, float delta, Pose pose)
    {
        AnimationState state = layer.States[playing.State];
        clips.Clear();
        state.Motion.Weigh(1f, parameters, clips);

        float length = 0f;
        // The weighted mean length keeps blended clips in step: lengths 1 and 2 at half each play
        // through in 1.5 seconds.
        foreach ((AnimationClip clip, float weight) in clips)
            length += clip.Length * weight;
        float speed = MathF.Abs(state.Speed) * (state.SpeedParameter is { } name ? parameters[name] : 1f);
        playing.Time += delta * speed / length;

        // A layer without weight still keeps time and takes transitions, but adds nothing to the
        // pose.
        if (Weight <= 0f)
            return;
        foreach ((AnimationClip clip, float weight) in clips)
            pose.Mix(clip, clip.FractionAt(ClipTime(playing)), weight * playing.Weight * Weight);
    }

    /// <summary>
    /// Time itself rises for a negative Speed, so exit times work alike; the clip is read mirrored,
    /// 0.25 as 0.75.
    /// </summary>
    private double ClipTime(in Playing playing) =>
        layer.States[playing.State].Speed < 0f ? 1d - playing.Time : playing.Time;

    /// <summary>
    /// The clips must not be empty; on a tie the first stays.
    /// </summary>
    private AnimationClip HeaviestClip()
    {
        WeightedClip heaviest = clips[0];
        foreach (WeightedClip clip in clips)
        {
            if (clip.Weight > heaviest.Weight)
                heaviest = clip;
        }
        return heaviest.Clip;
    }

    /// <summary>
    /// A struct, so changes to an entry of the fading list have to go through a reference into it,
    /// not a copy.
    /// </summary>
    private struct Playing
    {
        public int State;
        public double Time;
        public float Weight;
    }
}
