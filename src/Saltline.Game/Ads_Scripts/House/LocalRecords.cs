/*
 * Appends one JSON object per line for each analytics event or ad revenue record. Both public
 * methods turn their input into an ordered list of fields; Append writes it to the file and Line
 * does the formatting. A write that fails for an I/O or access reason is logged and dropped, so
 * the game carries on.
 */
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Saltline.Game;

/// <summary>Analytics and attribution that stay on the machine, as JSON Lines files in the data folder.</summary>
public sealed class LocalRecords(World world) : IAnalytics, IAttribution
{
    public const string AnalyticsFile = "analytics.jsonl";
    public const string AttributionFile = "attribution.jsonl";

    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Append(AnalyticsFile, [("event", name), .. parameters]);

    public void LogAdRevenue(AdRevenueRecord record) =>
        Append(
            AttributionFile,
            [
                ("network", record.Network),
                ("mediation_type", record.MediationType),
                ("revenue", record.Revenue),
                ("currency", record.Currency),
                .. record.Extras.Select(extra => (extra.Key, (object)extra.Value)),
            ]
        );

    private void Append(string file, (string Name, object Value)[] fields)
    {
        // Without a data folder, nothing is recorded.
        if (world.Platform.DataFolder is not { } folder)
            return;
        try
        {
            File.AppendAllText(Path.Combine(folder, file), Line(fields) + "\n");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            world.Log.LogWarning("{File} cannot be written: {Reason}", file, fault.Message);
        }
    }

    private string Line((string Name, object Value)[] fields)
    {
        using var bytes = new MemoryStream();
        // The inner using closes the writer, which flushes it, before the bytes are read below.
        using (var json = new Utf8JsonWriter(bytes))
        {
            json.WriteStartObject();
            // Marking the time as UTC makes its text end in Z.
            json.WriteString("time", DateTime.SpecifyKind(world.Time.UtcNow, DateTimeKind.Utc));
            foreach ((string name, object value) in fields)
            {
                // Doubles stay numbers, so a revenue of 0.5 is written as 0.5; other values become
                // quoted text.
                if (value is double number)
                    json.WriteNumber(name, number);
                else
                    json.WriteString(name, value.ToString());
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(bytes.ToArray());
    }
}
