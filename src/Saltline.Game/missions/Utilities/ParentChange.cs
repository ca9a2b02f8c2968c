namespace Saltline.Game;

/// <summary>A second after waking, hands an object to a new parent where it stands.</summary>
public sealed class ParentChange : Component
{
    private const float Delay = 1f;

    public SceneObject Child = null!;
    public SceneObject NewParent = null!;

    protected override void Wake() => After(Delay, DoThis);

    private void DoThis() => Child.SetParent(NewParent);
}
