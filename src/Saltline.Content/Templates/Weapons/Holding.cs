/*
 * Works out the hip, aimed and running poses of a weapon from its handling and its model's sight,
 * and writes them into the weapon. Of only computes, and ApplyTo must then run before anything
 * that reads the positions back, such as the muzzle and shell ports.
 */
namespace Saltline.Content;

/// <summary>Where a weapon's grip lies before the eye.</summary>
/// <param name="Aimed">Behind the sights or, for a blade, in a block.</param>
/// <param name="Running">As a shift from the hip.</param>
internal readonly record struct Holding(Vector3 Hip, Vector3 Aimed, Vector3 Running)
{
    /// <summary>
    /// Grenades and lamps leave Aimed at zero, as neither can zoom.
    /// </summary>
    public static Holding Of(WeaponRow row) =>
        row.Handling switch
        {
            Handling.Pistol or Handling.Revolver => new(
                new(0.14f, -0.16f, 0.44f),
                Behind(row, 0.42f),
                new(0.04f, -0.06f, -0.04f)
            ),
            Handling.Bow => new(new(0.26f, -0.25f, 0.74f), Behind(row, 0.72f), new(0f, -0.08f, 0f)),
            Handling.Grenade => new(new(0.17f, -0.1f, 0.46f), default, new(0f, -0.1f, 0f)),
            Handling.Knife => new(new(0.22f, -0.21f, 0.46f), new(0.12f, -0.16f, 0.44f), new(0f, -0.05f, 0f)),
            Handling.Lamp => new(new(0.22f, -0.24f, 0.48f), default, new(0f, -0.05f, 0f)),
            Handling.Rotary or Handling.Flame => new(
                new(0.19f, -0.25f, 0.43f),
                Behind(row, 0.28f),
                new(-0.02f, -0.02f, 0f)
            ),
            _ => new(
                new(0.16f, -0.215f, 0.41f),
                Behind(row, 0.26f + MathF.Max(row.Model.Sight.Z, 0f)),
                new(-0.02f, -0.02f, 0f)
            ),
        };

    /// <summary>
    /// Running goes in as a shift for X and Y, but Z is added to the hip's: a pistol gets 0.44 -
    /// 0.04 = 0.40.
    /// </summary>
    public void ApplyTo(WeaponBehavior weapon)
    {
        (weapon.unzoomXPosition, weapon.unzoomYPosition, weapon.unzoomZPosition) = (Hip.X, Hip.Y, Hip.Z);
        (weapon.zoomXPosition, weapon.zoomYPosition, weapon.zoomZPosition) = (Aimed.X, Aimed.Y, Aimed.Z);
        (weapon.sprintXPosition, weapon.sprintYPosition, weapon.sprintZPosition) = (
            Running.X,
            Running.Y,
            Hip.Z + Running.Z
        );

        // Behind the sights, the least movement is a large part of the picture.
        (weapon.swayAmountZoomed, weapon.zoomIdleSwayAmt, weapon.strafeSideZoom) = (0.4f, 0.4f, 0.02f);
        weapon.zoomBobPosition = weapon.zoomBobAngles = new Vector3(0.2f);
        (weapon.strafeSideUnzoom, weapon.strafeRoll, weapon.rollSwayAmt) = (0.1f, 2.5f, 90f);
        weapon.sprintBobPosition = new Vector3(1.6f);
    }

    /// <summary>
    /// Puts the sight straight ahead at the eye relief. A rifle's sight at (0, 0.06, 0.1) has a
    /// relief of 0.36, which puts the grip at (0, -0.06, 0.26).
    /// </summary>
    private static Vector3 Behind(WeaponRow row, float eyeRelief) => Vector3.Forward * eyeRelief - row.Model.Sight;
}
