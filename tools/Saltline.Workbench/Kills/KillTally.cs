using System.Text;

namespace Saltline.Workbench;

/// <summary>
/// What each start may find: for every key, the last value that the profile had written before the kill, or one that
/// was handed over after it, since a kill may come between a commit and the word of it.
/// </summary>
internal sealed class KillTally
{
    private readonly StringBuilder faults = new();
    private Dictionary<string, string> loadedLast = [];
    private Dictionary<string, List<string?>> mayFind = [];
    private int awaitingCheck;

    public int Kills { get; private set; }
    public int Starts { get; private set; }
    public int Quits { get; private set; }
    public int WritesHandedOver { get; private set; }
    public int WritesSaved { get; private set; }
    public int WritesChecked { get; private set; }
    public int Lost { get; private set; }
    public int Damaged { get; private set; }
    public int FailedStarts { get; private set; }
    public int EndedEarly { get; private set; }

    public bool IsClean => Lost == 0 && Damaged == 0 && FailedStarts == 0 && EndedEarly == 0;

    public void Check(int start, Dictionary<string, string> loaded, List<string> warnings, string folder)
    {
        Starts++;
        foreach ((string key, List<string?> values) in mayFind)
        {
            string? found = loaded.GetValueOrDefault(key);
            if (!values.Contains(found))
            {
                Lost++;
                faults.AppendLine(
                    $"Start {start}: {key} is {found ?? "absent"}, where it may only be {string.Join(" or ", values.Select(value => value ?? "absent"))}"
                );
            }
        }
        foreach (string key in loaded.Keys.Where(key => Starts > 1 && !mayFind.ContainsKey(key)))
        {
            Lost++;
            faults.AppendLine($"Start {start}: {key} is {loaded[key]}, which nothing wrote");
        }
        WritesChecked += awaitingCheck;
        awaitingCheck = 0;

        string[] setAside =
        [
            .. Directory
                .GetFiles(folder, "profile.db*")
                .Where(file =>
                    file.Contains(".damaged-", StringComparison.Ordinal)
                    || file.Contains(".stray-", StringComparison.Ordinal)
                ),
        ];
        if (warnings.Count > 0 || setAside.Length > 0)
        {
            Damaged++;
            faults.AppendLine(
                $"Start {start}: {string.Join(" ", warnings)} {string.Join(" ", setAside.Select(Path.GetFileName))}"
            );
        }
        loadedLast = loaded;
        mayFind = [];
    }

    /// <param name="killed">Whether it was killed, or ended by itself.</param>
    /// <param name="quit">Whether the player left first, and the profile was closed.</param>
    public void Ended(
        List<(string Key, string Value)> written,
        List<(string Key, string Value)> saved,
        bool killed,
        bool quit
    )
    {
        Kills += killed ? 1 : 0;
        Quits += quit ? 1 : 0;
        WritesHandedOver += written.Count;
        WritesSaved += saved.Count;
        awaitingCheck += written.Count;

        // Changes are written in the order they were handed over, so the saved ones are the first of each key's.
        foreach (IGrouping<string, (string Key, string Value)> key in written.GroupBy(change => change.Key))
        {
            List<string?> values = [.. key.Select(change => change.Value)];
            int savedOfKey = saved.Count(change => change.Key == key.Key);
            mayFind[key.Key] =
                savedOfKey == 0 ? [loadedLast.GetValueOrDefault(key.Key), .. values] : values[(savedOfKey - 1)..];
        }
        foreach ((string key, string value) in loadedLast.Where(pair => !mayFind.ContainsKey(pair.Key)))
            mayFind[key] = [value];
    }

    /// <summary>A game that closed its profile must leave no log that another could be mistaken for.</summary>
    public void LeftALog(int start)
    {
        Damaged++;
        faults.AppendLine($"Start {start} quit, and left its log behind");
    }

    public void FailedStart(int start, string said)
    {
        FailedStarts++;
        faults.AppendLine($"Start {start} failed:\n{said}");
    }

    public void EndedByItself(int start, string said)
    {
        EndedEarly++;

        faults.AppendLine($"Start {start} ended before it was killed:\n{said}");
    }

    public override string ToString() =>
        $"{faults}{Kills} kills, {Quits} quits, {Starts} starts: {WritesHandedOver} writes handed over, {WritesSaved} saved before a kill, "
        + $"{WritesChecked} checked at the next start; {Lost} lost, {Damaged} damaged, {FailedStarts} failed starts, "
        + $"{EndedEarly} runs that ended by themselves";
}
