namespace Saltline.Game;

/// <summary>The decal of a pooled bullet mark, which fades after a while and then goes back to the pool.</summary>
public sealed class FadeOutDecals : Component
{
    /// <summary>Seconds until it fades, and as many again until it is put away.</summary>
    public int markDuration = 10;

    private Renderer RendererComponent = null!;
    private float startTime;

    /// <summary>The scale that it was made with.</summary>
    internal Vector3 InitialScale { get; private set; }

    /// <summary>The pooled mark that carries it.</summary>
    private SceneObject parentObj => Owner.Parent!;

    public void InitializeDecal()
    {
        startTime = Time.Now + markDuration;
        SetAlpha(1f);
    }

    public void PutAway() => VorObjectPool.Current.Recycle(parentObj);

    protected override void Wake() =>
        (RendererComponent, InitialScale) = (Owner.GetBeneath<Renderer>()!, Owner.LocalScale);

    protected override void Frame()
    {
        if (Time.Now <= startTime)
            return;
        SetAlpha(Maths.Clamp01(1f - (Time.Now - startTime)));
        if (Time.Now > startTime + markDuration)
            PutAway();
    }

    private void SetAlpha(float alpha) =>
        RendererComponent.Material.Colour = RendererComponent.Material.Colour.WithAlpha(alpha);
}
