namespace Saltline.Game;

/// <summary>Lights a pip for each unit of energy. It never puts one out.</summary>
public sealed class SetEnergy : Component
{
    public SceneObject[] EnergyBars = [];

    protected override void Frame()
    {
        int lit = Math.Min(Profile.GetInt(ProfileKeys.Energy), EnergyBars.Length);
        for (int i = 0; i < lit; i++)
            EnergyBars[i].Show();
    }
}
