namespace Saltline.Game;

public interface IAnalytics
{
    /// <param name="parameters">Texts and doubles, in the order in which they are reported.</param>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
