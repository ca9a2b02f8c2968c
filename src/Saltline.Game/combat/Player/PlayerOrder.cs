namespace Saltline.Game;

/// <summary>The order within a frame that lets the view, and a shot along it, answer that very frame's input.</summary>
internal static class PlayerOrder
{
    public const int Floor = -60;
    public const int Input = -50;
    public const int Look = -40;
    public const int Walker = -30;
    public const int Camera = -20;
}
