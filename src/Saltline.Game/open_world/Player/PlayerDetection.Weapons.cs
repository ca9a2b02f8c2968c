namespace Saltline.Game;

public sealed partial class PlayerDetection
{
    private const float PickupReturnSeconds = 5f;
    private const float PunchCooldown = 0.5f;
    private const float NearestSpawn = 5f;
    private const float FarthestSpawn = 10f;

    // What the player sees of the hands, the gun and the club, and the controls that go with each.
    public SceneObject FPSHand = null!;
    public SceneObject gunPlayer = null!;
    public SceneObject PlayerWeapons = null!;
    public SceneObject GunsControl = null!;
    public SceneObject MeleControl = null!;
    public SceneObject MeleHand = null!;
    public SceneObject MeleWeapon = null!;
    public SceneObject bat = null!;
    public SceneObject hammer = null!;
    public SceneObject pipe = null!;
    public SceneObject punch = null!;
    public SceneObject PunchBtn = null!;
    public SceneObject Punch_Hand = null!;
    public SceneObject[] WeaponTriggers = [];
    public Template[] SpawnEnemy = [];
    public SceneObject enemyParent = null!;
    public AudioSource hitFx = null!;

    /// <summary>The pickup last touched.</summary>
    private SceneObject? Wtri;
    private bool ispAttack;

    /// <summary>What the hands hold, once something is given.</summary>
    private WeaponType? held;

    /// <summary>The count of deals when the last street fight was started.</summary>
    private int fightDeal = -1;

    /// <summary>The street enemies within punching reach, who enter and leave the list themselves.</summary>
    public List<Enemy> enemies { get; } = [];

    /// <summary>The pedestrians within punching reach.</summary>
    public List<Pedistrains> pedist { get; } = [];

    /// <summary>Whether street enemies may strike.</summary>
    public bool IsAttack { get; private set; } = true;

    /// <summary>On offer, or in use.</summary>
    public WeaponType weapon { get; private set; }

    public void ShowRewardedAttack() => mediation.IfExists()?.ShowRewardedVideo(GetWeapon);

    public void ShowRewardedGunAttack() => mediation.IfExists()?.ShowRewardedVideo(GunAttack);

    public void ShowRewardedMeleHandAttack() => mediation.IfExists()?.ShowRewardedVideo(MeleHandAttack);

    public void ShowRewardedMeleWeaponAttack() => mediation.IfExists()?.ShowRewardedVideo(MeleWeaponAttack);

    public void GetWeapon(WeaponType given)
    {
        weapon = given;
        GetWeapon();
    }

    /// <summary>Switches the aim off, which only the end of a carry switches on again.</summary>
    public void GetPunch()
    {
        isdetect = false;
        if (ispikItem)
            PutThrowButtonAway();
        punch.Show();
        PunchBtn.Show();
        PunchHandAnim();
    }

    public void PunchAttack()
    {
        if (ispAttack)
            return;
        ispAttack = true;
        Anim.SetTrigger(HandsAnimation.Punch);
        EnemyDamage();
        PedistrainDamage();
        After(PunchCooldown, ResetPunchAttack);
    }

    /// <summary>The swing carries a collider, whose contact is the hit.</summary>
    public void Attack()
    {
        Anim.SetTrigger(HandsAnimation.Attack);
        hitFx.Play();
    }

    public void AttackCat() => Anim.SetTrigger(HandsAnimation.Push);

    public void SpawnNewEnemy(float time) => After(time, Spawn);

    public void Spawn()
    {
        Template template = Random.Pick(SpawnEnemy);
        var offset = new Vector3(
            Random.Range(NearestSpawn, FarthestSpawn),
            0f,
            Random.Range(NearestSpawn, FarthestSpawn)
        );
        Scene.Spawn(template, Owner.Position + offset, Quaternion.Identity, enemyParent);
    }

    /// <summary>
    /// Starts the street fight of a hand-over: its button and the first hand-over of a run start one between them, and
    /// a gun or a club in the hand stays there.
    /// </summary>
    public void EnjoyOpenWorld()
    {
        AllowAttacks();
        if (fightDeal == deals)
            return;
        fightDeal = deals;
        Spawn();
        if (!GunsControl.Active && !(MeleControl.Active && MeleWeapon.Active))
            GetWeapon(WeaponType.Mele);
    }

    public void AllowAttacks() => IsAttack = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Weapons)
            return;
        WeaponType offered = other.Owner.Require<Special_Weapons>().weapon;

        // A pickup that comes back under the player's feet would offer what is in the hand already.
        if (offered == held)
            return;
        (weapon, Wtri) = (offered, other.Owner);
        gameManager.WeaponPanel.Show();
    }

    private void EnemyDamage() => enemies.ForEach(Punch);

    private void PedistrainDamage() => pedist.ForEach(Punch);

    private static void Punch(StreetFigure victim)
    {
        victim.HitReaction();
        victim.PlayHit();
    }

    private void GunAttack()
    {
        held = WeaponType.Gun;
        PlayerControlStatus(isMele: false);
    }

    private void MeleHandAttack() => GetWeapon(WeaponType.Mele);

    private void MeleWeaponAttack() => GetWeapon(WeaponType.Bat);

    private void GetWeapon()
    {
        held = weapon;
        gameManager.WeaponPanel.Hide();
        DisableWeaponTriggers();
        PlayerControlStatus(isMele: weapon != WeaponType.Gun);
        if (weapon == WeaponType.Gun)
            return;
        MeleAttackStatus(isWeapon: weapon != WeaponType.Mele);
        DisableAllWeapons();
        SceneObject? model = weapon switch
        {
            WeaponType.Hammer => hammer,
            WeaponType.Bat => bat,
            WeaponType.Pipe => pipe,
            _ => null,
        };
        model?.Show();
    }

    private void PlayerControlStatus(bool isMele)
    {
        MeleControl.Active = FPSHand.Active = isMele;
        GunsControl.Active = gunPlayer.Active = !isMele;
    }

    private void MeleAttackStatus(bool isWeapon)
    {
        PlayerWeapons.Active = MeleWeapon.Active = isWeapon;
        MeleHand.Active = !isWeapon;
    }

    private void DisableAllWeapons()
    {
        hammer.Hide();
        bat.Hide();
        pipe.Hide();
    }

    private void PunchHandAnim() => ShowHint(Punch_Hand, ProfileKeys.FirtsPunch);

    private void DisableWeaponTriggers()
    {
        if (Wtri is null)
            return;
        Wtri.Hide();
        After(PickupReturnSeconds, EnableAllTriggers);
    }

    private void EnableAllTriggers()
    {
        foreach (SceneObject pickup in WeaponTriggers)
            pickup.Show();
    }

    private void ResetPunchAttack() => ispAttack = false;
}
