/*
 * Decides who fights whom: the three sides are hostile to each other and never to themselves.
 */
namespace Saltline.Game;

/// <summary>The sides that an <see cref="AI"/> can fight for.</summary>
public static class Factions
{
    public const int Friends = 1;
    public const int Enemies = 2;
    public const int Outlaws = 3;

    /// <summary>
    /// Order matters for an unknown number: IsHostile(3, 5) is true, IsHostile(5, 3) false.
    /// </summary>
    public static bool IsHostile(int faction, int other) =>
        faction switch
        {
            Friends => other is Enemies or Outlaws,
            Enemies => other is Friends or Outlaws,
            Outlaws => other != Outlaws,
            _ => false,
        };
}
