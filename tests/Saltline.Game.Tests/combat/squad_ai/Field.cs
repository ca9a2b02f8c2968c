using Saltline.Game.Kestrel;
using static Saltline.Drills.SquadYard;

namespace Saltline.Game.Tests;

/// <summary>A mission on open sand, in which the player stands still at the origin and takes what comes.</summary>
internal sealed class Field
{
    public const float PlayerHealth = 10_000f;

    private static readonly LazyMap Bare = Sand(_ => { });

    public Field(Action<Garrison> deploy, LazyMap? map = null, int? teammate = null)
    {
        Drill = new Drill(
            Plan(level => deploy(Garrison = new Garrison(level, teammate is not null)), map ?? Bare),
            profile => profile.SetInt(ProfileKeys.EquippedTeammate, teammate ?? 0)
        );
        Player.hitPoints = PlayerHealth;
    }

    public Field(AgentPost post, LazyMap? map = null)
        : this(garrison => garrison.Post(post), map) { }

    public Drill Drill { get; }
    public Garrison Garrison { get; private set; } = null!;
    public World World => Drill.World;
    public FPSPlayer Player => Drill.Player;
    public float PlayerHarm => PlayerHealth - Player.hitPoints;
    public BaseScript Agent => this[0];
    public HealthScript Health => Agent.Owner.Require<HealthScript>();
    public Vector3 Feet => Agent.Owner.Position;
    public SceneObject? Teammate => World.Scene.FindTagged(Tags.Helper);

    /// <summary>Kept, since a dead agent's object gives up its components.</summary>
    public BaseScript this[int index] =>
        (agents ??= [.. Garrison.Agents.Select(agent => agent.Require<BaseScript>())])[index];

    private BaseScript[]? agents;

    /// <summary>An agent that only ever does what the test provokes.</summary>
    public static AgentKind Steady(AgentKind kind) => kind with { Dodges = false, StaggerOdds = 0f };

    /// <summary>It neither sees nor moves.</summary>
    public static AgentKind Dummy { get; } = Steady(AgentKinds.Rifleman) with { SightRange = 0f };

    public static HitBox Part(BaseScript agent, HumanBone bone) => Animator(agent).Bone(bone)!.Require<HitBox>();

    public static Animator Animator(BaseScript agent) => agent.animationScript.AnimatedBody.Require<Animator>();

    public static float Apart(Vector3 a, Vector3 b) => (a - b).Flat().Length();

    public void Run(float seconds) => World.RunFor(seconds);

    public void Await(Func<bool> condition, float seconds) => Drill.Await(condition, seconds);

    /// <summary>Runs on, and looks after every frame.</summary>
    public void Watch(float seconds, Action look)
    {
        for (float end = World.Time.Now + seconds; World.Time.Now < end; look())
            World.Step();
    }

    public void MovePlayer(float x, float z) => Player.Owner.Position = Player.Owner.Position with { X = x, Z = z };

    /// <summary>Whether the scenery keeps the agent's chest from the player's eyes.</summary>
    public bool IsHidden(BaseScript agent) =>
        World.Physics.CastLine(
            Drill.Mission.Rig.Camera.Owner.Position,
            Part(agent, HumanBone.Chest).Owner.Require<Collider>().Bounds.Centre,
            out _,
            LayerMask.Of(Layers.World)
        );

    public SceneObject Spawn(SceneObject loose, Vector3 position)
    {
        loose.Position = position;
        return World.Scene.Add(loose);
    }
}
