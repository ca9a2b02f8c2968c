using Saltline.Game.Kestrel;

namespace Saltline.Content;

/// <summary>The squad agents of one level, with the controller, the player as their target and the teammate.</summary>
public sealed class Garrison
{
    /// <summary>From the middle of the player's capsule to the chest, which stays inside it in every stance.</summary>
    private const float ChestHeight = 0.4f;

    private const string ChestName = "Chest Point";

    private readonly MissionLevel level;
    private readonly List<SceneObject> agents = [];

    /// <summary>One for a level, from its row's extras.</summary>
    public Garrison(MissionLevel level, bool withTeammate = true)
    {
        this.level = level;
        Controller = level.Root.AddChild("Squad Controller").Add<ControllerScript>();
        AddPlayerTarget(level.Mission.Rig.Object);
        if (withTeammate)
            TeammateBar.Add(level);
    }

    public ControllerScript Controller { get; }

    /// <summary>Every agent placed so far, in order.</summary>
    public IReadOnlyList<SceneObject> Agents => agents;

    public Garrison Post(params IEnumerable<AgentPost> posts)
    {
        foreach (AgentPost post in posts)
            Place(post);
        return this;
    }

    /// <summary>A squad under the first post, which must be of a kind that commands.</summary>
    public Garrison Squad(Orders orders, AgentPost captain, params IEnumerable<AgentPost> members)
    {
        SceneObject command = Mark("Command", captain.At);
        command.Add(
            new SquadMemberSetter
            {
                captain = Place(captain).Require<CaptainScript>(),
                squadMembers = [.. members.Select(post => Place(post).Require<FormationFollower>())],
            }
        );
        command.Add(
            new CommandCenter
            {
                attackingStartingPos = command,
                commandAreaRadius = captain.Holds + 2f,
                commandTeams = [Teams.Garrison],
                defendingStartingPos = Mark("Watched Area", orders.Watched),
                targetAreaRadius = orders.Radius,
                targetTeams = [Teams.Player],
                flankingRoutes = [.. orders.Flanks.Select(route => new FlankingRoute(Marks("Flank", route)))],
                suppressingPositions = Marks("Suppress", orders.Suppress),
            }
        );
        return this;
    }

    /// <summary>See <see cref="SquadProps.TopplingCase"/>; the spot's yaw points at the player's side.</summary>
    public Garrison TopplingCase(Spot at) => With(SquadProps.TopplingCase(), at);

    public Garrison FuelDrum(Spot at) => With(SquadProps.FuelDrum(), at);

    /// <summary>A flare goes off so many seconds into the level, and the idle agents near it come to look.</summary>
    public Garrison Noise(Spot at, float after, float radius = 30f)
    {
        SceneObject flare = SquadProps.Flare(radius).Hidden();
        level.Root.Add(new OnNextObject { _timeToOnNextObject = after, _objectToOn = flare });
        return With(flare, at);
    }

    /// <param name="group">A part of the level, such as a hidden wave.</param>
    public SceneObject Place(AgentPost post, SceneObject? group = null)
    {
        SceneObject agent = level.Place(AgentTemplates.Create(post.Kind), post.At, group);
        agents.Add(agent);
        if (!post.Hunts)
            Station(agent.Require<BaseScript>(), post);
        if (post.ArrivesAfter > 0f)
            (group ?? level.Root).Add(
                new OnEnemyAfterSomeTime { TimeToOnEnemy = post.ArrivesAfter, EnemyObject = agent.Hidden() }
            );
        return agent;
    }

    private void Station(BaseScript brain, AgentPost post)
    {
        brain.idleSpeed = HumanClips.WalkSpeed;
        brain.wanderDiameter = post.Roams;
        brain.myIdleBehaviour =
            post.Patrol.Count > 0 ? IdleBehaviour.Patrol
            : post.Roams > 0f ? IdleBehaviour.Wander
            : IdleBehaviour.MoveToTransform;
        if (post.Patrol.Count > 0)
            brain.patrolNodes = Marks("Patrol", [.. post.Patrol, post.At]);
        // A charger would run to its key point instead of at the player, and a patrol fights wherever it is.
        else if (post.Kind.Tactics != AIType.Berserker)
            brain.keyTransform = Mark("Post", post.At);
        brain.Owner.Get<CoverFinderScript>()?.defendingDist = post.Holds;
    }

    private void AddPlayerTarget(SceneObject player)
    {
        // All levels share the player, and so these two points on it.
        if (player.FindChild(ChestName) is not { } chest)
        {
            chest = player.AddChild(ChestName, Vector3.Up * ChestHeight);
            player.AddChild(ObjectNames.FollowPosition, Vector3.Down * 0.4f);
        }

        SceneObject target = level.Root.AddChild("Player Target");
        target.Add(
            new TargetScript
            {
                myTeamID = Teams.Player,
                targetObjectTransform = chest,
                healthScriptHolder = player,
            }
        );
        target.Add(new AdjustPriorityScript { radiusToIncreasePriority = 12f });
    }

    private Garrison With(SceneObject thing, Spot at)
    {
        level.Place(thing, at);
        return this;
    }

    private SceneObject Mark(string name, Spot at) => level.Place(new SceneObject(name), at);

    private SceneObject[] Marks(string name, IEnumerable<Spot> spots) => [.. spots.Select(spot => Mark(name, spot))];
}
