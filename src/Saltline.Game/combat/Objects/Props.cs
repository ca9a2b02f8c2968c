namespace Saltline.Game;

/// <summary>Something that takes damage without being a character: a crate, a barrel, a mine, a fruit.</summary>
public interface IProp
{
    void ApplyDamage(float damage);
}

public static class Props
{
    /// <summary>Damages the prop on an object that a weapon has hit, and tells whether there was one.</summary>
    public static bool Damage(SceneObject target, float damage)
    {
        IProp? prop = target.Layer switch
        {
            Layers.Default => target.Get<IProp>(),
            Layers.Breakable => target.Get<BreakableObject>(),
            _ => null,
        };
        prop?.ApplyDamage(damage);
        return prop is not null;
    }

    /// <summary>Frees the pooled marks and arrows on an object that is about to go away.</summary>
    public static void ReleaseWhatSticks(SceneObject holder)
    {
        foreach (FadeOutDecals decal in holder.GetAllBeneath<FadeOutDecals>(includeHidden: true))
            decal.PutAway();
        foreach (ArrowObject arrow in holder.GetAllBeneath<ArrowObject>(includeHidden: true))
            arrow.Release();
    }

    /// <summary>A blast hurts a soldier through its root and through each body part that it reaches.</summary>
    internal static void BlastNpc(SceneObject target, float damage, Vector3 centre, SceneObject? attacker)
    {
        target
            .Get<CharacterDamage>()
            ?.ApplyDamage(damage, Vector3.Zero, centre, attacker, isPlayer: false, isExplosion: true);
        target
            .Get<LocationDamage>()
            ?.ApplyDamage(damage, Vector3.Zero, centre, attacker, isPlayer: false, isExplosion: true);
    }

    /// <summary>A prop's model may be drawn by several renderers.</summary>
    internal static void ShowModel(SceneObject prop, bool shown)
    {
        foreach (MeshRenderer renderer in prop.GetAllBeneath<MeshRenderer>(includeHidden: true))
            renderer.Enabled = shown;
    }
}
