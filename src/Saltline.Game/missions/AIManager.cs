namespace Saltline.Game;

/// <summary>Brings enemies from the children of the scene's enemy point, in order, one for each request.</summary>
public sealed class AIManager : Component
{
    private const float Delay = 4f;

    public Template[] EnemiesObjects = [];

    private SceneObject[] EnemyPoints = [];

    public static AIManager? Instance
    {
        get => Hub.Get<AIManager>();
        private set => Hub.Set(value);
    }

    public void SpawnEnemy() => After(Delay, SpawnMethod);

    protected override void Wake() => Instance = this;

    protected override void FirstRun() => EnemyPoints = [.. Scene.FindTagged(Tags.EnemyPoint)?.Children ?? []];

    /// <summary>A point that is already shown is about to make its enemy, so it cannot answer this request too.</summary>
    private void SpawnMethod() => Array.Find(EnemyPoints, point => point.Exists() && !point.Active)?.Show();
}
