/*
 * Writes awkward settings files into a temporary folder and checks what GameSettings makes of them
 * through a windowless platform pointed at that folder. A file that can't be used must give the
 * defaults and exactly one warning, while a good one behind a link is read without any.
 */
namespace Saltline.Game.Tests;

public sealed class GameSettingsTests : IDisposable
{
    /// <summary>
    /// Each test has a folder of its own, which Dispose deletes afterwards.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("saltline").FullName;

    private string SettingsPath => Path.Combine(folder, GameSettings.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("a pipe", "not a plain file")]
    [InlineData("a link to an endless device", "not a plain file")]
    [InlineData("a gigabyte", "longer than 64 KB")]
    public void Settings_that_are_no_settings_file_give_the_defaults_with_a_message(string what, string said)
    {
        // Windows has neither mkfifo nor /dev/zero, so these two cases pass there without checking
        // anything.
        if (OperatingSystem.IsWindows() && what != "a gigabyte")
            return;
        if (what == "a pipe")
            System.Diagnostics.Process.Start("mkfifo", [SettingsPath]).WaitForExit();
        else if (what == "a gigabyte")
        {
            // A sparse file, which takes no room on the disk.
            using FileStream file = File.Create(SettingsPath);
            file.SetLength(1L << 30);
        }
        else
            File.CreateSymbolicLink(SettingsPath, "/dev/zero");

        var platform = new WindowlessPlatform { DataFolder = folder };
        GameSettings settings = GameSettings.Of(new World(new WorldOptions { Platform = platform }));

        Assert.Equal(new GameSettings().PrivacyLink, settings.PrivacyLink);
        // Getting here is part of the test: reading an endless device never finishes, and a pipe
        // without a writer blocks its reader.
        Assert.Contains(said, Assert.Single(platform.Warnings));
    }

    [Fact]
    public void Settings_are_read_from_a_file_behind_a_link()
    {
        // The file starts with a byte order mark, which must not upset the JSON reader.
        File.WriteAllText(Path.Combine(folder, "mine.json"), "\uFEFF{ \"PrivacyLink\": \"https://example.org/p\" }");
        File.CreateSymbolicLink(SettingsPath, Path.Combine(folder, "mine.json"));

        var platform = new WindowlessPlatform { DataFolder = folder };
        Assert.Equal(
            "https://example.org/p",
            GameSettings.Of(new World(new WorldOptions { Platform = platform })).PrivacyLink
        );
        Assert.Empty(platform.Warnings);
    }
}
