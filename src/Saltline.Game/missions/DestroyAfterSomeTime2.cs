namespace Saltline.Game;

/// <summary>Clears a burnt body away. It is placed disabled, and the flame enables it.</summary>
public sealed class DestroyAfterSomeTime2 : Component
{
    public float TimeToDestroy;

    protected override void FirstRun() => After(TimeToDestroy, Remove);

    private void Remove() => RemoveBody.Remove(Owner);
}
