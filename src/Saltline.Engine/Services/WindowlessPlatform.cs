namespace Saltline.Engine;

/// <summary>The platform of a run without a window. It notes what it is asked to do.</summary>
public sealed class WindowlessPlatform : IPlatform
{
    public string Version => typeof(World).Assembly.GetName().Version!.ToString(3);
    public bool IsNetworkReachable { get; set; } = true;
    public string? DataFolder { get; init; }
    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedLinks { get; } = [];
    public List<string> Warnings { get; } = [];
    public bool HasQuit { get; private set; }

    public void OpenLink(string address)
    {
        if (Links.TryParse(address, out Uri? link))
            OpenedLinks.Add(link);
    }

    public void Warn(string message)
    {
        lock (Warnings)
            Warnings.Add(message);
    }

    public void Quit() => HasQuit = true;
}
