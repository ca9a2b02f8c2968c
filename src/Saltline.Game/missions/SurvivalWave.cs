/*
 * Each death handler lowers one counter, and the counters are independent, so one death can count
 * towards several releases if it is bound to several handlers. The four release counters share
 * CountDown, which shows the bound object; TotalEnemiesForThisWave is only lowered here and
 * releases nothing.
 */
namespace Saltline.Game;

/// <summary>Releases follow-up waves. The scene binds each death to the counters that it should lower.</summary>
public sealed class SurvivalWave : Component
{
    public int TotalEnemiesForThisWave;
    public int NumberOfEnemiesToOnSecondWave;
    public int NumberOfEnemiesToOnThirdWave;
    public int NumberOfEnemiesToOnFourthWave;
    public int NumberOfEnemiesToOnNextObject;
    public SceneObject? SecondWave;
    public SceneObject? ThirdWave;
    public SceneObject? FourthWave;
    public SceneObject? NextObjects;

    public void DecreaseEnemyCounter() => TotalEnemiesForThisWave--;

    public void DecreaseNumberOfEnemiesToOnSecondWave() => CountDown(ref NumberOfEnemiesToOnSecondWave, SecondWave);

    public void DecreaseNumberOfEnemiesToOnThirdWave() => CountDown(ref NumberOfEnemiesToOnThirdWave, ThirdWave);

    public void DecreaseNumberOfEnemiesToOnFourthWave() => CountDown(ref NumberOfEnemiesToOnFourthWave, FourthWave);

    public void DecreaseNumberOfEnemiesToOnNextObject() => CountDown(ref NumberOfEnemiesToOnNextObject, NextObjects);

    private static void CountDown(ref int deathsLeft, SceneObject? wave)
    {
        // Tests for exactly zero, so the object is shown once and further deaths pass by: from 2,
        // the first death leaves 1, the second shows the wave, and a third gives -1.
        if (--deathsLeft == 0)
            wave.IfExists()?.Show();
    }
}
