using System.Collections.Concurrent;

namespace Saltline.Content;

/// <summary>The clips of one first-person weapon and its hands, timed by its row, and the graph that plays them.</summary>
internal sealed partial class WeaponClips
{
    /// <summary>The object that clips move, since the rules roll the animator's own.</summary>
    public const string Gun = "Gun";

    public const float ReadyTime = 0.5f;
    public const float MeleeTime = 0.55f;

    /// <summary>When a swing or a blow lands.</summary>
    public const float StrikeTime = 0.16f;

    private const string Idle = "Idle";
    private const string Magazine = WeaponModel.MagazineName;
    private const string Action = WeaponModel.ActionName;
    private const string LeftHand = WeaponModel.LeftHandName;
    private const string RightHand = WeaponModel.RightHandName;
    private const float Snap = 0.02f;

    private static readonly ConcurrentDictionary<WeaponRow, AnimationGraph> Graphs = new();

    private readonly WeaponRow row;
    private readonly WeaponModel model;

    private WeaponClips(WeaponRow row) => (this.row, model) = (row, row.Model);

    public static AnimationGraph GraphOf(WeaponRow row) =>
        Graphs.GetOrAdd(row, static row => new WeaponClips(row).Graph());

    private static Action<AudioSource> Sound(AudioClip clip) => source => source.PlayOneShot(clip);

    // Every clip is named after its trigger.
    private AnimationGraph Graph()
    {
        AnimationClip[] clips = [Ready().Build(), Neutral().Build(), .. OwnClips().Select(clip => clip.Build())];
        List<Transition> transitions = [];

        // A magazine's reload is called off by the trigger that began it.
        if (row.Handling != Handling.Pump && Array.Exists(clips, clip => clip.Name == WeaponTriggers.Reload))
            transitions.Add(Transition.Between(WeaponTriggers.Reload, Idle, When.Trigger(WeaponTriggers.Reload)));
        foreach (AnimationClip clip in clips)
        {
            transitions.Add(Transition.FromAny(clip.Name, When.Trigger(clip.Name)).Over(FadeInto(clip.Name)));
            if (clip.Name != WeaponTriggers.Pull)
                transitions.Add(Transition.AtEnd(clip.Name, Idle));
        }

        AnimationState[] states = [new(Idle, AnimationClip.Empty), .. clips.Select(clip => new AnimationState(clip))];
        return new AnimationGraph(new AnimationLayer { States = states, Transitions = transitions });
    }

    private static float FadeInto(string clip) =>
        clip switch
        {
            WeaponTriggers.Ready => 0f,
            WeaponTriggers.Fire => Snap,
            WeaponTriggers.Neutral => 0.25f,
            _ => 0.1f,
        };

    private Keyframes[] OwnClips() =>
        row.Handling switch
        {
            Handling.Knife or Handling.Lamp =>
            [
                Swing(WeaponTriggers.MeleeSwingLeft, -1f),
                Swing(WeaponTriggers.MeleeSwingRight, 1f),
            ],
            Handling.Grenade => [PullPin(), Throw()],
            Handling.Bow => [DrawString(), Loose(), Bash()],
            Handling.Pump => [FireAndPump(), LoadShell(), Bash()],
            Handling.Bolt => [FireAndCycleBolt(), ChangeMagazine(), Bash()],
            Handling.Revolver => [Fire(), LoadCylinder(), Bash()],
            _ => [Fire(), ChangeMagazine(), Bash()],
        };

    private static Keyframes Ready() =>
        Keyframes
            .Once(WeaponTriggers.Ready, ReadyTime)
            .Turn(Gun, (0f, 24f, -12f, 30f), (ReadyTime * 0.7f, -2f, 0f, -3f), (ReadyTime, 0f));

    /// <summary>Back to rest. A pump gun that has been loaded is racked on the way.</summary>
    private Keyframes Neutral() =>
        row.Handling == Handling.Pump
            ? Rack(Keyframes.Once(WeaponTriggers.Neutral, RackAfterLoading), 0.25f)
            : Keyframes.Once(WeaponTriggers.Neutral, 0.25f);
}
