/*
 * Tests DataFolder on a real temporary folder: what survives a killed game, what becomes of a
 * damaged or unwritable profile, and how a second copy is kept out. xUnit builds a new instance
 * for each test, so the folder and the warnings start empty. To read back what was saved, a test
 * disposes the first DataFolder before it opens the folder again, because one still open refuses
 * the next. A check of which web addresses are accepted stands here too.
 */
namespace Saltline.Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("saltline").FullName;
    private readonly List<string> warnings = [];

    private string ProfilePath => Path.Combine(folder, "profile.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_write_that_returned_is_in_the_files_that_a_killed_game_leaves()
    {
        string copy = Directory.CreateDirectory(Path.Combine(folder, "copy")).FullName;
        using (DataFolder running = Open())
        {
            running.Profile.SetInt("Score_Coins", -7);
            running.Profile.SetFloat("whole", 2f);
            running.Profile.SetString("name'); DROP TABLE profile;--", "12");
            Assert.True(running.ProfileFile.WaitUntilSaved(TimeSpan.FromSeconds(10)));
            // Copied while the folder is still open, before a clean end can tidy the log away, so
            // the copy is what a kill would leave.
            foreach (string file in Directory.GetFiles(folder, "profile.db*"))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        using var next = new DataFolder(copy, warnings.Add);
        Assert.Equal(-7, next.Profile.GetInt("Score_Coins"));
        Assert.Equal(2f, next.Profile.GetFloat("whole"));
        Assert.Equal("12", next.Profile.GetString("name'); DROP TABLE profile;--"));
        // The number was stored as an integer, and reading it as text does not convert it.
        Assert.Equal("", next.Profile.GetString("Score_Coins"));
        Assert.Empty(warnings);
    }

    [Fact]
    public void Writing_an_unchanged_value_touches_no_file()
    {
        using DataFolder data = Open();
        data.Profile.SetInt("AutoShoot", 0);
        Assert.True(data.ProfileFile.WaitUntilSaved(TimeSpan.FromSeconds(10)));
        // SQLite puts a commit in the -wal file first, so growth there would betray a write.
        long written = new FileInfo(ProfilePath + "-wal").Length;
        for (int i = 0; i < 100; i++)
            data.Profile.SetInt("AutoShoot", 0);
        Assert.Equal(written, new FileInfo(ProfilePath + "-wal").Length);
    }

    [Fact]
    public void A_damaged_profile_is_set_aside_and_a_fresh_one_is_saved()
    {
        string[] damage = [new('x', 5000), new('y', 5000)];
        foreach (string text in damage)
        {
            // The second round overwrites the good profile that the first saved, so the two
            // set-aside files must get different numbers.
            File.WriteAllText(ProfilePath, text);
            using DataFolder data = Open();
            data.Profile.SetInt("Energy", 3);
        }

        Assert.Equal(damage, Directory.GetFiles(folder, "*.damaged-?").Order().Select(File.ReadAllText));
        Assert.Equal(2, warnings.Count);
        using DataFolder next = Open();
        Assert.Equal(3, next.Profile.GetInt("Energy"));
    }

    [Fact]
    public void A_profile_that_cannot_be_written_warns_once_and_play_goes_on()
    {
        // A folder in the file's place cannot be opened as a database, so the values live in
        // memory only: 3 + 1 gives 4.
        Directory.CreateDirectory(ProfilePath);
        using DataFolder data = Open();
        data.Profile.SetInt("Energy", 3);
        data.Profile.AddInt("Energy", 1);

        Assert.Equal(4, data.Profile.GetInt("Energy"));
        Assert.Contains("will not be kept", Assert.Single(warnings));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_ended()
    {
        using (Open())
            Assert.Throws<DataFolderInUseException>(Open);
        // Opens again only if the refused attempt left no claim behind.
        Open().Dispose();
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    public void A_second_copy_is_refused_whatever_stands_at_the_lock(string what)
    {
        string claim = Path.Combine(folder, "game.lock");
        if (what == "a folder")
            Directory.CreateDirectory(claim);
        else if (OperatingSystem.IsWindows())
            return;
        else
            System.Diagnostics.Process.Start("mkfifo", [claim]).WaitForExit();

        // Opening a pipe can block until its other end is opened, so that case also shows that
        // taking the lock does not hang.
        using (Open())
            Assert.Throws<DataFolderInUseException>(Open);
        Open().Dispose();
    }

    [Theory]
    [InlineData("https://example.org/a?b=$(c)", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_links_open(string address, bool opens) => Assert.Equal(opens, Links.TryParse(address, out _));

    private DataFolder Open() => new(folder, warnings.Add);
}
