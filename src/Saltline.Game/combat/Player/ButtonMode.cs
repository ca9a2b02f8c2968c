namespace Saltline.Game;

/// <summary>How a button keeps its state on: while held, from tap to tap, or either way.</summary>
public enum ButtonMode
{
    Hold,
    Toggle,
    Both,
}

internal static class ButtonModes
{
    /// <summary>A press that lasts longer is a hold, and letting go ends it.</summary>
    public static float LongestTap(this ButtonMode mode) =>
        mode switch
        {
            ButtonMode.Hold => 0f,
            ButtonMode.Toggle => 999f,
            _ => 0.4f,
        };
}
