namespace Saltline.Desktop;

/// <summary>The game cannot start on this machine. The message is one line for the player.</summary>
public sealed class StartUpException(string message) : Exception(message);
