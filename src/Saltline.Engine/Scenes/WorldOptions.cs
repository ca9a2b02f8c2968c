using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Saltline.Engine;

/// <summary>What a host gives a world. The defaults suit a run without a window.</summary>
public sealed record WorldOptions
{
    /// <summary>The scenes, in build order.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public int Seed { get; init; }

    /// <summary>Whether a component's exception, or a pose that is not a number, ends the run.</summary>
    public bool Strict { get; init; } = true;

    /// <summary>The local and UTC clocks. Without one they start at a fixed date and follow unscaled time.</summary>
    public TimeProvider? Calendar { get; init; }

    /// <summary>Without one, an empty profile that lives in memory.</summary>
    public ProfileStore? Profile { get; init; }

    public IPlatform? Platform { get; init; }

    public ILogger Log { get; init; } = NullLogger.Instance;
}
