/*
 * Keeps a health count for display and turns reports from hx_DamageDelegate into HUD effects while
 * it is enabled. OnDamage sets the targets (Health, alpha, nextDelay) and starts the shake;
 * PhysicsStep then eases the red screen, the slider and the number towards them. Death takes its
 * own path through OnDie and does not depend on the count: the multiplayer scene scores it and
 * calls Respawn after a delay, while other scenes open ReviveScript.
 */
namespace Saltline.Game;

/// <summary>Answers the relay: a projectile hit reddens and shakes the HUD, and a death leads to a revive or respawn.</summary>
public sealed class hx_HudDamageManager : Component
{
    public const string HitState = "HealthInfoHit";

    private const float RespawnDelay = 2f;
    private const float RespawnHealth = 500f;

    /// <summary>The red screen.</summary>
    public WidgetGroup m_canvasGroup = null!;
    public float DelayFade = 0.25f;
    public float FadeSpeed = 0.4f;
    public float MinAlpha = 0.4f;
    /// <summary>
    /// Its result is the input of the next fading step, so a curve compounds: one that halves alpha
    /// halves it again at the next step.
    /// </summary>
    public Func<float, float> CurveFade = static alpha => alpha;

    public Animator? HealthInfo;
    public bool AnimateHealthInfo = true;
    public Slider? HealthSlider;
    public Label? HealthText;
    public Colour MaxHealthColor = Colour.White;
    public Colour MinHealthColor = Colour.Red;
    public float Health = 100f;
    public float MaxHealth = 100f;

    public bool useShake = true;
    public SceneObject? ShakeObject;
    public float ShakeIntensity = 0.02f;
    public float ShakeDecay = 0.002f;
    public float ShakeAmount = 0.2f;

    private Multiplayer? BotMatch => Scene.Find(ObjectNames.Scripts)?.Get<Multiplayer>();

    private float alpha;
    private float nextDelay;
    private int healthValue;
    private Vector3 originPosition;
    private Quaternion originRotation;

    public void OnDamage(hx_DamageInfo info)
    {
        Health = MathF.Max(Health - info.Damage, 0f);
        // Lost health sets the redness within limits: from 100, a hit of 5 gives 0.05, which is
        // raised to MinAlpha's 0.4, while a total loss of 70 gives 0.7. A MinAlpha above 1 would
        // make Math.Clamp throw.
        alpha = Math.Clamp((MaxHealth - Health) / 100f, MinAlpha, 1f);
        ShowHealthValue(healthValue);
        nextDelay = Time.Now + DelayFade;
        if (AnimateHealthInfo)
            HealthInfo?.Play(HitState);
        if (!useShake || ShakeObject is null)
            return;
        // A shake that is still running would fight the new one over the same object.
        StopSequences();
        StartSequence(Shake(ShakeObject));
    }

    public void OnDie()
    {
        if (Scene.Name == SceneNames.Multiplayer)
            LoseBotMatchLife();
        else
            ReviveScript.Instance.IfExists()?.Open();
    }

    /// <summary>Back at the team's own side, or the player would rise in the crossfire that he fell in.</summary>
    public void Respawn()
    {
        if (GameStat.instance.IfExists() is not { } mission)
            return;
        BotMatch?.PlaceRespawnedPlayer(mission.PlayerScr.Owner);
        mission.GiveHealthOnRewardedVideo(RespawnHealth);
    }

    protected override void OnEnabled()
    {
        // Must be undone in OnDisabled, or enabling the component again would count each hit
        // twice.
        hx_DamageDelegate.OnDamageEvent += OnDamage;
        hx_DamageDelegate.OnDieEvent += OnDie;
    }

    protected override void OnDisabled()
    {
        hx_DamageDelegate.OnDamageEvent -= OnDamage;
        hx_DamageDelegate.OnDieEvent -= OnDie;
    }

    protected override void FirstRun()
    {
        HealthSlider?.Max = MaxHealth;
        HealthSlider?.Value = Health;
        if (!AnimateHealthInfo)
            HealthInfo?.Enabled = false;
        ShowHealthValue((int)Health);
        // The rest pose that a shake moves around and returns to. A ShakeObject set later than
        // this would be shaken around the default position instead.
        originPosition = ShakeObject?.LocalPosition ?? default;
        originRotation = ShakeObject?.LocalRotation ?? Quaternion.Identity;
    }

    protected override void PhysicsStep()
    {
        FadeRedScreen();
        if (HealthSlider is { } bar)
        {
            bar.Value = Maths.Lerp(bar.Value, Health, Time.Delta * 7f);
            bar.FillImage?.Colour = Colour.Lerp(MinHealthColor, MaxHealthColor, bar.Value / MaxHealth);
        }
        // The cast drops the fraction, so a falling number loses at least one a step: from 100
        // towards 95, a Delta of 0.02 gives 99.5, shown as 99.
        int eased = (int)Maths.Lerp(healthValue, Health, Time.Delta * 5f);
        if (eased != healthValue)
            ShowHealthValue(eased);
    }

    private void ShowHealthValue(int value)
    {
        healthValue = value;
        // The relay's count wears out without a death, so it never reads as one.
        HealthText?.Text = value.ToString();
    }

    private void LoseBotMatchLife()
    {
        if (BotMatch is not { } match)
            return;
        match.WeaponCamera.Enabled = false;
        match.ScorePlayerDeath(GameStat.instance.IfExists()?.PlayerScr.LastAttacker);
        After(RespawnDelay, Respawn);
    }

    private void FadeRedScreen()
    {
        if (m_canvasGroup.Alpha == alpha)
            return;
        // The target decays only once DelayFade has passed since the last hit: with a Delta of
        // 0.02, 0.4 becomes 0.392. Capping Delta at 1 keeps a long step from turning it negative.
        if (Time.Now > nextDelay && alpha > 0f)
            alpha = CurveFade(alpha * (1f - MathF.Min(Time.Delta, 1f)));
        m_canvasGroup.Alpha = Maths.Lerp(m_canvasGroup.Alpha, alpha, Time.Delta * FadeSpeed);
    }

    private IEnumerable<Wait> Shake(SceneObject shaken)
    {
        // About ten frames with the default values, each weaker than the last. ShakeDecay must be
        // above zero, or the loop would not end.
        for (float intensity = ShakeIntensity; intensity > 0f; intensity -= ShakeDecay)
        {
            shaken.LocalPosition = originPosition + Random.InSphere() * intensity;
            var jolt = new Quaternion(Jolt(intensity), Jolt(intensity), Jolt(intensity), Jolt(intensity));
            // The sum of two quaternions is not of unit length, so it has to be normalised to
            // serve as a rotation.
            shaken.LocalRotation = Quaternion.Normalize(originRotation + jolt);
            yield return Wait.NextFrame;
        }
        (shaken.LocalPosition, shaken.LocalRotation) = (originPosition, originRotation);
    }

    private float Jolt(float intensity) => Random.Range(-intensity, intensity) * ShakeAmount;
}
