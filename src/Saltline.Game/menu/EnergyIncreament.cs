namespace Saltline.Game;

/// <summary>Adds one unit of energy for each period, and only one for a long absence.</summary>
public sealed class EnergyIncreament() : WallClockTimer(ProfileKeys.FirstEnergy, ProfileKeys.LastRewardedEnergy)
{
    public const int FullEnergy = 7;

    public void GetReward()
    {
        StartPeriod();
        if (Profile.GetInt(ProfileKeys.Energy) < FullEnergy)
            Profile.AddInt(ProfileKeys.Energy, 1);
    }

    protected override void Frame()
    {
        if (CanGetReward())
            GetReward();
    }
}
