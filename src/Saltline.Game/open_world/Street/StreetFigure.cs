/*
 * Gives street figures their link to the player and two hit effects, each handed to ShowAfresh
 * with a time of 1.5 s and the method that hides it.
 */
namespace Saltline.Game;

/// <summary>Somebody in the street whom the player can hit.</summary>
public abstract class StreetFigure : Component
{
    private const float EffectSeconds = 1.5f;

    public SceneObject? HitParticles;
    public SceneObject? DizzyHit;

    protected PlayerDetection player { get; private set; } = null!;

    protected float DistanceToPlayer => Vector3.Distance(Owner.Position, player.Owner.Position);

    public abstract void HitReaction();

    public void PlayHit() => this.ShowAfresh(HitParticles, EffectSeconds, DisableHit);

    public void PlayDizzyHit() => this.ShowAfresh(DizzyHit, EffectSeconds, DisableDizzyHit);

    /// <summary>
    /// An override must call this before it uses DistanceToPlayer, which needs player.
    /// </summary>
    protected override void FirstRun() => player = Scene.Find<PlayerDetection>()!;

    private void DisableHit() => HitParticles?.Hide();

    private void DisableDizzyHit() => DizzyHit?.Hide();
}
