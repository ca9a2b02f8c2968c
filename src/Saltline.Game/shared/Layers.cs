namespace Saltline.Game;

public static class Layers
{
    /// <summary>Props, range targets and the squads' hit boxes. Friendly soldiers see through it.</summary>
    public const int Default = 0;
    public const int Breakable = 1;

    /// <summary>Drawn by the weapon camera alone.</summary>
    public const int Weapon = 8;
    public const int NoMarks = 9;

    /// <summary>Ground and walls.</summary>
    public const int World = 10;
    public const int Player = 11;
    public const int Shell = 12;
    public const int Npc = 13;
    public const int LevelFade = 14;
    public const int Water = 18;
    public const int Lean = 20;

    /// <summary>The teammate's hit boxes. The player walks, aims and shoots through them.</summary>
    public const int Teammate = 21;

    /// <summary>Railings, fences and unseen bounds: it stops walkers, but not aim, flame, shots or sight.</summary>
    public const int IgnoreAim = 22;

    /// <summary>Blocks every soldier's sight.</summary>
    public const int SightBlocker = 25;
}
