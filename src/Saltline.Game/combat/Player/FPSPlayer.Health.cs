/*
 * Keeps the player's health and shows it. Hits enter through ApplyDamage, which lets the block
 * reduce them, subtracts the rest, plays the pain and sends DieMessage when life runs out; Die
 * answers that message. Healing, regeneration and hunger go through HealPlayer. ShowHealth reads
 * the result after each frame.
 */
namespace Saltline.Game;

public sealed partial class FPSPlayer
{
    public const string DieMessage = "Die";

    private const float FullHealth = 100f;
    private const float BotMatchHealth = 500f;
    private const float CriticalHealth = 25f;
    private const float LowHealth = 40f;

    private static readonly Colour LowHealthColour = new(1f, 0.921569f, 0.0156863f);

    public float hitPoints = FullHealth;
    public float maximumHitPoints = 200f;
    public bool showHpUnderZero = true;

    /// <summary>Hits still flash, sound and kick.</summary>
    public bool invulnerable;

    public bool regenerateHealth;
    public float maxRegenHealth = FullHealth;
    public float healthRegenDelay = 7f;
    public float healthRegenRate = 25f;

    public Image HealthImage = null!;
    public Label TextOfHealth = null!;
    public HealthText? HealthText;
    public AudioClip? die;
    public AudioClip? dieDrown;

    private float timeLastDamaged;
    private int? shownHealth;

    /// <summary>
    /// Below one whole point counts as dead, so 0.6 is dead although it would round to 1 on the
    /// display.
    /// </summary>
    public bool IsAlive => hitPoints >= 1f;

    /// <summary>Whoever hit the player last, so that a death can be told.</summary>
    public SceneObject? LastAttacker { get; private set; }

    /// <summary>The one entry for every hit on the player.</summary>
    public void ApplyDamage(float damage, SceneObject? attacker = null, bool isMeleeAttack = false)
    {
        // The dead take no further damage and send no second DieMessage; a late hit can only level
        // a negative health to 0.
        if (!IsAlive)
        {
            if (!showHpUnderZero)
                hitPoints = 0f;
            return;
        }

        // The order matters: AfterBlock may set blockState, ShowPain reads it together with the
        // lowered health, and only then may SettleBlock clear it.
        damage = AfterBlock(damage, attacker, isMeleeAttack);
        timeLastDamaged = Time.Now;
        // Damage without an attacker leaves the earlier one to be named.
        LastAttacker = attacker ?? LastAttacker;
        if (!invulnerable)
            hitPoints -= damage;
        ShowPain(damage);
        SettleBlock();
        if (!IsAlive)
            Owner.Send(DieMessage);
    }

    /// <summary>A negative amount is dealt as a hit, unless hunger or thirst takes it.</summary>
    public void HealPlayer(float healAmt, bool isHungryThirsty = false)
    {
        if (!IsAlive)
            return;
        // Dealt without an attacker, such a hit cannot be blocked. The other branch checks for no
        // death, which is left to the caller, as Waste does.
        if (healAmt < 0f && !isHungryThirsty)
            ApplyDamage(-healAmt);
        else
            hitPoints = MathF.Min(hitPoints + healAmt, maximumHitPoints);
    }

    private void Die()
    {
        bulletTimeActive = false;
        otherfx.PlayOneShot(FPSWalkerComponent.drowning ? dieDrown : die);
        FPSWalkerComponent.inputX = 0f;
        FPSWalkerComponent.inputY = 0f;
        FPSWalkerComponent.cancelSprint = true;
        levelLoadFadeRef.Stop();
    }

    private void Regenerate()
    {
        // HealPlayer limits only to maximumHitPoints, so the last step may pass maxRegenHealth a
        // little: 99.8 plus 25 * 0.02 gives 100.3.
        if (regenerateHealth && hitPoints < maxRegenHealth && Time.Now > timeLastDamaged + healthRegenDelay)
            HealPlayer(healthRegenRate * Time.Delta);
    }

    private void ShowHealth()
    {
        // In the multiplayer scene 500 points are 100%, so 100 points read as 20% and turn red.
        // Elsewhere a point is a percent, and 200 points read as 200%.
        float percent = hitPoints / (Scene.Name == SceneNames.Multiplayer ? BotMatchHealth / FullHealth : 1f);
        HealthImage.FillAmount = percent / FullHealth;
        TextOfHealth.Colour = percent switch
        {
            <= CriticalHealth => Colour.Red,
            <= LowHealth => LowHealthColour,
            _ => Colour.White,
        };

        HealthText?.healthGui = Maths.RoundToInt(hitPoints);

        // The last hit may go deeper than the health that was left.
        int rounded = Math.Max(Maths.RoundToInt(percent), 0);
        if (shownHealth != rounded)
            (shownHealth, TextOfHealth.Text) = (rounded, $"{rounded}%");
    }
}
