/*
 * Builds a self-contained strike object that runs on its own timers once it is in a scene. Create
 * hangs both jets under one child that the animation graph moves, then lays out hidden blasts that
 * timers on the strike reveal in turn. Everything hangs from the strike, so its destruction after
 * six seconds ends the lot.
 */
namespace Saltline.Content;

/// <summary>Two jets pass low overhead along z, and a line of blasts follows them.</summary>
internal static class AirStrike
{
    private const float Seconds = 6f;
    private const float Speed = 85f;
    private const float Climb = 36f;
    private const float Overhead = 1.1f;
    private const float FirstBlast = 1.8f;
    private const int Blasts = 7;
    private const string Flight = "Flight";

    /// <summary>
    /// With done running from 0 to 1, z starts at -1.1 * 85 = -93.5, crosses 0 at 1.1 seconds and
    /// ends at 4.9 * 85 = 416.5.
    /// </summary>
    private static readonly AnimationGraph Passing = AnimationGraph.OfClips(
        Keyframes
            .Once("Passing", Seconds)
            .Move(Flight, done => new Vector3(0f, done * done * Climb, (done * Seconds - Overhead) * Speed))
            .Build()
    );

    public static SceneObject Create()
    {
        var strike = new SceneObject("Air Strike Effect");
        strike.Add(new AudioSource { Clip = WorldSounds.Jet, PlayOnEnabled = true });
        strike.Add(new Animator(Passing));
        strike.Add(new DestroyAfterSomeTime { TimeToDestroy = Seconds });

        SceneObject flight = strike.AddChild(Flight, Vector3.Up * 22f);
        foreach (float side in (float[])[-1f, 1f])
            flight.AddChild(PropModels.Jet.Value.Create("Jet")).LocalPosition = new Vector3(side * 9f, 0f, side * 6f);
        // Blasts run from z 14 at 1.8 seconds to z 50 at 2.34, stepping through x -9, 0 and 9.
        // Blasts 0, 3 and 6 are heard.
        for (int i = 0; i < Blasts; i++)
            AddBlast(
                strike,
                new Vector3((i % 3 - 1) * 9f, 0f, 14f + i * 6f),
                FirstBlast + i * 0.09f,
                isHeard: i % 3 == 0
            );
        return strike;
    }

    private static void AddBlast(SceneObject strike, Vector3 place, float seconds, bool isHeard)
    {
        SceneObject blast = strike.AddChild("Blast", place).Hidden();
        strike.Add(new OnNextObject { _timeToOnNextObject = seconds, _objectToOn = blast });
        if (isHeard)
            blast.Add(new AudioSource { Clip = GunSounds.Explosion, PlayOnEnabled = true });
        Burst(blast, Emitters.Cloud(Colour.Hex(0x3B3632, 0.8f), count: 7, size: 2.6f, speed: 11f, lifetime: 2.6f));
        Burst(blast, Emitters.Flames(count: 9, size: 2.2f, speed: 14f, lifetime: 0.8f));
        Burst(blast, Emitters.Sparks(count: 20, size: 0.2f, speed: 22f, lifetime: 1.2f));
    }

    /// <summary>
    /// The emitter's count arrives in Rate. The tuple reads it before Rate is zeroed, so two
    /// separate assignments would have to keep that order.
    /// </summary>
    private static void Burst(SceneObject blast, ParticleEmitter emitter)
    {
        (emitter.OpeningBurst, emitter.Rate) = ((int)emitter.Rate, 0f);
        (emitter.PlaysWhenShown, emitter.Spread) = (true, 70f);
        blast.AddEmitter("Burst", emitter);
    }
}
