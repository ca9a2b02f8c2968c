using System.Globalization;

namespace Saltline.Game;

/// <summary>Falls due a period after a time stamp in the profile, so it runs on while the game is closed.</summary>
/// <param name="startedKey">Holds 1 once the stamp has been written.</param>
/// <param name="stampKey">Holds ticks of the local clock as decimal text; "0" is never.</param>
public abstract class WallClockTimer(string startedKey, string stampKey) : Component
{
    private const float MillisecondsPerSecond = 1000f;

    public int secondsToWait = 10;

    private ulong lastRewarded;

    public bool canGetReward { get; private set; } = true;

    /// <summary>Negative when due.</summary>
    public float secondsLeft { get; private set; }

    public bool CanGetReward()
    {
        // A stamp that lies ahead of the clock wraps round, and so is due at once.
        ulong elapsed = unchecked((ulong)Time.LocalNow.Ticks - lastRewarded) / TimeSpan.TicksPerMillisecond;
        secondsLeft = (secondsToWait * MillisecondsPerSecond - elapsed) / MillisecondsPerSecond;
        return canGetReward = secondsLeft < 0f;
    }

    protected override void FirstRun()
    {
        if (Profile.GetInt(startedKey) == 0)
        {
            Stamp(0);
            Profile.SetInt(startedKey, 1);
        }
        lastRewarded = ulong.TryParse(Profile.GetString(stampKey), CultureInfo.InvariantCulture, out ulong stamp)
            ? stamp
            : 0;
        CanGetReward();
    }

    protected void StartPeriod()
    {
        Stamp((ulong)Time.LocalNow.Ticks);
        canGetReward = false;
    }

    protected void Stamp(ulong ticks)
    {
        lastRewarded = ticks;
        Profile.SetString(stampKey, ticks.ToString(CultureInfo.InvariantCulture));
    }
}
