namespace Saltline.Game;

/// <summary>Lets hidden enemies out of a helicopter one by one, and then sends it away.</summary>
public sealed class EnemyDrop : Component
{
    /// <summary>The animator's bool that sends the helicopter away.</summary>
    public const string Leave = "Heli2";

    private const float Interval = 3f;

    public SceneObject[] EnemiesToDrop = [];
    public float TimeToDropFirstEnemy;
    public Animator Heli = null!;

    private int dropped;

    protected override void FirstRun() => After(TimeToDropFirstEnemy, Drop);

    private void Drop()
    {
        SceneObject enemy = EnemiesToDrop[dropped++];
        enemy.SetParent(null);
        enemy.Show();
        After(Interval, dropped < EnemiesToDrop.Length ? Drop : StarHeliAgain);
    }

    private void StarHeliAgain() => Heli.SetBool(Leave, true);
}
