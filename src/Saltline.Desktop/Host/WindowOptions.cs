using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;

namespace Saltline.Desktop;

public sealed record WindowSettings(Size Size, Quality Quality)
{
    public bool FullScreen { get; init; }
    public bool Hidden { get; init; }

    /// <summary>Off, frames come as fast as they can be drawn.</summary>
    public bool Paced { get; init; } = true;
}

/// <summary>The options of every command that opens a window.</summary>
public static class WindowOptions
{
    public static readonly Size Smallest = new(640, 360);
    private static readonly Size Largest = new(7680, 4320);

    public static Option<Size> Size { get; } =
        new("--size")
        {
            Description = "The size of the window in pixels. [default: 1280x720]",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };

    private const Quality UsualQuality = Desktop.Quality.High;

    public static Option<Quality?> Quality { get; } =
        Choice("--quality", "Low suits machines without a graphics card.", UsualQuality);

    public static WindowSettings Read(ParseResult parsed) =>
        new(
            parsed.GetValue(Size) is { IsEmpty: false } size ? size : new Size(1280, 720),
            parsed.GetValue(Quality) ?? UsualQuality
        );

    /// <summary>
    /// An option that takes the lower-case name of one of an enum's members, and no number. It is empty when not
    /// given, since the help would name a default value as the member is spelt in code.
    /// </summary>
    internal static Option<T?> Choice<T>(string name, string description, T usual)
        where T : struct, Enum
    {
        string[] names = [.. Enum.GetNames<T>().Select(member => member.ToLowerInvariant())];
        return new Option<T?>(name)
        {
            Description = $"{description} [default: {usual.ToString().ToLowerInvariant()}]",
            HelpName = string.Join('|', names),
            CustomParser = result =>
            {
                if (names.Contains(result.Tokens[0].Value, StringComparer.OrdinalIgnoreCase))
                    return Enum.Parse<T>(result.Tokens[0].Value, ignoreCase: true);
                result.AddError($"{name} must be one of: {string.Join(", ", names)}.");
                return null;
            },
        };
    }

    private static Size ParseSize(ArgumentResult result)
    {
        if (
            result.Tokens[0].Value.Split('x', 'X') is [string across, string down]
            && int.TryParse(across, out int width)
            && int.TryParse(down, out int height)
            && width == Math.Clamp(width, Smallest.Width, Largest.Width)
            && height == Math.Clamp(height, Smallest.Height, Largest.Height)
        )
            return new Size(width, height);

        result.AddError($"--size must lie between {Describe(Smallest)} and {Describe(Largest)}, such as 1280x720.");
        return default;
    }

    private static string Describe(Size size) => $"{size.Width}x{size.Height}";
}
