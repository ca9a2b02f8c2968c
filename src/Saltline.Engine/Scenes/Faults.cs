using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;

namespace Saltline.Engine;

/// <summary>Keeps one component's exception from ending a player's game. A strict world fails instead.</summary>
internal sealed class Faults(ILogger log, bool strict)
{
    private readonly ConditionalWeakTable<object, Exception> reported = [];

    public void Guard(Component component, Action<Component> call) => Guard(component, component, call);

    public void Guard(Component component, Action call) => Guard(component, call, static call => call());

    public void Guard<T>(Component component, T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception fault) when (fault is not SceneFaultException)
        {
            Report(component, fault);
        }
    }

    public void Report(object source, Exception fault)
    {
        if (strict)
            throw new SceneFaultException($"{source}: {fault.Message}", fault);
        if (reported.TryAdd(source, fault))
            log.LogError(fault, "{Source} failed", source);
    }
}

/// <summary>A fault in a strict world, named by where in the scene it arose.</summary>
public sealed class SceneFaultException(string message, Exception cause) : Exception(message, cause);
