/*
 * On the agent's death message, changes a renderer's material and may spawn an effect, provided
 * that the hit box on this object took enough damage in that same frame.
 */
namespace Saltline.Game.Kestrel;

/// <summary>Marks the hit box that took the killing blow.</summary>
public sealed class DismembermentScript : Component
{
    public bool isEnabled = true;
    public float damageMinimum = 1f;
    public Renderer myRenderer = null!;
    public Material materialSet = null!;
    public Template? effect;
    public SceneObject? effectSpawn;
    public bool shouldParentEffectToSpawn = true;

    protected override void Wake() => Listen(Messages.OnAIDeath, OnAIDeath);

    private void OnAIDeath()
    {
        // The minimum itself doesn't count: at the default of 1, a blow of exactly 1 changes
        // nothing.
        if (!isEnabled || Owner.Require<HitBox>().damageTakenThisFrame <= damageMinimum)
            return;
        myRenderer.Material = materialSet;
        SceneObject spawn = effectSpawn ?? Owner;
        if (effect is not null)
            Scene.Spawn(effect, spawn.Position, spawn.Rotation, shouldParentEffectToSpawn ? spawn : null);
    }
}
