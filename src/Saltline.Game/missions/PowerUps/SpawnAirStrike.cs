namespace Saltline.Game;

/// <summary>The air-strike power-up, which hits every enemy soldier in the scene.</summary>
public sealed class SpawnAirStrike : PowerUp
{
    private const int ChargeSeconds = 40;
    private const float FlightSeconds = 2f;
    private const float Damage = 200f;

    public SceneObject AirStrikeButton = null!;
    public Button? AirStrikePanelOpenBtn;
    public SceneObject? AirStrikeBuyPanel;
    public Template AirStrikePrefab = null!;

    /// <summary>The video's reward has been granted in this scene.</summary>
    private bool flag;

    public static SpawnAirStrike? instance
    {
        get => Hub.Get<SpawnAirStrike>();
        private set => Hub.Set(value);
    }

    protected override float ChargePerSecond => 0.025f;

    public void SpawnPrefab()
    {
        Scene.Spawn(AirStrikePrefab, Owner.Position, Owner.Rotation);
        After(FlightSeconds, KillAllEnemies);
    }

    public void OpenAirStrikePanel()
    {
        AirStrikeBuyPanel?.Show();
        Time.Scale = 0f;
    }

    /// <summary>The video's reward: ready within a second, from now on in this scene.</summary>
    public void HandleShowResult()
    {
        (flag, val, timer) = (true, 1f, 0);
        Time.Scale = 1f;
        AirStrikeBuyPanel?.Hide();
    }

    protected override void Wake() => instance = instance.IfExists() ?? this;

    protected override void ResetCharge()
    {
        (timer, val) = flag || Profile.GetInt(ProfileKeys.AirStrike) != 0 ? (1, 1f) : (ChargeSeconds, 0f);
        AirStrikePanelOpenBtn?.Enabled = true;
    }

    protected override void OnReady()
    {
        AirStrikeButton.Show();
        AirStrikePanelOpenBtn?.Enabled = true;
    }

    // The allies that a level gives the player are on his side, and the strike is his.
    private void KillAllEnemies()
    {
        foreach (CharacterDamage soldier in Scene.FindAll<CharacterDamage>().Where(soldier => soldier.isEnemy))
            soldier.ApplyDamage(Damage, Owner.Position, Owner.Position, Owner, isPlayer: true, isExplosion: false);
    }
}
