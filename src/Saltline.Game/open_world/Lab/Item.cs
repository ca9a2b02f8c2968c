using Microsoft.Extensions.Logging;

namespace Saltline.Game;

/// <summary>Something to carry: the pot with its seedling, the grown plant, or a pack.</summary>
public sealed class Item : Component
{
    private const float AimedThrowForce = 500f;
    private const float RandomThrowForce = 400f;
    private const float BurstForce = 200f;
    private const float BurstReach = 5f;

    /// <summary>The seconds that it takes to reach the hand or a seat.</summary>
    public float t;

    /// <summary>Reacts to its next contact.</summary>
    public bool attack;

    /// <summary>The pot with the seedling, which goes into the booster.</summary>
    public bool isplant;

    /// <summary>The grown plant, which goes into the processing machine.</summary>
    public bool isbunch;
    public bool isZoriPack;

    private PlayerDetection playerDetection = null!;
    private Body rb = null!;

    /// <summary>Whether any item has arrived in the hand.</summary>
    public static bool ItemPicked
    {
        get => World.Current.Shared<Carrying>().HasArrived;
        private set => World.Current.Shared<Carrying>().HasArrived = value;
    }

    public void PikBox(SceneObject parent)
    {
        if (!isZoriPack)
        {
            MoveInto(parent, ArriveInHand);
            return;
        }

        Owner.Hide();
        playerDetection.DrugsPack.Show();
        playerDetection.EnableCustomer();
        Tutorial.instance.IfExists()?.ShowDellerArrows();
    }

    /// <summary>Into the item's seat if it has one, wherever the player aims; otherwise straight ahead.</summary>
    public void ThrowBox()
    {
        if (isplant && playerDetection.MachinePos is { } booster)
        {
            MoveInto(booster, SitInBooster);
            Tutorial.instance.IfExists()?.DisableGrow();
        }
        else if (!isbunch)
            Fly(AimedThrowForce);
        else if (playerDetection.MachineRotate is { } drum)
            MoveInto(drum, FeedMachine);
    }

    public void RandomThrow() => Fly(RandomThrowForce);

    protected override void OnEnabled() => playerDetection = Scene.Find<PlayerDetection>()!;

    protected override void FirstRun()
    {
        rb = Owner.Require<Body>();
        rb.UsesGravity = false;

        // Frozen in the hand, it would shove whoever carries it.
        Physics.IgnoreContact(Owner.Require<Collider>(), playerDetection.Owner.Require<Collider>());
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.Player)
            return;
        if (ItemPicked)
            ItemPicked = false;
        else if (attack)
        {
            SpendAttack();
            if (collision.Object.Tag != Tags.Enemy)
                return;
            Log.LogDebug("Hit with Enemy");
            Burst();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ItemPicked || !attack)
            return;
        SpendAttack();
        Burst();
    }

    private void SpendAttack() => (ItemPicked, rb.UsesGravity, attack) = (false, true, false);

    private void Burst() => rb.AddExplosion(BurstForce, Owner.Position, BurstReach, push: Push.Force);

    private void MoveInto(SceneObject holder, Action arrive)
    {
        Owner.StopTweens();
        Owner.SetParent(holder);
        (rb.UsesGravity, rb.IsKinematic, rb.Frozen) = (false, false, FrozenAxes.All);
        Owner.TweenLocalRotation(Quaternion.Identity, t);
        Owner.TweenLocalPosition(Vector3.Zero, t).OnComplete(arrive);
    }

    private void Fly(float force)
    {
        // Still on its way to the hand, it would otherwise be drawn to the world's origin.
        Owner.StopTweens();
        Owner.SetParent(null);
        (rb.Frozen, rb.UsesGravity) = (FrozenAxes.None, true);
        rb.AddForce(Owner.Forward * force);
    }

    private void ArriveInHand()
    {
        ItemPicked = true;
        if (isplant)
        {
            playerDetection.MachineTrigger.Show();
            Tutorial.instance.IfExists()?.LookGrowMachine();
        }
        else if (isbunch)
            Tutorial.instance.IfExists()?.LookZoriMachine();
    }

    private void SitInBooster()
    {
        ItemPicked = false;
        Owner.Require<Collider>().Enabled = false;
        Enabled = false;
        TriggerChecker booster = Owner.Parent!.Parent!.Require<TriggerChecker>();
        booster.GlassEnable();
        booster.plant = Owner.Children[0];
    }

    private void FeedMachine()
    {
        if (!PlantMachine.instance.Exists())
            return;
        Owner.Hide();
        PlantMachine.instance.StartMachineWorking();
    }

    private sealed class Carrying
    {
        public bool HasArrived { get; set; }
    }
}
