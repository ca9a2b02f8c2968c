using Saltline.Game.Kestrel;

namespace Saltline.Drills;

/// <summary>A living enemy, and the colliders worth aiming at, best first.</summary>
internal sealed record Foe(SceneObject Root, Func<bool> IsAlive, IReadOnlyList<Collider> Marks);

/// <summary>The enemies that a player could find by their markers.</summary>
internal sealed class Foes(World world)
{
    private readonly Dictionary<SceneObject, Foe> known = [];

    public IEnumerable<Foe> Living() => Soldiers().Concat(Agents()).Where(foe => foe.IsAlive());

    private IEnumerable<Foe> Soldiers() =>
        world
            .Scene.FindAll<CharacterDamage>()
            .Where(health => health.AIComponent is { isEnemy: true })
            .Select(health => Known(health.Owner, () => Soldier(health)));

    private IEnumerable<Foe> Agents() =>
        world
            .Scene.FindAll<HealthScript>()
            .Where(health => health.Owner.Tag != Tags.Helper)
            .Select(health => Known(health.Owner, () => Agent(health)));

    // An agent's hit boxes are on its body, which is not beneath its root.
    private static Foe Agent(HealthScript health)
    {
        SceneObject body = health.Owner.Require<AnimationScript>().AnimatedBody;
        return new(
            body,
            () => health.IsAlive && health.IsRunning,
            Marks(body.GetAllBeneath<HitBox>(), part => part.Owner.Name == nameof(HumanBone.Head))
        );
    }

    private static Foe Soldier(CharacterDamage health) =>
        new(
            health.Owner,
            () =>
                health
                    is {
                        IsDestroyed: false,
                        hitPoints: > 0f,
                        AIComponent.IsBurning: false,
                        Owner.ActiveInHierarchy: true
                    },
            Marks(health.Owner.GetAllBeneath<LocationDamage>(), part => part.isHeadshot)
        );

    /// <summary>The largest part, then the head, which is often all that shows above cover.</summary>
    private static Collider[] Marks<T>(List<T> parts, Func<T, bool> isHead)
        where T : Component =>
        [
            .. parts
                .Select(part => part.Owner.Require<Collider>())
                .OrderByDescending(part => part.Bounds.Size.X * part.Bounds.Size.Z)
                .Take(1),
            .. parts.Where(isHead).Select(part => part.Owner.Require<Collider>()),
        ];

    private Foe Known(SceneObject root, Func<Foe> describe) =>
        known.TryGetValue(root, out Foe? foe) ? foe : known[root] = describe();
}
