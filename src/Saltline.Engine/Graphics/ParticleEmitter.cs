namespace Saltline.Engine;

/// <summary>
/// Throws particles along its object's forward axis, on scaled time. Each is a square of the material's texture (a soft
/// dot without one) that faces the camera. Hiding the emitter clears them.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    private const float EarthGravity = 9.81f;

    private Particle[] particles = [];
    private RandomSource? chance;
    private float played;
    private float owed;

    public ParticleEmitter() => Material.Blend = Blend.Transparent;

    public bool IsPlaying { get; private set; }

    public int LiveCount { get; private set; }

    /// <summary>The live particles, oldest first, to read or to change.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, LiveCount);

    // A source of its own, so that tuning an effect cannot change the course of a game.
    private RandomSource Chance => chance ??= new RandomSource(Id);

    /// <summary>Starts from the beginning, with the opening burst.</summary>
    public void Play()
    {
        (IsPlaying, played, owed) = (true, 0f, 0f);
        Emit(OpeningBurst);
    }

    /// <summary>Emits no more; the live particles live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => LiveCount = 0;

    /// <summary>Emits <see cref="Rate"/> particles at once, rounded to the even neighbour, and returns them.</summary>
    public Span<Particle> EmitBurst() => Emit(Maths.RoundToInt(Rate));

    /// <summary>Emits at once, and returns the new particles. The oldest give way when there is no room.</summary>
    public Span<Particle> Emit(int count)
    {
        count = Math.Clamp(count, 0, MaxParticles);
        MakeRoom(count);
        Span<Particle> born = particles.AsSpan(LiveCount, count);
        foreach (ref Particle particle in born)
            particle = Newborn();
        LiveCount += count;
        return born;
    }

    public float SizeOf(in Particle particle) => particle.Size * Maths.Lerp(1f, Growth, Progress(particle));

    public Colour ColourOf(in Particle particle)
    {
        float progress = Progress(particle);
        Colour colour = Colour.Lerp(particle.Colour, EndColour ?? particle.Colour, progress);
        float shown = FadeIn > 0f ? Maths.Clamp01(progress / FadeIn) : 1f;
        float left = FadeOut > 0f ? Maths.Clamp01((1f - progress) / FadeOut) : 1f;
        return colour.WithAlpha(colour.A * shown * left);
    }

    internal void Advance(float delta)
    {
        MoveParticles(delta);
        if (!IsPlaying)
            return;

        owed += Rate * (Loops ? delta : MathF.Min(delta, Duration - played));
        played += delta;
        IsPlaying = Loops || played < Duration;
        int due = (int)owed;
        owed -= due;
        Emit(due);
    }

    protected override void OnEnabled()
    {
        World.Graphics.EmitterList.Add(this);
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisabled()
    {
        World.Graphics.EmitterList.Remove(this);
        Stop();
        Clear();
    }

    private static float Progress(in Particle particle) => particle.Age / particle.Lifetime;

    private void MakeRoom(int count)
    {
        int surplus = LiveCount + count - MaxParticles;
        if (surplus > 0)
        {
            LiveCount -= surplus;
            Array.Copy(particles, surplus, particles, 0, LiveCount);
        }
        if (LiveCount + count > particles.Length)
            Array.Resize(ref particles, Math.Min(MaxParticles, (LiveCount + count) * 2));
    }

    private Particle Newborn()
    {
        float along = Chance.Range(MathF.Cos(Spread * Maths.Radians), 1f);
        Vector2 aside = Chance.InCircle().Normalized() * MathF.Sqrt(1f - along * along);
        Vector3 velocity = new Vector3(aside, along) * Varied(StartSpeed);
        Vector3 position = Chance.InSphere() * Area;
        return new Particle
        {
            Position = CarriesParticles ? position : Owner.Position + Owner.DirectionToWorld(position),
            Velocity = CarriesParticles ? velocity : Owner.DirectionToWorld(velocity),
            Colour = StartColour,
            Size = Varied(StartSize),
            Angle = Spin == 0f ? 0f : Chance.Range(0f, 360f),
            Spin = Chance.Range(-Spin, Spin),
            Lifetime = Varied(Lifetime),
        };
    }

    private float Varied(float value) => value * (1f + Chance.Range(-Variation, Variation));

    private void MoveParticles(float delta)
    {
        if (LiveCount == 0)
            return;

        Vector3 fall = Vector3.Down * (Gravity * EarthGravity * delta);
        if (CarriesParticles)
            fall = Owner.DirectionToLocal(fall);
        float kept = MathF.Exp(-Drag * delta);
        int alive = 0;
        foreach (ref Particle particle in Particles)
        {
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particles[alive++] = particle;
        }
        LiveCount = alive;
    }
}
