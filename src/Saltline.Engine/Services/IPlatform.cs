namespace Saltline.Engine;

/// <summary>What the game asks of the machine that it runs on.</summary>
public interface IPlatform
{
    string Version { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Where settings and records are kept; null for a run that leaves nothing behind.</summary>
    string? DataFolder { get; }

    string Clipboard { get; set; }

    /// <summary>Opens an http or https address in the browser, and ignores any other.</summary>
    void OpenLink(string address);

    /// <summary>Tells the player about a problem that the game can live with. It may come from any thread.</summary>
    void Warn(string message);

    void Quit();
}
