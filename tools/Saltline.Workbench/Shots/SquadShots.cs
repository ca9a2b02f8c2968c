/*
 * Lists pictures of squad agents: a line-up of their kinds, a staged battle, and one shot for each
 * row of Moments. A moment's shot plays a battle until some agent meets the row's condition, then
 * runs a little further and puts the camera near that agent. Only Fight takes its own pictures;
 * the other shots leave that to Shot.Stage, which takes one when their steps end.
 */
using Saltline.Game.Kestrel;

namespace Saltline.Workbench;

internal sealed class SquadShots : IShotList
{
    /// <summary>
    /// Began tells when an action has started, and Into how many seconds later its picture is due.
    /// A new row is enough for a new shot.
    /// </summary>
    private static readonly (string Name, Func<BaseScript, bool> Began, float Into)[] Moments =
    [
        ("duck", agent => Plays(agent, HumanClips.Rifle.CoverDuck), 0.5f),
        ("fire", agent => agent is { inCover: true, gunScript.IsFiring: true }, 0.72f),
        ("wall", agent => Plays(agent, HumanClips.Rifle.CoverStand), 0.5f),
        (
            "lean",
            agent => Plays(agent, HumanClips.Rifle.CoverLeanLeft) || Plays(agent, HumanClips.Rifle.CoverLeanRight),
            0.72f
        ),
        ("sprint", agent => agent.isSprinting, 0.6f),
        ("dodge", agent => agent.isDodging, 0.25f),
        ("vault", agent => Plays(agent, HumanClips.Rifle.Vault), 0.45f),
        ("push", agent => Plays(agent, HumanClips.Rifle.Push), 0.4f),
        ("throw", agent => Plays(agent, HumanClips.Rifle.Throw), 0.4f),
        ("melee", agent => agent.isMeleeing, 0.35f),
        ("reload", agent => agent.gunScript.IsReloading, 0.6f),
    ];

    public IEnumerable<Shot> Shots =>
        [
            new(
                "squad-kinds",
                SquadYard.Scene(LineUp),
                shoot => shoot.Run(0.3f).HideWidgets().Look(new(0f, 1.5f, -17f), new(0f, 1f, -10f), 40f)
            ),
            new("squad-fight", Battle, Fight),
            .. Moments.Select(moment => new Shot(
                $"squad-{moment.Name}",
                Battle,
                shoot => Catch(shoot, moment.Began, moment.Into)
            )),
        ];

    private static SceneDefinition Battle => SquadYard.Scene(level => SquadYard.Battle(level, count: 11));

    private static void LineUp(MissionLevel level)
    {
        // Reflection finds the kinds, so a new public property of AgentKinds joins the line. Each
        // must be static and hold an AgentKind, or the read or the cast fails.
        AgentKind[] kinds = [.. typeof(AgentKinds).GetProperties().Select(row => (AgentKind)row.GetValue(null)!)];
        // Agents stand 1 apart along x: index 0 at -4, and index 4 at 0, straight before the
        // camera.
        new Garrison(level, withTeammate: false).Post(
            kinds.Select((kind, i) => new AgentPost(kind, (i - 4f, 0f, -10f, 155f)))
        );
    }

    private static void Fight(Shoot shoot)
    {
        shoot.Scene.Find<FPSPlayer>()!.invulnerable = true;
        shoot.Run(2.5f).Snap("start").Run(6f).Snap("later").HideWidgets();
        shoot.Look(new(0f, 20f, -6f), new(0f, 0f, 15f)).Snap("above");
    }

    private static void Catch(Shoot shoot, Func<BaseScript, bool> began, float into)
    {
        shoot.Scene.Find<FPSPlayer>()!.invulnerable = true;
        BaseScript? Actor() => shoot.Scene.FindAll<BaseScript>().Find(agent => began(agent));
        shoot.RunUntil(() => Actor() is not null, 90f);
        // Fixed before running on, so the camera stays with this agent even if another meets the
        // condition meanwhile. The arguments of Look are evaluated after Run, so they read where
        // the body is by then.
        SceneObject body = Actor()!.animationScript.AnimatedBody;
        shoot
            .Run(into)
            .HideWidgets()
            .Look(body.Position + new Vector3(-4f, 2.4f, -3f), body.Position + Vector3.Up, 45f);
    }

    private static bool Plays(BaseScript agent, AnimationClip clip) =>
        agent.animationScript.AnimatedBody.Require<Animator>().StateName() == clip.Name;
}
