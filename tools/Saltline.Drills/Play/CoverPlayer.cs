namespace Saltline.Drills;

/// <summary>Plays the cover-fire mode: shoots whoever shows, and is only down while it aims, reloads or waits.</summary>
internal sealed class CoverPlayer(World world, int seed) : MissionPlayer(world, seed)
{
    protected override void Play()
    {
        // A revival may hand it the bow, whose drop it cannot judge; the knife comes next.
        if (Weapon.fireOnRelease || Weapon.IsMeleeWeapon)
            Hands.Scroll(1f);
        else if (CoverFireController.Instance!.IsAtPoint && FindMark() is { } mark)
            ShootAt(mark);
    }
}
