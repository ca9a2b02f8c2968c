namespace Saltline.Game;

/// <summary>An enemy point of the <see cref="AIManager"/>: once shown, it makes one enemy and goes.</summary>
public sealed class AIGenerator : Component
{
    protected override void FirstRun()
    {
        Scene.Spawn(Random.Pick(AIManager.Instance!.EnemiesObjects), Owner.Position, Owner.Rotation);
        Owner.Destroy();
    }
}
