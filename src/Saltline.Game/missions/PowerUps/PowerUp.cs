namespace Saltline.Game;

/// <summary>A power-up's clock, which counts whole seconds down to "Ready".</summary>
public abstract class PowerUp : Component
{
    public Label? RemainingTime;
    public Image Filler = null!;

    protected int timer { get; set; }

    /// <summary>How full the ring is.</summary>
    protected float val { get; set; }

    protected abstract float ChargePerSecond { get; }

    /// <summary>Starts the charge, or starts it again after a use.</summary>
    public void StartCharge()
    {
        ResetCharge();
        RemainingTime?.Text = Clock();
        Cancel(DecreaseCounter);
        After(1f, DecreaseCounter);
    }

    protected abstract void ResetCharge();

    protected abstract void OnReady();

    protected override void FirstRun() => StartCharge();

    protected override void Frame() => Filler.FillAmount = val;

    private void DecreaseCounter()
    {
        timer--;
        val += ChargePerSecond;
        RemainingTime?.Text = Clock();
        if (timer > 0)
            After(1f, DecreaseCounter);
        else
            OnReady();
    }

    private string Clock() => timer > 0 ? $"00:{timer}" : "Ready";
}
