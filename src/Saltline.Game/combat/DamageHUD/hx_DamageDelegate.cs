namespace Saltline.Game;

/// <summary>Carries the news of hits and of the player's death to the HUD.</summary>
public static class hx_DamageDelegate
{
    public static event Action<hx_IndicatorInfo>? OnIndicator
    {
        add => Listeners.Indicator += value;
        remove => Listeners.Indicator -= value;
    }

    public static event Action<hx_DamageInfo>? OnDamageEvent
    {
        add => Listeners.Damage += value;
        remove => Listeners.Damage -= value;
    }

    public static event Action? OnDieEvent
    {
        add => Listeners.Die += value;
        remove => Listeners.Die -= value;
    }

    private static Handlers Listeners => World.Current.Shared<Handlers>();

    public static void NewEntry(hx_IndicatorInfo info) => Listeners.Indicator?.Invoke(info);

    public static void OnDamage(hx_DamageInfo info) => Listeners.Damage?.Invoke(info);

    public static void OnDie() => Listeners.Die?.Invoke();

    private sealed class Handlers
    {
        public Action<hx_IndicatorInfo>? Indicator { get; set; }
        public Action<hx_DamageInfo>? Damage { get; set; }
        public Action? Die { get; set; }
    }
}

public readonly record struct hx_DamageInfo(float Damage, SceneObject? Sender = null);

/// <param name="Direction">The place in the world that the arrow points to.</param>
/// <param name="Color">Without one the arrow takes its manager's.</param>
public readonly record struct hx_IndicatorInfo(Vector3 Direction, SceneObject? Sender, Colour? Color = null);
