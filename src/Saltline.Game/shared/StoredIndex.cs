namespace Saltline.Game;

public static class StoredIndex
{
    /// <summary>Reads an index into a list of this length. A damaged profile cannot lead outside the list.</summary>
    public static int GetIndex(this ProfileStore profile, string key, int count) =>
        Math.Clamp(profile.GetInt(key), 0, count - 1);
}
