/*
 * Starts, ends and pays for sprinting, which needs no key: BreakIntoRun waits until forward has
 * been held long enough, and StartRunning then sets sprintHold. In the physics step Sprint turns
 * that flag into sprintActive, and SpendStamina after it decides canRun, which EaseSpeed uses for
 * the speed. RestartRunUp withdraws both the flag and a waiting start, so whatever ends a sprint
 * through EndSprint also makes the player run up again.
 */
namespace Saltline.Game;

public sealed partial class FPSRigidBodyWalker
{
    private const float FullForward = 0.9f;
    private const float WalkBeforeRun = 2f;

    public bool allowSprinting = true;
    public ButtonMode sprintMode = ButtonMode.Both;
    public bool forwardSprintOnly = true;
    public bool sprintReload;
    public bool jumpCancelsSprint;

    public bool limitedSprint = true;

    /// <summary>Seconds of sprinting.</summary>
    public float staminaForSprint = 5f;

    /// <summary>Spent stamina returns all at once, after <see cref="sprintRegenTime"/>.</summary>
    public bool sprintRegenWait = true;
    public float sprintRegenTime = 3f;
    public AudioClip? catchBreath;
    public bool catchBreathSound = true;

    /// <summary>
    /// False while a delayed StartRunning is waiting, which keeps BreakIntoRun from scheduling
    /// another in each frame.
    /// </summary>
    private bool allowRun = true;
    private bool sprintIsDown;
    private float sprintStart;
    private float staminaForSprintAmt;
    private bool staminaDepleted;

    public bool sprintActive { get; private set; }
    public bool cancelSprint { get; set; }

    /// <summary>Running at this moment, upright and on the ground.</summary>
    public bool canRun { get; private set; }

    public float sprintStopTime { get; private set; } = -16f;

    public void StartRunning()
    {
        allowRun = true;
        input.sprintHold = true;
    }

    private void BreakIntoRun()
    {
        // ReadMoveAxes lowers inputY at a wall, so being blocked restarts the wait too.
        if (inputY < FullForward)
            RestartRunUp();
        else if (allowRun && !input.sprintHold)
        {
            allowRun = false;
            After(WalkBeforeRun, StartRunning);
        }
    }

    private void RestartRunUp()
    {
        if (!allowRun)
            Cancel(StartRunning);
        allowRun = true;
        input.sprintHold = false;
    }

    /// <summary>There is no sprint key to press again, so the run-up starts over.</summary>
    private void EndSprint()
    {
        sprintActive = false;
        RestartRunUp();
    }

    // A press lasts one frame, which a physics step may miss.
    private void ReloadOutOfSprint()
    {
        if (!sprintActive || sprintReload || !input.reloadPress)
            return;
        if (player.WeaponBehaviorComponent is { meleeActive: false } weapon && weapon.CheckForReload())
        {
            cancelSprint = true;
            EndSprint();
        }
    }

    private void Sprint(WeaponBehavior weapon)
    {
        // Cleared before the refusal below, which may set it again in the same step.
        if (!input.zoomHold && player.IsAlive)
            cancelSprint = false;
        if (!allowSprinting || IsSprintRefused(weapon))
        {
            cancelSprint |= sprintActive;
            EndSprint();
        }

        // Exhaustion counts as letting go. If sprintHold is still set when the stamina is back,
        // that counts as a new press and the sprint resumes.
        bool isDown = input.sprintHold && !staminaDepleted;
        if (isDown && !sprintIsDown)
            (sprintStart, sprintActive) = (Time.Now, !sprintActive);
        else if (!isDown && sprintIsDown && Time.Now - sprintStart >= sprintMode.LongestTap() * Time.Scale)
            sprintActive = false;
        sprintIsDown = isDown;
        sprintActive &= !staminaDepleted;
    }

    private bool IsSprintRefused(WeaponBehavior weapon)
    {
        bool goesOn = forwardSprintOnly ? input.moveY > input.deadzone && inputY > 0f : moving;
        return !goesOn
            || input.fireHold
            || (input.zoomHold && weapon.canZoom)
            || (jumping && jumpCancelsSprint)
            || swimming
            || climbing
            || weapon.meleeActive;
    }

    private void SpendStamina()
    {
        bool wasRunning = canRun;
        // A run can begin only on the ground, but one already under way lasts through a jump.
        canRun = sprintActive && !cancelSprint && !prone && !crouched && (grounded || wasRunning);
        if (!canRun)
        {
            if (wasRunning)
                sprintStopTime = Time.Now;
            RegainStamina();
            return;
        }

        player.zoomed = false;
        // Time in the air costs no stamina.
        if (!limitedSprint || !grounded)
            return;
        staminaForSprintAmt -= Time.Delta;
        staminaDepleted = staminaForSprintAmt <= 0f;
        if (staminaDepleted && catchBreathSound)
            bodySounds.PlayOneShot(catchBreath);
    }

    private void RegainStamina()
    {
        if (!staminaDepleted || !sprintRegenWait)
            staminaForSprintAmt = MathF.Min(staminaForSprintAmt + Time.Delta, staminaForSprint);
        else if (Time.Now >= sprintStopTime + sprintRegenTime)
            staminaForSprintAmt = staminaForSprint;
        // Exhaustion ends only at full stamina, not at the first bit regained.
        staminaDepleted &= staminaForSprintAmt < staminaForSprint;
    }
}
