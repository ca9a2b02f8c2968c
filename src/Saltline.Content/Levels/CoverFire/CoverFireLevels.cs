/*
 * Holds the data of the cover-fire mode; no scene is built here. Each CoverLevel is turned by
 * CoverWaves.RowOf into a LevelRow, whose kill target is the number of defenders in its waves and
 * whose time is 60 seconds a wave. When the level is staged, row i of Waves is posted around site
 * (FirstSite + i) % CoverSite.Count, and only the first wave starts active. Threat scales damage
 * on a copy of each soldier's kind, so the shared kinds keep their values.
 */
using static Saltline.Content.SoldierKinds;
using static Saltline.Content.Station;

namespace Saltline.Content;

/// <summary>An enemy of a wave. One from an alley comes running once the player is in cover; the others stand fast.</summary>
public sealed record Defender(SoldierKind Kind, Station At)
{
    /// <summary>
    /// Lets a wave be written as [Near, Kerb]: the array's element type is Defender, so each bare
    /// station is converted here. Without it every rifleman would need his kind spelled out.
    /// </summary>
    public static implicit operator Defender(Station at) => new(Rifleman, at);

    /// <summary>
    /// Takes a pair such as (Heavy, Middle), kind first and station second, so that it can stand
    /// beside bare stations in one row.
    /// </summary>
    public static implicit operator Defender((SoldierKind Kind, Station At) row) => new(row.Kind, row.At);
}

/// <summary>A level of the cover-fire mode: a wave for each cover site, from the first onwards round the block.</summary>
/// <param name="Threat">Multiplies the enemies' damage.</param>
public sealed record CoverLevel(string Title, string Briefing, int FirstSite, float Threat, Defender[][] Waves);

/// <summary>The five levels. A bare station holds a rifleman.</summary>
public static class CoverFireLevels
{
    /// <summary>
    /// Within a wave, order matters only to alley enemies: they set off 7 seconds after the start
    /// of the run and then 2 seconds apart. In the last wave of "Before Dawn" the rifleman of the
    /// left alley comes at 7 and the heavy of the right one at 9. Adding a defender raises the kill
    /// target, and adding a row raises the time, with no other edit: "Curfew" has 3 + 3 + 4 = 10
    /// kills in 180 seconds. An empty row would leave a counter that no death decreases.
    /// </summary>
    public static IReadOnlyList<CoverLevel> All { get; } =
    [
        new(
            "Curfew",
            "Nothing can hit you behind a barricade. Aim from cover, hold the trigger to rise and fire, and let go to duck. You move up once the street is clear.",
            FirstSite: 0,
            Threat: 0.8f,
            [
                [Near, Kerb, LeftAlley],
                [Middle, Kerb, RightAlley],
                [Near, Rear, LeftBalcony, RightAlley],
            ]
        ),
        new(
            "Last Tram",
            "They hold the tramway and its balconies. Fire between their volleys, and put a round into the red barrels.",
            FirstSite: 3,
            Threat: 1f,
            [
                [Near, Middle, LeftBalcony, RightAlley],
                [Kerb, Far, RightBalcony, LeftAlley, (Shotgunner, RightAlley)],
                [Near, Rear, (SoldierKinds.Sniper, LeftBalcony), (Shotgunner, LeftAlley), RightAlley],
            ]
        ),
        new(
            "Night Shift",
            "Machine gunners guard the salt works. Stay down through a long burst, then aim for the head while they rest.",
            FirstSite: 6,
            Threat: 1.15f,
            [
                [Near, Kerb, Far, RightBalcony, (Shotgunner, LeftAlley)],
                [(Heavy, Middle), Kerb, LeftBalcony, RightAlley, LeftAlley],
                [Near, Rear, (SoldierKinds.Sniper, RightBalcony), (Shotgunner, LeftAlley), RightAlley],
                [(Heavy, Near), Middle, Far, LeftBalcony, (Shotgunner, RightAlley)],
            ]
        ),
        new(
            "Linden Row",
            "Marksmen watch the terrace from above. Take them first: one of their rounds costs more than a whole volley.",
            FirstSite: 9,
            Threat: 1.3f,
            [
                [Near, Kerb, Rear, (SoldierKinds.Sniper, LeftBalcony), RightAlley, (Shotgunner, LeftAlley)],
                [(Heavy, Middle), Far, (SoldierKinds.Sniper, LeftBalcony), RightBalcony, LeftAlley, RightAlley],
                [Near, Kerb, Far, (SoldierKinds.Sniper, RightBalcony), (Heavy, LeftAlley), (Shotgunner, RightAlley)],
                [
                    (Heavy, Kerb),
                    Middle,
                    Rear,
                    (SoldierKinds.Sniper, LeftBalcony),
                    (SoldierKinds.Sniper, RightBalcony),
                    LeftAlley,
                    RightAlley,
                ],
            ]
        ),
        new(
            "Before Dawn",
            "All that they have left stands between the market and the salt works. Five barricades: keep your bursts short and your grenades for the crowds.",
            FirstSite: 2,
            Threat: 1.45f,
            [
                [Near, Kerb, Middle, RightBalcony, LeftAlley, (Shotgunner, RightAlley)],
                [(Heavy, Near), Rear, Far, (SoldierKinds.Sniper, RightBalcony), (Shotgunner, LeftAlley), RightAlley],
                [Near, Middle, Kerb, LeftBalcony, (SoldierKinds.Sniper, RightBalcony), (Heavy, RightAlley), LeftAlley],
                [
                    (Heavy, Middle),
                    Kerb,
                    Far,
                    (SoldierKinds.Sniper, LeftBalcony),
                    RightBalcony,
                    LeftAlley,
                    (Shotgunner, RightAlley),
                ],
                [
                    (Heavy, Near),
                    (Heavy, Kerb),
                    Middle,
                    Rear,
                    (SoldierKinds.Sniper, LeftBalcony),
                    (SoldierKinds.Sniper, RightBalcony),
                    LeftAlley,
                    (Heavy, RightAlley),
                ],
            ]
        ),
    ];
}
