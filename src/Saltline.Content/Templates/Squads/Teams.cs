namespace Saltline.Content;

/// <summary>The two sides that squad agents know.</summary>
public static class Teams
{
    public const int Player = 1;
    public const int Garrison = 2;
}
