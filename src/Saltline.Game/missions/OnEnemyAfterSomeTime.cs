/*
 * Waits TimeToOnEnemy seconds from FirstRun, then shows EnemyObject, unless it no longer exists by
 * then.
 */
namespace Saltline.Game;

/// <summary>Shows an enemy that arrives late.</summary>
public sealed class OnEnemyAfterSomeTime : Component
{
    public float TimeToOnEnemy;
    public SceneObject EnemyObject = null!;

    protected override void FirstRun() => After(TimeToOnEnemy, OnEnemy);

    private void OnEnemy() => EnemyObject.IfExists()?.Show();
}
