/*
 * Builds quads in world space on the processor and hands them to a shared triangle stream. Both
 * kinds of drawing first have the painter set up the material, which also settles the light to
 * tint with, then add their quads and draw them together. The painter's pass must have begun with
 * the same view, since its shader takes the projection from there.
 */
namespace Saltline.Desktop;

/// <summary>Turns particles and lines into squares and ribbons that face the camera.</summary>
internal sealed class SpritePainter(SurfacePainter painter, TriangleStream stream)
{
    // In heights of the picture: a streak thinner than about a pixel would break up into dots.
    private const float ThinnestStreak = 1f / 400f;

    public void Draw(ParticleEmitter emitter, in View view, in Daylight daylight)
    {
        Colour light = Begin(emitter.Material, Patterns.SoftDot, daylight);
        bool level = emitter.Shape == ParticleShape.Level;
        Vector3 right = level ? Vector3.Right : view.Rotation.Rotate(Vector3.Right);
        Vector3 up = level ? Vector3.Forward : view.Rotation.Rotate(Vector3.Up);
        // Carried particles are stored in their owner's space and move with it; the others are
        // already in world space.
        Matrix4x4 pose = emitter.CarriesParticles ? emitter.Owner.WorldMatrix : Matrix4x4.Identity;
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            Vector3 centre = Vector3.Transform(particle.Position, pose);
            Colour colour = emitter.ColourOf(particle) * light;
            float size = emitter.SizeOf(particle);
            if (emitter.Stretch > 0f)
            {
                // The tail never reaches back past the place where the particle was born.
                Vector3 flight = Vector3.TransformNormal(particle.Velocity, pose);
                // With a stretch of 0.1, an age of 0.05, a speed of 20 and a size of 0.2, the tail
                // is 20 * 0.05 + 0.2 = 1.2 long. Adding the size keeps a newborn streak from
                // having no length.
                Vector3 tail = flight * MathF.Min(emitter.Stretch, particle.Age) + flight.Normalized() * size;
                AddRibbon(centre - tail, centre, size, colour, view);
                continue;
            }

            (float sin, float cos) = MathF.SinCos(particle.Angle * Maths.Radians);
            Vector3 across = (right * cos + up * sin) * (size * 0.5f);
            Vector3 along = (up * cos - right * sin) * (size * 0.5f);
            (Vector3 top, Vector3 bottom) = (centre + along, centre - along);
            stream.AddQuad(top - across, top + across, bottom + across, bottom - across, colour);
        }
        stream.Draw();
    }

    public void Draw(LineRenderer line, in View view, in Daylight daylight)
    {
        Colour light = Begin(line.Material, Texture.White, daylight);
        // Fewer than two points add no ribbon.
        for (int i = 1; i < line.Points.Count; i++)
            AddRibbon(line.Points[i - 1], line.Points[i], line.Width, light, view);
        stream.Draw();
    }

    private Colour Begin(Material material, Texture fallback, in Daylight daylight)
    {
        painter.UseForSprites(material, material.Texture ?? fallback);
        // The sprite shader is chosen without lighting, so daylight has to come in through the
        // vertex colours.
        return material.Unlit || material.Blend == Blend.Additive ? Colour.White : daylight.Overall;
    }

    private void AddRibbon(Vector3 from, Vector3 to, float width, Colour colour, in View view)
    {
        // Square to both the ribbon and the line of sight, so the broad face shows; half, as the
        // width goes to both sides.
        Vector3 side = Vector3.Cross(to - from, from - view.Eye).Normalized() * 0.5f;
        // The picture is 2 * Spread.Y high at distance 1: a spread of 0.5 gives 0.0025, so 100
        // away the least width is 0.25.
        float thinnest = ThinnestStreak * 2f * view.Spread.Y;
        Vector3 atStart = side * MathF.Max(width, thinnest * Vector3.Distance(from, view.Eye));
        Vector3 atEnd = side * MathF.Max(width, thinnest * Vector3.Distance(to, view.Eye));
        stream.AddQuad(from + atStart, to + atEnd, to - atEnd, from - atStart, colour);
    }
}
