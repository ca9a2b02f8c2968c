namespace Saltline.Game;

public sealed partial class WeaponBehavior
{
    private const int MostBloodInShot = 3;

    /// <summary>Blood is drawn this far in front of the body, which would hide it.</summary>
    private const float BloodOffset = 0.2f;

    /// <summary>A squad agent's collider that is there to be noticed, not to be hurt.</summary>
    private const string DetectionCollider = "ColliderToDetect";

    public int damage = 10;
    public float offhandMeleeDamage = 100f;

    /// <summary>The push that a hit gives a loose body.</summary>
    public int force = 200;

    /// <summary>The bullet that flies the sniper mission's last kill in slow motion.</summary>
    public SceneObject? SlomoBullet;

    private SceneObject? BulletHitPoint;
    private float damageAmt;
    private int hitCount;

    private void HitObject(in RayHit hit, Vector3 directionArg, bool isSecondCast)
    {
        if (hit.Body is { UsesGravity: true } body)
            body.AddForceAt(directionArg * force / (Time.StepLength * 100f), hit.Point);

        damageAmt = meleeActive ? offhandMeleeDamage : damage;
        SceneObject target = hit.Object;
        if (target.Layer == Layers.Npc)
            DamageNpc(hit, directionArg);
        else if (target.Layer == Layers.Default)
            DamageTarget(target);
        if (Props.Damage(target, damageAmt))
            FPSPlayerComponent.UpdateHitTime();

        if (!isSecondCast && !isFlamer)
            ShowImpact(hit);
    }

    private void DamageNpc(in RayHit hit, Vector3 direction)
    {
        SceneObject target = hit.Object;
        Vector3 from = mainCamTransform.Position;
        if (
            target.Get<CharacterDamage>() is { } whole
            && target.Get<AI>() is { Enabled: true, isEnemy: true } enemy
            && !BeginsKillShot(enemy, hit)
        )
        {
            whole.ApplyDamage(damageAmt, direction, from, Owner, isPlayer: true, isExplosion: false);
            FPSPlayerComponent.UpdateHitTime();
        }

        if (target.Get<LocationDamage>() is { AIComponent: { Enabled: true } npc } part && !BeginsKillShot(npc, hit))
        {
            if (part.isHeadshot)
                Profile.AddInt(ProfileKeys.TotalHeadshots, 1);
            part.ApplyDamage(damageAmt, direction, from, Owner, isPlayer: true, isExplosion: false);
            FPSPlayerComponent.UpdateHitTime();
        }
    }

    /// <summary>The sniper mission's last kill is left to the slow-motion bullet, which flies to the marked point.</summary>
    private bool BeginsKillShot(AI npc, in RayHit hit)
    {
        BulletHitPoint?.Position = hit.Point;
        if (Scene.Name != SceneNames.Sniper || SlomoBullet is null || EnemyCounter.Instance is not { } counter)
            return false;
        if (counter.KilledEnemies != counter.TotalEnemies - 1)
            return false;

        SlomoBullet.Get<BulletMover>()?.Mark(npc, hit.Collider);
        SlomoBullet.Show();
        npc.StopWalk();
        return true;
    }

    private void DamageTarget(SceneObject target)
    {
        if (target.Get<TargetTrainingHealth>() is { } rangeTarget)
        {
            rangeTarget.HP -= damageAmt;
            if (rangeTarget.HP <= 0f)
                rangeTarget.Enabled = true;
        }
        // A body lies where its agent fell, and takes no more hits than a wall.
        else if (target.Get<Kestrel.HitBox>() is { myScript.IsAlive: true } hitBox && target.Name != DetectionCollider)
        {
            if (hitBox.isHeadshot)
                CountHeadshot(hitBox);
            hitBox.Damage(damageAmt);
            FPSPlayerComponent.UpdateHitTime();
        }
    }

    private void CountHeadshot(Kestrel.HitBox head)
    {
        head.isHeadshot = false;
        if (head.HeadshotPrefab is { } effect)
            Scene.Spawn(effect);
        Profile.AddInt(ProfileKeys.TotalHeadshots, 1);
    }

    private void ShowImpact(in RayHit hit)
    {
        bool flesh = hit.Object.Tag == Tags.Flesh;
        if (flesh && ++hitCount > MostBloodInShot)
            return;

        Vector3 point = flesh ? hit.Point - mainCamTransform.Forward * BloodOffset : hit.Point;
        WeaponEffectsComponent.ImpactEffects(hit.Collider, point, NpcAttack: false, IsMeleeAttack, hit.Normal);
        if (!flesh && !hit.Collider.IsTrigger)
            WeaponEffectsComponent.BulletMarks(hit, IsMeleeAttack);
    }
}
