namespace Saltline.Game;

/// <summary>The mission's side of a death: the kill, a replacement, a dropped pickup and the body's clean-up.</summary>
public sealed class DieScript : Component
{
    /// <summary>Hidden pickups. Even levels drop from the first half, odd levels from the second.</summary>
    public SceneObject[] Droppage = [];

    /// <summary>The body, with a disabled audio source and a disabled <see cref="DestroyAfterSomeTime"/>.</summary>
    public SceneObject AnimatedObject = null!;

    public Marker? IndicatorScr;
    public SceneObject? WolfParticle;

    private bool flag = true;

    private SceneObject Scripts => Scene.Find(ObjectNames.Scripts)!;

    public void DieFunction()
    {
        if (flag)
        {
            flag = false;
            if (Owner.Tag != Tags.Helper)
                CountKill();
            AnimatedObject.Get<AudioSource>()?.Enabled = true;
            AnimatedObject.Require<DestroyAfterSomeTime>().Enabled = true;
        }
        Owner.Get<SurvivalDie>()?.onDie?.Invoke();
    }

    /// <summary>A burnt enemy is replaced and counts towards its wave like any other, but drops nothing.</summary>
    internal void CountBurntKill()
    {
        if (!flag)
            return;
        flag = false;
        Scripts.Require<EnemyCounter>().KilledEnemies++;
        Scene.Find<CreateNewEnemyForPlayer>()?.InstantiateEnemy();
        IndicatorScr.IfExists()?.Destroy();
        Owner.Get<SurvivalDie>()?.onDie?.Invoke();
    }

    private void CountKill()
    {
        EnemyCounter counter = Scripts.Require<EnemyCounter>();
        Scene.Find<CreateNewEnemyForPlayer>()?.InstantiateEnemy();
        counter.IncreaseEnemyCounter();
        IndicatorScr.IfExists()?.Destroy();
        WolfParticle?.Show();
        if (counter.KilledEnemies != counter.TotalEnemies && Droppage.Length > 0)
            Drop(ChooseDrop());
    }

    private SceneObject ChooseDrop()
    {
        int half = Droppage.Length / 2;
        bool oddLevel = Scripts.Require<GameStat>().SelectedLevel % 2 == 1;
        return Droppage[oddLevel ? Random.Range(half, Droppage.Length) : Random.Range(0, half)];
    }

    /// <summary>Set loose, so that it is still there when the body has gone.</summary>
    private static void Drop(SceneObject pickup)
    {
        pickup.SetParent(null);
        pickup.Show();
    }
}
