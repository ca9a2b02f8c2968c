namespace Saltline.Game;

/// <summary>Clears a body away. It is placed disabled, and the <see cref="DieScript"/> enables it.</summary>
public sealed class DestroyAfterSomeTime : Component
{
    public float TimeToDestroy;

    /// <summary>Goes at once, so that the body no longer draws the aim assist.</summary>
    public SceneObject? EnemyAutoDetectionPoint;

    protected override void FirstRun()
    {
        EnemyAutoDetectionPoint.IfExists()?.Destroy();
        After(TimeToDestroy, Remove);
    }

    private void Remove() => RemoveBody.Remove(Owner);
}
