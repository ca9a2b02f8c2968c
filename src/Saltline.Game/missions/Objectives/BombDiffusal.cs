namespace Saltline.Game;

/// <summary>A bomb or a hostage. The player walks into its trigger, and stands there until the work is done.</summary>
public sealed class BombDiffusal : PlayerTrigger
{
    public const float WorkSeconds = 10f;

    // The hostages' animator bools.
    public const string Run = "Run";
    public const string Idle = "Idle";

    private const float WalkSpeedAfter = 7f;
    private const float SprintSpeedAfter = 9f;

    public bool isHostage;

    /// <summary>Two hostages who run off, in place of one who stands up.</summary>
    public bool isAirportMode;
    public Template? BombDiffusePrefab;
    public Template? RescueHostagePrefab;
    public Template? DiffusedVoice;
    public CountOfBombs BombScr = null!;
    public FPSRigidBodyWalker PlayerWalkingScr = null!;
    public Animator? CivilianAnimator;
    public Animator? CivilianAnimator2;
    public SceneObject? Rope;
    public SceneObject? Path;
    public SceneObject? Particles;

    /// <summary>The trigger, if it is to stay off until <see cref="EnableCollider"/>.</summary>
    public BoxCollider? Collider;

    private bool flagCheck = true;

    /// <summary>Still waiting for the player.</summary>
    public bool flag { get; private set; }

    public void EnableCollider()
    {
        if (!flagCheck)
            return;
        flagCheck = false;
        Collider?.Enabled = true;
        Particles?.Show();
    }

    protected override void FirstRun()
    {
        flag = true;
        Rope?.Show();
        Collider?.Enabled = !flagCheck;
    }

    protected override void OnPlayerEnter()
    {
        if (!flag)
            return;
        flag = false;
        RemoveMinimapMarker();
        Owner.Get<NavigationMarker>()?.Destroy();
        Spawn(isHostage ? RescueHostagePrefab : BombDiffusePrefab);
        After(WorkSeconds, DestroyBomb);
        PlayerWalkingScr.walkSpeed = PlayerWalkingScr.sprintSpeed = 0f;
    }

    private void DestroyBomb()
    {
        (PlayerWalkingScr.walkSpeed, PlayerWalkingScr.sprintSpeed) = (WalkSpeedAfter, SprintSpeedAfter);
        if (isHostage)
            FreeHostages();
        else
        {
            Spawn(DiffusedVoice);
            Owner.Parent?.Destroy();
        }
        BombScr.CountOne();
    }

    private void FreeHostages()
    {
        if (!isAirportMode)
        {
            CivilianAnimator?.SetBool(Idle, true);
            return;
        }
        CivilianAnimator?.SetBool(Run, true);
        CivilianAnimator2?.SetBool(Run, true);
        Rope?.Hide();
        Path?.Show();
    }

    private void Spawn(Template? template)
    {
        if (template is not null)
            Scene.Spawn(template);
    }
}
