namespace Saltline.Content;

/// <summary>The colours, type sizes and measures that every screen shares. Measures are canvas units.</summary>
public static class Theme
{
    public const float SmallType = 14f;
    public const float BodyType = 19f;
    public const float TitleType = 32f;

    public const float Radius = 8f;
    public const float CardRadius = 14f;
    public const float Margin = 24f;
    public const float Gap = 12f;
    public const float ButtonWidth = 220f;
    public const float ButtonHeight = 50f;

    public static Colour Night => Colour.Hex(0x0B1017);
    public static Colour Slate => Colour.Hex(0x17202B);
    public static Colour Raised => Colour.Hex(0x2B3949);
    public static Colour Edge => Colour.White.WithAlpha(0.11f);

    /// <summary>Behind what stands straight on the scene.</summary>
    public static Colour Glass => Night.WithAlpha(0.62f);

    public static Colour Amber => Colour.Hex(0xFFB224);
    public static Colour Ink => Colour.Hex(0xF5F7FA);
    public static Colour Muted => Colour.Hex(0x9FAEC0);

    public static Colour Danger => Colour.Hex(0xF0524A);
    public static Colour Good => Colour.Hex(0x58CF85);
    public static Colour Friend => Colour.Hex(0x55B4F5);
}

/// <summary>Sort orders of the canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Panels = 10;
    public const int Offers = 20;
    public const int Loading = 30;
    public const int Notices = 40;
    public const int Ads = 50;
}
