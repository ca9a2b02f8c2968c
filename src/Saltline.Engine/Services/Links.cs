using System.Diagnostics.CodeAnalysis;

namespace Saltline.Engine;

public static class Links
{
    /// <summary>Only web addresses are opened: anything else could start a program.</summary>
    public static bool TryParse(string address, [NotNullWhen(true)] out Uri? link) =>
        Uri.TryCreate(address, UriKind.Absolute, out link) && link.Scheme is "http" or "https";
}
