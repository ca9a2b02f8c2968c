namespace Saltline.Content;

public enum Headgear
{
    None,
    Helmet,
    VisoredHelmet,
    Beret,
    Cap,
    Beanie,
    BrimmedHat,
    Hood,
    SunCap,
    Bandana,
}

public enum Hairstyle
{
    Short,
    Bald,
    Long,
    Ponytail,
    Crest,
}

public enum FaceCover
{
    None,
    Moustache,
    Beard,
    Scarf,
    Balaclava,
}

public enum Eyewear
{
    None,
    Sunglasses,
    Goggles,
}

public enum Sleeves
{
    Long,
    Rolled,
    Short,
    None,
}

[Flags]
public enum Gear
{
    None = 0,
    Vest = 1,
    Daypack = 2,
    Rucksack = 4,
    Radio = 8,
    Armour = 16,
    Bandolier = 32,
    Cloak = 64,
    LongCoat = 128,
    Armbands = 256,
    KneePads = 512,
    OpenJacket = 1024,
    Tie = 2048,
    Skirt = 4096,
    Shorts = 8192,
    Neckerchief = 16384,
    Field = Vest | Armbands | KneePads,
}

/// <summary>How a figure looks. Colours are 0xRRGGBB. Equal outfits share their meshes.</summary>
public sealed record Outfit
{
    public uint Skin { get; init; } = 0xDBA582;
    public uint Hair { get; init; } = 0x3A2A20;
    public required uint Top { get; init; }
    public required uint Trousers { get; init; }
    public uint Shoes { get; init; } = 0x38322E;
    public uint? Gloves { get; init; }

    /// <summary>Vest, pack, pads and belt.</summary>
    public uint Webbing { get; init; } = 0x3A3532;

    /// <summary>A soldier's side, worn where it shows from afar; a civilian's shirt front.</summary>
    public uint Accent { get; init; } = 0xEEEAE0;

    public uint HeadgearColour { get; init; } = 0x44474C;
    public Headgear Headgear { get; init; }
    public Hairstyle Hairstyle { get; init; }
    public FaceCover Face { get; init; }
    public Eyewear Eyewear { get; init; }
    public Sleeves Sleeves { get; init; }
    public Gear Gear { get; init; }

    /// <summary>The thickness of trunk and limbs: 0.88 is slight, 1.2 a giant.</summary>
    public float Build { get; init; } = 1f;

    /// <summary>The width of the shoulders. At other than 1, the left hand misses a gun's fore-end.</summary>
    public float Shoulders { get; init; } = 1f;

    /// <summary>Whether the brows are drawn down.</summary>
    public bool Scowls { get; init; }
}
