namespace Saltline.Game;

/// <summary>Replaces each dead enemy at the enemy point nearest the player. A point serves once.</summary>
public sealed class CreateNewEnemyForPlayer : Component
{
    private const float Delay = 5f;

    public Template[] EnemyToInstantite = [];
    public SceneObject Player = null!;

    public void InstantiateEnemy() => After(Delay, InstantiateEnemy2);

    public void InstantiateEnemy2()
    {
        EnemyCounter counter = EnemyCounter.Instance!;
        if (counter.KilledEnemies == counter.TotalEnemies)
            return;
        if (Scene.FindAllTagged(Tags.EnemyPoint).MinBy(DistanceToPlayer) is not { } point)
            return;

        Scene.Spawn(Random.Pick(EnemyToInstantite), point.Position, point.Rotation);

        // At once, so that another replacement in this frame takes another point.
        point.DestroyNow();
    }

    private float DistanceToPlayer(SceneObject point) => Vector3.Distance(point.Position, Player.Position);
}
