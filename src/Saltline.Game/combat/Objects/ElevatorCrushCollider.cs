/*
 * Kills by damage above the player's maximum, then ignores further entries until the player leaves
 * late enough to rearm it.
 */
namespace Saltline.Game;

/// <summary>A trigger volume under a lift, which crushes the player.</summary>
public sealed class ElevatorCrushCollider : Component
{
    private const float Volume = 0.75f;
    private const float RearmAfter = 1f;

    public AudioClip? squishSnd;

    private bool fxPlayed;
    private float crushTime;

    protected override void OnTriggerEnter(Collider other)
    {
        if (fxPlayed || other.Owner.Tag != Tags.Player || other.Owner.Get<FPSPlayer>() is not { } player)
            return;
        // One point above full health: 101 for a maximum of 100.
        player.ApplyDamage(player.maximumHitPoints + 1f);
        PlayAudioAtPos.PlayClipAt(squishSnd, other.Owner.Position, Volume);
        (crushTime, fxPlayed) = (Time.Now, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Leaving within a second of the crush does not rearm it, so a body jostled in and out is
        // not crushed repeatedly.
        if (other.Owner.Tag == Tags.Player && crushTime + RearmAfter < Time.Now)
            fxPlayed = false;
    }
}
