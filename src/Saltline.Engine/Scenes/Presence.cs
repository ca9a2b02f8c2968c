using System.Diagnostics.CodeAnalysis;

namespace Saltline.Engine;

/// <summary>A scene object or a component: once destroyed it counts as missing, yet its fields stay readable.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Presence
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>Null in place of something destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfExists<T>(this T? thing)
        where T : class, IDestroyable => thing.Exists() ? thing : null;
}
