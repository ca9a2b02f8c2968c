/*
 * Checks how the profile database copes with what it finds on disk: a clean end, a log from
 * another database, damaged pages, rows of the wrong type, a log path it cannot open and a lock
 * held by another program. A test prepares the files through a DataFolder, by copying or with raw
 * SQLite, then opens the folder and checks the values in play and, where they matter, the files
 * and warnings. A clean end removes the -wal file, so a test that needs a log takes it while the
 * DataFolder is still open.
 */
using Microsoft.Data.Sqlite;

namespace Saltline.Engine.Tests;

/// <summary>The profile on a real folder, against the files and programs that a player's disk may hold.</summary>
public sealed class ProfileFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("saltline").FullName;
    private readonly List<string> warnings = [];

    private string ProfilePath => Path.Combine(folder, "profile.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_clean_end_leaves_the_profile_alone_without_a_log()
    {
        using (DataFolder data = Open())
            data.Profile.SetInt("Score_Coins", 5);

        // SQLite keeps its -wal and -shm files beside the database, and the pattern would list
        // them if either were left.
        Assert.Equal(["profile.db"], Directory.GetFiles(folder, "profile.db*").Select(Path.GetFileName));
        using DataFolder next = Open();
        Assert.Equal(5, next.Profile.GetInt("Score_Coins"));
    }

    [Fact]
    public void A_log_left_by_another_profile_is_set_aside_and_not_replayed()
    {
        using (DataFolder mine = Open())
        {
            for (int i = 0; i < 27; i++)
                mine.Profile.SetInt($"Key{i}", i);
        }

        string elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        byte[] strayLog;
        using (var other = new DataFolder(elsewhere, warnings.Add))
        {
            // The same keys with values from 1000 up, so a replay of this log into the first
            // profile would show at once: Key3 would read 1003 instead of 3.
            for (int i = 0; i < 27; i++)
                other.Profile.SetInt($"Key{i}", 1000 + i);
            Assert.True(other.ProfileFile.WaitUntilSaved(TimeSpan.FromSeconds(10)));
            // Read before the using block ends, since closing would remove the log.
            strayLog = File.ReadAllBytes(Path.Combine(elsewhere, "profile.db-wal"));
        }
        File.WriteAllBytes(ProfilePath + "-wal", strayLog);

        using DataFolder next = Open();
        Assert.Equal(Enumerable.Range(0, 27), Enumerable.Range(0, 27).Select(i => next.Profile.GetInt($"Key{i}")));
        Assert.Contains("belongs to another", Assert.Single(warnings));
        Assert.Equal(strayLog, File.ReadAllBytes(ProfilePath + ".stray-1-wal"));
    }

    [Fact]
    public void A_damaged_profile_is_set_aside_with_its_log_exactly_as_they_were_found()
    {
        using (DataFolder data = Open())
        {
            // Some 60,000 characters spread the profile over many pages, so that one can be
            // damaged while others stay sound.
            for (int i = 0; i < 300; i++)
                data.Profile.SetString($"Key{i:D3}", new string('x', 200));
        }
        string killed = Directory.CreateDirectory(Path.Combine(folder, "killed")).FullName;
        using (DataFolder data = Open())
        {
            data.Profile.SetInt("A", 1);
            Assert.True(data.ProfileFile.WaitUntilSaved(TimeSpan.FromSeconds(10)));
            foreach (string file in Directory.GetFiles(folder, "profile.db*"))
                File.Copy(file, Path.Combine(killed, Path.GetFileName(file)));
        }

        // The last page holds keys that the log does not touch.
        string profile = Path.Combine(killed, "profile.db");
        using (FileStream file = File.OpenWrite(profile))
        {
            file.Seek(-2000, SeekOrigin.End);
            file.Write(Enumerable.Repeat((byte)0xA5, 1500).ToArray());
        }
        // Taken before the profile is opened, because opening moves both files. Equal bytes
        // afterwards prove that the log was not merged into the damaged profile first.
        byte[] damaged = File.ReadAllBytes(profile);
        byte[] log = File.ReadAllBytes(profile + "-wal");

        using var next = new DataFolder(killed, warnings.Add);
        Assert.Contains("damaged", Assert.Single(warnings));
        Assert.Equal(damaged, File.ReadAllBytes(profile + ".damaged-1"));
        Assert.Equal(log, File.ReadAllBytes(profile + ".damaged-1-wal"));
        Assert.Equal("", next.Profile.GetString("Key000"));
    }

    [Theory]
    [InlineData("NULL", "1")]
    [InlineData("'Energy'", "NULL")]
    [InlineData("'Energy'", "x'0102'")]
    [InlineData("7", "1")]
    public void A_row_that_the_game_cannot_read_makes_the_profile_damaged(string key, string value)
    {
        // Without pooling, disposing the connection really closes the file before the game opens
        // it.
        using (var written = new SqliteConnection($"Data Source={ProfilePath};Pooling=False"))
        {
            written.Open();
            using SqliteCommand command = written.CreateCommand();
            // Columns without a type let SQLite store NULL, a blob or the integer 7 just as given.
            // The row with 9 is sound, so the test shows that one unreadable row condemns the
            // whole profile: Score_Coins then reads 0.
            command.CommandText =
                $"CREATE TABLE profile (key, value); INSERT INTO profile VALUES ('Score_Coins', 9), ({key}, {value})";
            command.ExecuteNonQuery();
        }

        using (DataFolder data = Open())
        {
            Assert.Equal(0, data.Profile.GetInt("Score_Coins"));
            data.Profile.SetInt("Score_Coins", 3);
        }
        Assert.Contains("damaged", Assert.Single(warnings));
        Assert.True(File.Exists(ProfilePath + ".damaged-1"));
        using DataFolder next = Open();
        Assert.Equal(3, next.Profile.GetInt("Score_Coins"));
    }

    [Fact]
    public void Beside_a_log_that_cannot_be_opened_the_saved_game_is_played_and_left_as_it_was()
    {
        using (DataFolder data = Open())
        {
            data.Profile.SetInt("Score_Coins", 420);
            data.Profile.SetInt("FirstInstall", 1);
        }
        byte[] saved = File.ReadAllBytes(ProfilePath);
        // A folder at the log's path keeps SQLite from opening its log, while the saved values can
        // still be read from the profile.
        Directory.CreateDirectory(ProfilePath + "-wal");

        using (DataFolder data = Open())
        {
            Assert.Equal((420, 1), (data.Profile.GetInt("Score_Coins"), data.Profile.GetInt("FirstInstall")));
            data.Profile.SetInt("Score_Coins", 0);
            Assert.Equal(0, data.Profile.GetInt("Score_Coins"));
        }
        Assert.Contains("will not be kept", Assert.Single(warnings));
        Assert.Equal(saved, File.ReadAllBytes(ProfilePath));
        Assert.True(Directory.Exists(ProfilePath + "-wal"));
    }

    [Fact]
    public void Changes_made_while_another_program_holds_the_profile_are_written_in_order_once_it_lets_go()
    {
        using (DataFolder first = Open())
            first.Profile.SetInt("Score_Coins", 1);
        using (DataFolder data = Open())
        {
            using (var other = new SqliteConnection($"Data Source={ProfilePath};Pooling=False"))
            {
                other.Open();
                using SqliteCommand hold = other.CreateCommand();
                // Takes the write lock at once, so the game's ten rounds of changes have to wait.
                hold.CommandText = "BEGIN IMMEDIATE";
                hold.ExecuteNonQuery();
                for (int coins = 2; coins <= 11; coins++)
                {
                    data.Profile.SetInt("Score_Coins", coins);
                    data.Profile.SetString("Last", $"{coins}");
                }
                // Leaves time for a write to get through; the query then still finds 1, so none
                // slipped past the lock.
                Thread.Sleep(500);
                hold.CommandText = "SELECT value FROM profile WHERE key = 'Score_Coins'";
                Assert.Equal(1L, hold.ExecuteScalar());
                hold.CommandText = "ROLLBACK";
                hold.ExecuteNonQuery();
            }
        }

        using DataFolder next = Open();
        // Both keys must hold their last round. The lock goes just before data is disposed, so
        // disposing has to finish the waiting writes, and the wait alone raises no warning.
        Assert.Equal((11, "11"), (next.Profile.GetInt("Score_Coins"), next.Profile.GetString("Last")));
        Assert.Empty(warnings);
    }

    private DataFolder Open() => new(folder, warnings.Add);
}
