/*
 * Runs in two roles: with the hidden --child folder it becomes the game to be killed, and without
 * it the parent that starts this same program over and over on one temporary folder. In each round
 * the parent waits for the child's list of loaded values, gives it to the tally, ends the child,
 * and then gives the tally what that child reported as written and saved. The child's output is
 * read on other threads, so the state they share with the main loop is changed under one lock. The
 * exit code is 0 only if the tally is clean.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Saltline.Workbench;

/// <summary>
/// Kills the game again and again while it writes its profile, starts it again on the same folder each time, and
/// checks that every change the profile had written is still there, and that no start fails or finds damage.
/// </summary>
internal static class KillsCommand
{
    /// <summary>Long enough for a start on a busy machine.</summary>
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(90);

    /// <summary>
    /// The hidden --day is read only together with --child; the parent passes both to each game it
    /// starts.
    /// </summary>
    public static Command Create()
    {
        Option<int> kills = new("--kills")
        {
            Description = "How many times to kill it.",
            DefaultValueFactory = _ => 200,
        };
        Option<int> seed = new("--seed") { Description = "The same seed gives the same moments to kill." };
        Option<string?> child = new("--child") { Hidden = true };
        Option<int> day = new("--day") { Hidden = true };
        Command command = new("kills", "Kill the game at random moments while it writes, and check what it finds.")
        {
            kills,
            seed,
            child,
            day,
        };
        command.SetAction(parsed =>
            parsed.GetValue(child) is { } folder
                ? KilledGame.Run(folder, parsed.GetValue(seed), parsed.GetValue(day))
                : Run(parsed.GetValue(kills), parsed.GetValue(seed))
        );
        return command;
    }

    private static int Run(int kills, int seed)
    {
        string folder = Directory.CreateTempSubdirectory("saltline-kills").FullName;
        var random = new RandomSource(seed);
        var tally = new KillTally();
        try
        {
            // Counts kills, not starts: a start that fails goes round again with the next seed and
            // day, on the same folder.
            for (int start = 0; tally.Kills < kills; start++)
            {
                // The seed differs at each start yet repeats for the same --seed. The start number
                // is the day, and the child sets its calendar 25 hours ahead for each, so start 3
                // plays 75 hours ahead.
                using var game = new ChildGame(folder, seed + start, start);
                if (!game.WaitUntilReady(LongestStart))
                {
                    tally.FailedStart(start, game.Said);
                    continue;
                }
                // The child sends its loaded values before the line that makes it ready, so Loaded
                // is complete here.
                tally.Check(start, game.Loaded, game.Warnings, folder);

                // Half the kills come as a change is handed over, and half at any moment of play.
                if (random.Chance(0.5f))
                    game.KillAtWrite(random.Range(1, 200), TimeSpan.FromSeconds(30));
                else
                    Thread.Sleep(TimeSpan.FromSeconds(random.Range(0.2f, 4f)));
                // Kill returns only when the process has ended and its output is read to the end,
                // so Written, Saved and HasQuit are final below.
                bool killed = game.Kill();
                if (!killed && !game.HasQuit)
                    tally.EndedByItself(start, game.Said);
                tally.Ended(game.Written, game.Saved, killed, game.HasQuit);
                // This is the name of SQLite's write-ahead log, which goes when the last
                // connection closes properly, so one left after a normal quit is reported.
                if (game.HasQuit && File.Exists(Path.Combine(folder, "profile.db-wal")))
                    tally.LeftALog(start);
            }

            // The last kill is checked by one more start.
            using var last = new ChildGame(folder, seed - 1, kills + 1);
            if (last.WaitUntilReady(LongestStart))
                tally.Check(kills + 1, last.Loaded, last.Warnings, folder);
            else
                tally.FailedStart(kills + 1, last.Said);
        }
        finally
        {
            // Both games are disposed before this runs, so no child still holds a file in the
            // folder.
            Directory.Delete(folder, recursive: true);
        }

        Console.WriteLine(tally);
        return tally.IsClean ? 0 : 1;
    }

    /// <summary>A game in a process of its own, whose lines are read as they come.</summary>
    private sealed class ChildGame : IDisposable
    {
        private readonly Process process;
        /// <summary>
        /// Guards the fields and lists below, which Hear changes on the threads that read the two
        /// streams.
        /// </summary>
        private readonly object gate = new();
        private readonly List<string> said = [];
        private bool ready;
        /// <summary>
        /// The count of written changes at which Hear kills the game; the largest int means that no
        /// count does.
        /// </summary>
        private int killAt = int.MaxValue;
        private bool killed;

        public ChildGame(string folder, int seed, int day)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (
                string argument in (string[])
                    [
                        typeof(KillsCommand).Assembly.Location,
                        "kills",
                        "--child",
                        folder,
                        "--seed",
                        $"{seed}",
                        "--day",
                        $"{day}",
                    ]
            )
                start.ArgumentList.Add(argument);
            process = new Process { StartInfo = start };
            process.OutputDataReceived += (_, line) => Hear(line.Data);
            // Error lines are wrapped as a kind of their own, which Hear only keeps for Said. A
            // null marks the end of the stream and must stay null.
            process.ErrorDataReceived += (_, line) =>
                Hear(line.Data is null ? null : $"E\t{Uri.EscapeDataString(line.Data)}");
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public Dictionary<string, string> Loaded { get; } = [];
        public List<string> Warnings { get; } = [];
        /// <summary>
        /// In order of arrival, with a key repeated for each change to it.
        /// </summary>
        public List<(string Key, string Value)> Written { get; } = [];
        public List<(string Key, string Value)> Saved { get; } = [];

        /// <summary>Whether the player left and the game closed its profile before the kill came.</summary>
        public bool HasQuit { get; private set; }

        public string Said
        {
            get
            {
                lock (gate)
                    return string.Join('\n', said.TakeLast(20));
            }
        }

        /// <summary>
        /// False if the game ends or the limit passes first. Monitor.Wait gives up the gate so that
        /// Hear can get in, and its 100 ms bound is needed because the end of the process pulses
        /// nothing.
        /// </summary>
        public bool WaitUntilReady(TimeSpan limit)
        {
            lock (gate)
            {
                long since = Stopwatch.GetTimestamp();
                while (!ready && !process.HasExited && Stopwatch.GetElapsedTime(since) < limit)
                    Monitor.Wait(gate, TimeSpan.FromMilliseconds(100));
                return ready;
            }
        }

        /// <summary>Kills it as soon as the word of this many changes comes, which is often before they are written.</summary>
        public void KillAtWrite(int count, TimeSpan limit)
        {
            lock (gate)
            {
                // Hear does the killing, on the very line that reaches the count. If 8 changes
                // were already heard and the count is 5, the loop ends at once and the caller's
                // Kill does it instead.
                killAt = count;
                long since = Stopwatch.GetTimestamp();
                while (Written.Count < count && !process.HasExited && Stopwatch.GetElapsedTime(since) < limit)
                    Monitor.Wait(gate, TimeSpan.FromMilliseconds(100));
            }
        }

        /// <summary>Kills it at once, as the system would, and tells whether it was still running then.</summary>
        public bool Kill()
        {
            lock (gate)
                SendKill();
            // Outside the lock, because this waits for the last lines to be handled and Hear needs
            // the gate for that; inside, the two would wait for each other.
            process.WaitForExit();
            return killed;
        }

        public void Dispose()
        {
            Kill();
            process.Dispose();
        }

        /// <summary>
        /// Call it with the gate held. It may be called again: killed stays true after the first
        /// success, and stays false if the game had ended before.
        /// </summary>
        private void SendKill()
        {
            if (killed || process.HasExited)
                return;
            try
            {
                process.Kill(entireProcessTree: true);
                killed = true;
            }
            catch (InvalidOperationException)
            {
                // It had just ended.
            }
        }

        private void Hear(string? line)
        {
            if (line is null)
                return;
            // Undoes KilledGame.Say. Splitting comes before unescaping, because a tab inside a
            // text arrives as %09 and would otherwise cut its field in two.
            string[] fields = [.. line.Split('\t').Select(Uri.UnescapeDataString)];
            lock (gate)
            {
                said.Add(line);
                switch (fields)
                {
                    case ["R"]:
                        ready = true;
                        break;
                    case ["Q"]:
                        HasQuit = true;
                        break;
                    case ["L", var key, var value]:
                        Loaded[key] = value;
                        break;
                    case ["!", var warning]:
                        Warnings.Add(warning);
                        break;
                    case ["W", var key, var value]:
                        Written.Add((key, value));
                        // Equality makes this fire once; lines already in the pipe are still read
                        // and added afterwards.
                        if (Written.Count == killAt)
                            SendKill();
                        break;
                    case ["S", var key, var value]:
                        Saved.Add((key, value));
                        break;
                }
                Monitor.PulseAll(gate);
            }
        }
    }
}
