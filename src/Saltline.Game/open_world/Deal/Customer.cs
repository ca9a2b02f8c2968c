namespace Saltline.Game;

/// <summary>Waits for a pack, takes it, and walks off.</summary>
public sealed class Customer : Component
{
    public const string PickUpState = "PickUp";

    /// <summary>From the hand-over until the walk begins.</summary>
    public const float LingerSeconds = TakeSeconds + WalkDelay;

    private const float PlaceSeconds = 0.1f;
    private const float TakeSeconds = 1.5f;
    private const float WalkDelay = 2f;
    private const float TurnSeconds = 0.5f;

    public SceneObject StartPos = null!;
    public SceneObject endPos = null!;
    public SceneObject Pack = null!;

    /// <summary>The length of the walk, and the time from the hand-over until the figure is gone.</summary>
    public float Dest_Time = 30f;

    /// <summary>Whether a pack has been handed over since the game was started.</summary>
    private static bool isStartOpen
    {
        get => World.Current.Shared<FirstDeal>().IsDone;
        set => World.Current.Shared<FirstDeal>().IsDone = value;
    }

    public void Face(Vector3 point) => Owner.TweenLookAt(point with { Y = Owner.Position.Y }, TurnSeconds);

    public void PickPacket()
    {
        Owner.Require<Animator>().Play(PickUpState, fade: 0.2f);
        After(TakeSeconds, EnablePack);
        After(Dest_Time, DisableDeller);
    }

    protected override void OnEnabled()
    {
        Pack.Hide();
        Owner.TweenLocalPosition(StartPos.Position, PlaceSeconds);
        Owner.TweenLocalRotation(StartPos.Rotation, PlaceSeconds);
    }

    private void EnablePack()
    {
        Pack.Show();
        Owner.TweenLookAt(endPos.Position, TurnSeconds).Delayed(WalkDelay);
        Owner.TweenLocalPosition(endPos.Position, Dest_Time).Delayed(WalkDelay).Eased(Ease.Linear);
        Tutorial.instance.IfExists()?.ShowMsg("Enjoy The Open World and Safe The City From Enemies!");
        if (isStartOpen)
            return;
        isStartOpen = true;
        PlayerDetection.instance!.EnjoyOpenWorld();
    }

    private void DisableDeller() => Owner.Hide();

    private sealed class FirstDeal
    {
        public bool IsDone { get; set; }
    }
}
