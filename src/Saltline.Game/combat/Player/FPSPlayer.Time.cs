/*
 * Governs Time.Scale for the menu, the pause and bullet time. Frame handles the keys first and
 * RunBulletTime next, which leaves a stopped clock alone. The key, the timed sequence and Die
 * merely set bulletTimeActive; RunBulletTime notices the change, announces it and moves the scale.
 */
namespace Saltline.Game;

public sealed partial class FPSPlayer
{
    private const float SlowingRate = 3f;
    private const float NearlyNormalTime = 0.05f;

    public bool allowBulletTime = true;
    public float bulletTimeSpeed = 0.35f;
    public float sloMoMoveSpeed = 2f;
    public AudioClip? enterBulletTimeFx;
    public AudioClip? exitBulletTimeFx;
    public bool pauseHidesCursor = true;

    /// <summary>Tells why time stands still after the pause key.</summary>
    public SceneObject pauseUiObj = null!;

    private bool wasInBulletTime;
    private bool menuDisplayed;
    private bool paused;
    /// <summary>
    /// The menu and the pause each remember the scale they stopped, so that slow time can resume as
    /// slow time.
    /// </summary>
    private float menuTime = 1f;
    private float pauseTime = 1f;

    public bool bulletTimeActive { get; private set; }

    /// <summary>Slows time for this many scaled seconds. Start it as a timed sequence on the player.</summary>
    public IEnumerable<Wait> ActivateBulletTime(float duration)
    {
        // A second call during bullet time ends at once and does not lengthen the first.
        if (bulletTimeActive)
            yield break;
        bulletTimeActive = true;
        // Counted on the slowed clock: 2 seconds at a scale of 0.35 last about 5.7 real ones.
        float end = Time.Now + duration;
        while (Time.Now < end)
            yield return Wait.Seconds(0.1f);
        bulletTimeActive = false;
    }

    private void HandleMenuAndPauseKeys()
    {
        if (InputComponent.menuPress && MainMenuComponent.useMainMenu)
            ToggleMenu();
        if (InputComponent.pausePress && pauseHidesCursor)
            TogglePause();

        // A shot, a grenade or a closed panel restarts time too.
        if (Time.Scale > 0f)
            menuDisplayed = paused = false;
        // The menu takes precedence over the pause panel, which comes up only without it.
        MainMenuComponent.Enabled = menuDisplayed;
        pauseUiObj.Active = paused && !menuDisplayed;
    }

    private void ToggleMenu()
    {
        menuDisplayed = !menuDisplayed;
        // Opening the menu over a pause keeps the pause and its stopped time; closing the menu
        // ends both.
        paused &= menuDisplayed;
        if (Time.Scale > 0f)
            (menuTime, Time.Scale) = (Time.Scale, 0f);
        else if (!paused)
            Time.Scale = menuTime;
    }

    private void TogglePause()
    {
        // Decided by the clock and not by the old flag, so the pause key pressed under an open
        // menu restarts time, and the menu then closes.
        paused = Time.Scale > 0f;
        if (paused)
            (pauseTime, Time.Scale) = (Time.Scale, 0f);
        else
            Time.Scale = pauseTime;
    }

    private void RunBulletTime()
    {
        if (!allowBulletTime)
            return;
        if (InputComponent.bulletTimePress && IsAlive)
        {
            bulletTimeActive = !bulletTimeActive;
            FPSWalkerComponent.moveSpeedMult = bulletTimeActive ? MathF.Max(sloMoMoveSpeed, 1f) : 1f;
        }
        // Set before the return below, so that the pitch also follows time down to 0.
        otherfx.Pitch = hitmarkfx.Pitch = Time.Scale;
        // Going on at scale 0 would let MoveTowards lift time out of a pause.
        if (Time.Scale <= 0f || restarting)
            return;

        // Shorter steps keep the number of physics steps per real second: a nominal 0.02 at scale
        // 0.5 becomes 0.01.
        Time.StepLength = Clock.NominalStep * Time.Scale;
        if (wasInBulletTime != bulletTimeActive)
            AnnounceBulletTime();
        if (bulletTimeActive)
            Time.Scale = Maths.MoveTowards(Time.Scale, bulletTimeSpeed, SlowingRate * Time.Delta);
        else if (MathF.Abs(1f - Time.Scale) <= NearlyNormalTime)
            Time.Scale = 1f;
    }

    private void AnnounceBulletTime()
    {
        wasInBulletTime = bulletTimeActive;
        otherfx.PlayOneShot(bulletTimeActive ? enterBulletTimeFx : exitBulletTimeFx);
        if (bulletTimeActive)
            return;

        // Over means normal time, not slow time until the next shot. A death leaves the revive countdown its own.
        FPSWalkerComponent.moveSpeedMult = 1f;
        if (IsAlive)
            Time.Scale = 1f;
    }
}
