using System.Text.Json;
using System.Text.Json.Serialization;

namespace Saltline.Game;

/// <summary>What "settings.json" in the data folder may set. Whatever it leaves out keeps its default.</summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>Far more than every setting with a long link; what is longer is no settings file.</summary>
    private const int LongestFile = 64 * 1024;

    public string AdSdkKey { get; set; } =
        "SaltlineHouseAds0000000000000000000000000000000000000000000000000000000000000000000001";
    public string BannerUnitId { get; set; } = "5a17000000000001";
    public string Banner2UnitId { get; set; } = "5a17000000000002";
    public string MRecUnitId { get; set; } = "5a17000000000003";
    public string InterstitialUnitId { get; set; } = "5a17000000000004";
    public string RewardedUnitId { get; set; } = "5a17000000000005";
    public string AppOpenUnitId { get; set; } = "5a17000000000006";

    public string PrivacyLink { get; set; } = "https://example.org/saltline/privacy";
    public string DeveloperLink { get; set; } = "https://example.org/saltline/more-games";
    public string RateLink { get; set; } = "https://example.org/saltline/rate";
    public string PromotionLink { get; set; } = "https://example.org/saltline";

    /// <summary>The settings of a running game, read at first use.</summary>
    public static GameSettings Of(World world) => world.Shared<Loaded>().Settings ??= Read(world.Platform);

    private static GameSettings Read(IPlatform platform)
    {
        if (platform.DataFolder is null || !File.Exists(Path.Combine(platform.DataFolder, FileName)))
            return new GameSettings();

        try
        {
            string text = ReadText(Path.Combine(platform.DataFolder, FileName), platform);
            if (text.Length > 0)
                return JsonSerializer.Deserialize(text, SettingsJson.Default.GameSettings) ?? throw new JsonException();
        }
        catch (JsonException fault)
        {
            // The fault's own message may quote the file, and so the key.
            platform.Warn($"{FileName} has a mistake in line {fault.LineNumber + 1 ?? 1}, so the defaults are used.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            platform.Warn($"{FileName} cannot be read, so the defaults are used. {fault.Message}");
        }
        return new GameSettings();
    }

    /// <summary>
    /// The file's text, or "" with a warning for one that is too long or that is no plain file. A pipe or a device
    /// reports no length, and reading one could wait for ever or never end.
    /// </summary>
    private static string ReadText(string path, IPlatform platform)
    {
        FileSystemInfo file = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);
        if (file is not FileInfo { Exists: true, Length: > 0 } plain)
        {
            platform.Warn($"{FileName} is empty or not a plain file, so the defaults are used.");
            return "";
        }
        if (plain.Length > LongestFile)
        {
            platform.Warn($"{FileName} is longer than {LongestFile / 1024} KB, so the defaults are used.");
            return "";
        }

        // Read no further than the limit, whatever the file has grown to since.
        using FileStream stream = plain.OpenRead();
        byte[] bytes = new byte[LongestFile + 1];
        int length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > LongestFile)
        {
            platform.Warn($"{FileName} is longer than {LongestFile / 1024} KB, so the defaults are used.");
            return "";
        }
        return System.Text.Encoding.UTF8.GetString(bytes, 0, length).TrimStart('\uFEFF');
    }

    private sealed class Loaded
    {
        public GameSettings? Settings { get; set; }
    }
}

[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    RespectNullableAnnotations = true,
    AllowTrailingCommas = true
)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
