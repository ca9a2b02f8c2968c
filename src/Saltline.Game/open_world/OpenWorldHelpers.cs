namespace Saltline.Game;

/// <summary>Small steps that several of the open world's components take.</summary>
internal static class OpenWorldHelpers
{
    public static bool IsDone(this ProfileStore profile, string key) => profile.GetInt(key) != 0;

    /// <summary>Sets a one-time flag, and tells whether this was the first time.</summary>
    public static bool MarkDone(this ProfileStore profile, string key)
    {
        if (profile.IsDone(key))
            return false;
        profile.SetInt(key, 1);
        return true;
    }

    /// <summary>Plays an effect from its start, and runs <paramref name="hide"/> only after this latest showing.</summary>
    public static void ShowAfresh(this Component owner, SceneObject? effect, float seconds, Action hide)
    {
        if (effect is null)
            return;
        owner.Cancel(hide);
        effect.Replay();
        owner.After(seconds, hide);
    }

    public static void KeepListed<T>(this List<T> list, T member, bool isListed)
    {
        if (!isListed)
            list.Remove(member);
        else if (!list.Contains(member))
            list.Add(member);
    }

    /// <summary>Types a text into an emptied label, with a click for each character.</summary>
    public static IEnumerable<Wait> Type(this Label label, string text, float pace, AudioSource source, AudioClip click)
    {
        for (int typed = 1; typed <= text.Length; typed++)
        {
            label.Text = text[..typed];
            source.PlayOneShot(click);
            yield return Wait.Seconds(pace);
        }
    }
}
