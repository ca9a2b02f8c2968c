/*
 * Builds the animation graphs of the town's figures, each one layer of states and transitions,
 * kept in a static property. The three fighters share Thug, and differ in what happens after a
 * blow and in whether an entrance comes first; the pedestrian and the customer have small graphs
 * of their own. Parameters and triggers steer the graphs, while events in the clips call back into
 * the Enemy of the figure being animated.
 */
namespace Saltline.Content;

/// <summary>The animators of the town's thugs, pedestrians and customers.</summary>
internal static class TownFigureGraphs
{
    /// <summary>The pace at which a leaving customer's feet do not slide, in metres a second.</summary>
    public const float CustomerSpeed = 1.2f;

    private const string Entrance = "Entrance";
    private const string Move = "Move";
    private const string Attack = "Attack";
    private const string Point = "Point";
    private const string Hit = "Hit";
    private const string Dead = "Dead";

    private static HumanClips Armed => HumanClips.Blade;

    private static HumanClips Unarmed => HumanClips.Unarmed;

    /// <summary>Roams the streets, and turns on whoever hits it.</summary>
    public static AnimationGraph Prowler { get; } = Thug(enemy => enemy.EnemyFollow());

    /// <summary>Minds its own business, and takes a while to get over a blow.</summary>
    public static AnimationGraph Loiterer { get; } = Thug(enemy => enemy.PunchHit());

    /// <summary>Sizes the player up for some seconds, points, and attacks.</summary>
    public static AnimationGraph Challenger { get; } =
        Thug(
            enemy => enemy.EnemyFollow(),
            new(
                Entrance,
                Armed.Idle.WithEvents(
                    Call(0.05f, enemy => enemy.ShowEffect(true)),
                    Call(2.3f, enemy => enemy.ShowEffect(false))
                )
            )
            {
                // At half speed the effect comes on about 0.1 seconds in and goes off after about
                // 4.6, since event times are counted in the clip.
                Speed = 0.5f,
            }
        );

    public static AnimationGraph Pedestrian { get; } =
        new(
            new AnimationLayer
            {
                States = [new(Unarmed.Walk), new(Dead, Unarmed.DieBackwards)],
                Transitions = [Transition.FromAny(Dead, When.Trigger(Pedistrains.HitTrigger))],
            }
        );

    /// <summary>
    /// Nothing here leads from talking to PickUpState, so only the step from there to walking is
    /// automatic. ExitTime is a fraction of the clip, hence the division: lingering 1 second in a
    /// 2-second clip would give 0.5.
    /// </summary>
    public static AnimationGraph Customer { get; } =
        new(
            new AnimationLayer
            {
                States =
                [
                    new(Unarmed.Talk),
                    new(Game.Customer.PickUpState, Unarmed.TakeItem),
                    new(Move, Unarmed.Walk) { Speed = CustomerSpeed / HumanClips.WalkSpeed },
                ],
                Transitions =
                [
                    Transition.Between(Game.Customer.PickUpState, Move) with
                    {
                        ExitTime = Game.Customer.LingerSeconds / Unarmed.TakeItem.Length,
                    },
                ],
            }
        );

    /// <summary>
    /// An entrance goes first in the layer and has to be named Entrance, because the transitions
    /// look it up by that name.
    /// </summary>
    private static AnimationGraph Thug(Action<Enemy> afterBlow, AnimationState? entrance = null)
    {
        var gait = new BlendTree(
            EnemyAnimation.MoveSpeed,
            (EnemyAnimation.Standing, Armed.Idle),
            (EnemyAnimation.Wandering, Unarmed.Walk),
            (EnemyAnimation.Chasing, Armed.Run)
        );
        AnimationState[] states =
        [
            new(Move, gait),
            new(Attack, Armed.Swing.WithEvents(Call(HumanClips.StrikeMoment, enemy => enemy.LandBlow()))),
            new(Point, Armed.Point) { Speed = 1.5f },
            // A fatal blow has faded this clip out before its event is due.
            new(Hit, Armed.Stagger.WithEvents(Call(0.35f, afterBlow))),
            new(Dead, Armed.DieBackwards),
        ];
        // The states in which a thug may point or attack. Hit is left out, so a staggering thug
        // does neither until HitEnd, though a new blow can stagger him again. Dead is left out
        // too, which leaves Reset as the way back up.
        string[] upright = entrance is null ? [Move, Attack, Point] : [Entrance, Move, Attack, Point];
        // While AttackPlayer stays true, a thug who stands still swings again and again: Attack
        // ends in Move, and Move leads back to Attack from 0.3 of its length.
        Condition standing = When.Below(EnemyAnimation.MoveSpeed, 0.1f);
        var layer = new AnimationLayer
        {
            States = entrance is null ? states : [entrance, .. states],
            Transitions =
            [
                Transition.FromAny(Dead, When.Trigger(EnemyAnimation.Die)).Over(0.1f),
                Transition.Between(Dead, Move, When.Trigger(EnemyAnimation.Reset)).Over(0f),
                new Transition([.. upright, Hit], Hit, When.Trigger(EnemyAnimation.HitStart)).Over(0.05f),
                new Transition([Hit, Move], Move, When.Trigger(EnemyAnimation.HitEnd)),
                new Transition(upright, Point, When.Trigger(EnemyAnimation.Point)),
                new Transition(upright, Attack, When.Trigger(EnemyAnimation.Attack)),
                Transition.AtEnd(Point, Move),
                Transition.AtEnd(Attack, Move),
                Transition.Between(Move, Attack, When.True(EnemyAnimation.AttackPlayer), standing) with
                {
                    ExitTime = 0.3f,
                },
            ],
        };
        return new AnimationGraph(layer);
    }

    /// <summary>
    /// The Enemy is looked up when the event fires, so one shared graph can serve many figures.
    /// </summary>
    private static ClipEvent Call(float time, Action<Enemy> call) => new(time, owner => call(owner.Require<Enemy>()));
}
