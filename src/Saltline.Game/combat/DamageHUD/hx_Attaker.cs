namespace Saltline.Game;

/// <summary>On enemies and their bullets: tells the HUD where a hit on the player came from.</summary>
public sealed class hx_Attaker : Component
{
    /// <summary>The attacker that is shown when this object touches the player.</summary>
    public SceneObject? Sender;

    /// <summary>The attacker that <see cref="DoThis"/> shows.</summary>
    public SceneObject? ObjectThatIsDamagingPlayer;

    public Vector2 DamageRange = new(2f, 7f);

    /// <summary>Called straight after a shot has hurt the player.</summary>
    public void DoThis()
    {
        hx_IndicatorUtils.SetIndicator(ObjectThatIsDamagingPlayer, Owner.Position);
        hx_IndicatorUtils.SetIndicator(ObjectThatIsDamagingPlayer, Colour.Red);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!Heeds(collision.Own, collision.Collider))
            return;
        var hit = new hx_DamageInfo(Random.Range(DamageRange.X, DamageRange.Y), Sender);
        collision.Object.Get<hx_DamageCallback>()?.OnDamage(hit);
        if (Sender.Exists())
            hx_IndicatorUtils.SetIndicator(Sender);
    }

    // A soldier's own limbs, the ground and the crowd round him are nothing to the player's indicator.
    protected override bool Heeds(Collider own, Collider other) => other.Owner.Tag == Tags.Player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            hx_IndicatorUtils.SetIndicator(Sender, Colour.White);
    }
}
