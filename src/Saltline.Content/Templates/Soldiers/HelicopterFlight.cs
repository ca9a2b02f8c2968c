namespace Saltline.Content;

/// <summary>A helicopter that flies in to hover over its origin, and away again when its animator is told to.</summary>
internal static class HelicopterFlight
{
    public const float ArrivalTime = 7f;

    private const string Hull = "Hull";
    private const float HoverHeight = 0.6f;
    private const float LeavingTime = 9f;

    private static readonly AnimationGraph Graph = new(Flight(), Rotors());

    public static SceneObject Create()
    {
        var helicopter = new SceneObject("Helicopter");
        helicopter
            .AddChild(Helicopter.Create(Hull))
            .Add(
                new AudioSource
                {
                    Clip = WorldSounds.Helicopter,
                    Loop = true,
                    PlayOnEnabled = true,
                    SpatialBlend = 1f,
                    MinDistance = 14f,
                }
            );
        helicopter.Add(new Animator(Graph));
        return helicopter;
    }

    private static AnimationLayer Flight()
    {
        AnimationClip arrive = Keyframes
            .Once("Arrive", ArrivalTime)
            .Move(
                Hull,
                (0f, 0f, 60f, -120f),
                (3f, 0f, 34f, -20f),
                (4.5f, 0f, 20f, -1f),
                (ArrivalTime, 0f, HoverHeight, 0f)
            )
            .Turn(Hull, (0f, 14f, 0f, 0f), (3.5f, -12f, 0f, 3f), (ArrivalTime, 0f, 0f, 0f))
            .Build();
        AnimationClip hover = Keyframes
            .Loop("Hover", 3f)
            .Move(Hull, (0f, 0f, HoverHeight, 0f), (1.5f, 0.1f, HoverHeight + 0.25f, 0f))
            .Build();
        AnimationClip leave = Keyframes
            .Once("Leave", LeavingTime)
            .Move(
                Hull,
                (0f, 0f, HoverHeight, 0f),
                (2.5f, 0f, 20f, 1f),
                (4.5f, 0f, 38f, 30f),
                (LeavingTime, 30f, 90f, 300f)
            )
            .Turn(Hull, (0f, 0f, 0f, 0f), (4f, 16f, 5f, -6f), (LeavingTime, 14f, 12f, -8f))
            .Show(Hull, 0f, LeavingTime - 0.1f)
            .Build();
        return new AnimationLayer
        {
            States = [new(arrive), new(hover), new(leave)],
            Transitions =
            [
                Transition.AtEnd(arrive.Name, hover.Name),
                Transition.Between(hover.Name, leave.Name, When.True(EnemyDrop.Leave)),
            ],
        };
    }

    private static AnimationLayer Rotors()
    {
        AnimationClip spin = Keyframes
            .Loop("Spin", 0.35f)
            .Turn(Helicopter.MainRotor, turn => Vector3.Up * 360f * turn)
            .Turn(Helicopter.TailRotor, turn => Vector3.Right * 720f * turn)
            .Build();
        return new AnimationLayer { States = [new(spin)] };
    }
}
