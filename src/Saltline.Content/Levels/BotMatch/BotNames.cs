namespace Saltline.Content;

/// <summary>The two sets of names from which matchmaking fills each side.</summary>
internal static class BotNames
{
    public static string[] FirstFriends => ["Mudlark", "Tiller", "Beacon Bea", "Old Cleat", "Spindrift"];
    public static string[] SecondFriends => ["Halyard", "Keel Kate", "Foghorn", "Skerry", "Pilot Pim"];
    public static string[] FirstOpponents => ["Riptide", "Barnacle", "Grey Gull", "Undertow", "Slipway Sid"];
    public static string[] SecondOpponents => ["Wrecker", "Bilge Rat", "Cold Front", "Rustbucket", "Dead Calm"];
}
