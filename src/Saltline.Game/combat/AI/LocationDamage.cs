/*
 * Routes hits on one body part to the NPC's CharacterDamage and answers a close kill by the player
 * with a sound and perhaps slow motion. It also switches off contact between a living NPC's parts
 * and those of a dead one, told apart by whether their AI is enabled.
 */
using Microsoft.Extensions.Logging;

namespace Saltline.Game;

/// <summary>One part of an NPC's body. It passes a hit on to the NPC, weighted when the player dealt it.</summary>
public sealed class LocationDamage : Component
{
    private const float HeadShotEarshot = 15f;
    private const float HeadShotVolume = 0.6f;

    public AI AIComponent = null!;
    public float damageMultiplier = 1f;
    public bool isHeadshot;
    public Template? HeadshotPrefab;
    public AudioClip? headShot;
    public float sloMoKillChance;
    public float sloMoTime = 0.9f;

    private bool headShotState;

    public void ApplyDamage(
        float damage,
        Vector3 attackDir,
        Vector3 attackerPos,
        SceneObject? attacker,
        bool isPlayer,
        bool isExplosion
    )
    {
        if (AIComponent?.CharacterDamageComponent is not { } health)
        {
            Log.LogDebug("The body part {Part} lacks its AI reference", Owner.Path);
            return;
        }
        if (!isPlayer)
        {
            // Damage from others is passed on without the multiplier and never as an explosion.
            health.ApplyDamage(damage, attackDir, attackerPos, attacker, isPlayer: false, isExplosion: false);
            return;
        }

        if (isHeadshot && AIComponent.isEnemy && HeadshotPrefab is not null)
            Scene.Spawn(HeadshotPrefab);
        health.ApplyDamage(damage * damageMultiplier, attackDir, attackerPos, attacker, isPlayer: true, isExplosion);
        // Read after the damage has been dealt, so it tells whether the NPC is now dead. A hit on
        // one already dead passes too, and headShotState then keeps the sound from repeating.
        if (health.hitPoints <= 0f && !isExplosion && Vector3.Distance(Owner.Position, attackerPos) < HeadShotEarshot)
            CheerHeadShot(health);
    }

    protected override void OnEnabled() => headShotState = false;

    /// <summary>The living walk through the dead.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        // True only on the living side, so the pair is switched off from there.
        if (Heeds(collision.Own, collision.Collider))
            Physics.IgnoreContact(collision.Own, collision.Collider);
    }

    // Two living soldiers' limbs pressed together in a crowd have nothing to say to each other.
    protected override bool Heeds(Collider own, Collider other) =>
        AIComponent.Enabled && other.Owner.Get<LocationDamage>() is { AIComponent.Enabled: false };

    private void CheerHeadShot(CharacterDamage health)
    {
        // isHeadshot is not asked: having a headShot clip is what qualifies a part.
        if (headShot is null || headShotState)
            return;
        headShotState = true;
        PlayAudioAtPos.PlayClipAt(headShot, Owner.Position, HeadShotVolume, 0f, 1f, 1f, 500f);
        if (Random.Chance(sloMoKillChance))
            health.StartBulletTime(sloMoTime);
    }
}
