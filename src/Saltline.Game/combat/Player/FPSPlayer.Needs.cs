/*
 * Makes the player hungry and thirsty over time. Each frame GoHungryAndThirsty advances the two
 * Need counters that are in use, takes health through Waste when a full one comes due, and then
 * updates the gauges. Meals and drinks lower the same counters through UpdateHunger and
 * UpdateThirst.
 */
namespace Saltline.Game;

public sealed partial class FPSPlayer
{
    public bool usePlayerHunger;
    public float maxHungerPoints = 100f;

    /// <summary>Seconds for each point of hunger.</summary>
    public float hungerInterval = 7f;
    public float starveInterval = 3f;
    public float starveDmgAmt = -5f;
    public Slider hungerUiObj = null!;

    public bool usePlayerThirst;
    public float maxThirstPoints = 100f;
    public float thirstInterval = 7f;
    public float thirstDmgInterval = 3f;
    public float thirstDmgAmt = -5f;
    public Slider thirstUiObj = null!;

    private readonly Need hunger = new();
    private readonly Need thirst = new();

    /// <summary>A meal is a negative amount.</summary>
    public void UpdateHunger(float amount) => hunger.Add(amount, maxHungerPoints);

    public void UpdateThirst(float amount) => thirst.Add(amount, maxThirstPoints);

    private void GoHungryAndThirsty()
    {
        if (usePlayerHunger && hunger.Hurts(Time.Delta, maxHungerPoints, hungerInterval, starveInterval))
            Waste(starveDmgAmt);
        if (usePlayerThirst && thirst.Hurts(Time.Delta, maxThirstPoints, thirstInterval, thirstDmgInterval))
            Waste(thirstDmgAmt);
        // Set even for a need that is not in use, since this is also what hides its gauge.
        hunger.ShowOn(hungerUiObj, usePlayerHunger, maxHungerPoints);
        thirst.ShowOn(thirstUiObj, usePlayerThirst, maxThirstPoints);
    }

    private void Waste(float amount)
    {
        if (!IsAlive || invulnerable)
            return;
        // This way round ApplyDamage there is no block, no new attacker and no fresh wait for
        // regeneration, so the flash and the death message have to follow here.
        HealPlayer(amount, isHungryThirsty: true);
        FlashPain();
        if (!IsAlive)
            Owner.Send(DieMessage);
    }

    /// <summary>Hunger or thirst: it grows a point at a time, and hurts at intervals once it is full.</summary>
    private sealed class Need
    {
        private float points;
        private float waited;

        public void Add(float amount, float most) => points = Math.Clamp(points + amount, 0f, most);

        public bool Hurts(float seconds, float most, float growInterval, float hurtInterval)
        {
            // Read before the point is added, so the point that fills the need does not hurt yet.
            // With 100 points at 7 seconds each, it is full after about 700 seconds and first
            // hurts 3 seconds later.
            bool isFull = points >= most;
            waited += seconds;
            if (waited < (isFull ? hurtInterval : growInterval))
                return false;
            waited = 0f;
            Add(1f, most);
            return isFull;
        }

        /// <summary>
        /// The gauge shows what is left, so it is full at 0 points and empty when the need hurts.
        /// </summary>
        public void ShowOn(Slider gauge, bool isUsed, float most) =>
            (gauge.Owner.Active, gauge.Max, gauge.Value) = (isUsed, most, most - points);
    }
}
