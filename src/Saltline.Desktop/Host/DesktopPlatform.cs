/*
 * Answers what the game asks of the machine: its version, whether a network is there, where data
 * goes, the clipboard and links. Quitting and warnings only leave a mark here, a flag and a queue,
 * which the game loop and the warning banner pick up as they run. The network answer is remembered
 * for a few seconds between queries to the system.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Saltline.Desktop;

public enum NetworkMode
{
    Auto,
    Online,
    Offline,
}

public sealed class DesktopPlatform(NetworkMode network, string? dataFolder) : IPlatform
{
    private static readonly TimeSpan BetweenNetworkChecks = TimeSpan.FromSeconds(5);

    private long? networkCheckedAt;
    private bool hasNetwork;

    public string Version => typeof(DesktopPlatform).Assembly.GetName().Version!.ToString(3);

    public bool IsNetworkReachable => network == NetworkMode.Auto ? HasNetwork() : network == NetworkMode.Online;

    public string? DataFolder => dataFolder;

    public string Clipboard
    {
        get => Raylib.GetClipboardText_();
        set => Raylib.SetClipboardText(value);
    }

    internal bool HasQuit { get; private set; }

    /// <summary>Those that the player has not been shown yet. The profile's writer warns from a thread of its own.</summary>
    internal ConcurrentQueue<string> Warnings { get; } = [];

    public void OpenLink(string address)
    {
        // An address that does not parse is dropped without a warning; only a browser that fails
        // to start gives one.
        if (!Links.TryParse(address, out Uri? link))
            return;
        try
        {
            using Process? browser = Process.Start(BrowserFor(link.AbsoluteUri));
        }
        catch (Win32Exception)
        {
            Warn($"No browser could be started for {link.AbsoluteUri}");
        }
    }

    public void Warn(string message)
    {
        Console.Error.WriteLine(message);
        Warnings.Enqueue(message);
    }

    public void Quit() => HasQuit = true;

    /// <summary>The address is handed over as one argument, and no shell sees it.</summary>
    private static ProcessStartInfo BrowserFor(string address) =>
        OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);

    private bool HasNetwork()
    {
        // Null means that nothing was asked yet, so the first call goes on to the system. After
        // that, an answer 3 seconds old is returned as it is, and one of 5 seconds or more is
        // asked for again.
        if (networkCheckedAt is { } last && Stopwatch.GetElapsedTime(last) < BetweenNetworkChecks)
            return hasNetwork;
        // Set before the query, so that a failed one, which counts as no network, is kept just as
        // long.
        networkCheckedAt = Stopwatch.GetTimestamp();
        try
        {
            return hasNetwork = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return hasNetwork = false;
        }
    }
}
