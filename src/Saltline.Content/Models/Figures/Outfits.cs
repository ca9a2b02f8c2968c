/*
 * Holds the ready-made looks of soldiers, hostages, civilians and thugs as immutable Outfit
 * records, built once and shared by whoever reads them. Rifleman and Friendly are the two bases: a
 * with expression copies a base, or a look derived from one, and replaces just the members it
 * names. Static initialisers run from top to bottom, so a base must stand above whatever copies
 * it; moved below, it would still be null and the class would fail to initialise. Gear is replaced
 * whole and not merged, so a variant must name again each flag that it keeps.
 */
namespace Saltline.Content;

/// <summary>Enemies wear red and friends blue; a soldier's kind shows in the outline of head, shoulders and back.</summary>
public static class Outfits
{
    /// <summary>
    /// Serves as the Accent of the soldiers built on Rifleman, and also colours a beret, a bandana
    /// and one thug's hair directly, so a change here reaches beyond the Accent parts.
    /// </summary>
    private const uint EnemyRed = 0xD8362A;
    private const uint FriendBlue = 0x2F9BF0;
    /// <summary>
    /// Fair, Olive, Brown and Dark are skin tones. An outfit that sets no Skin keeps the record's
    /// default, 0xDBA582, which lies between Fair and Olive.
    /// </summary>
    private const uint Fair = 0xECC0A0;
    private const uint Olive = 0xC08A60;
    private const uint Brown = 0x96613F;
    private const uint Dark = 0x6E452E;

    /// <summary>
    /// Whatever is set here, Scowls and Gloves included, passes to each enemy soldier below unless
    /// he overrides it. Accent shows on his helmet band, armbands, vest, pack and neckerchief.
    /// </summary>
    public static Outfit Rifleman { get; } =
        new()
        {
            Top = 0x85888E,
            Trousers = 0x666A72,
            Gloves = 0x2E2C2C,
            Webbing = 0x38383D,
            Accent = EnemyRed,
            Headgear = Headgear.Helmet,
            HeadgearColour = 0x5A5C63,
            Gear = Gear.Field | Gear.Daypack | Gear.Neckerchief,
            Scowls = true,
        };

    /// <summary>
    /// Nothing he wears is painted in Accent, since he has no helmet, vest, armbands or pack, so
    /// the red Top has to show his side. Trousers, gloves and webbing stay the Rifleman's.
    /// </summary>
    public static Outfit Shotgunner { get; } =
        Rifleman with
        {
            Skin = Olive,
            Top = 0xA8392E,
            Headgear = Headgear.Beanie,
            HeadgearColour = 0x303034,
            Face = FaceCover.Beard,
            Sleeves = Sleeves.Short,
            Gear = Gear.Bandolier | Gear.KneePads,
            Build = 1.1f,
        };

    /// <summary>
    /// Armour needs Vest beside it for its collar, which is drawn as part of the vest; the shoulder
    /// and thigh plates need no vest. Balaclava, long sleeves and inherited gloves leave no skin in
    /// view, so Skin is not set.
    /// </summary>
    public static Outfit Heavy { get; } =
        Rifleman with
        {
            Top = 0x4C4E55,
            Trousers = 0x45474D,
            Headgear = Headgear.VisoredHelmet,
            Face = FaceCover.Balaclava,
            Gear = Gear.Vest | Gear.KneePads | Gear.Armour | Gear.Rucksack,
            Build = 1.2f,
        };

    /// <summary>
    /// HeadgearColour paints the cloak as well as the hood, so the two match. Red shows on the
    /// scarf and armbands, which take the inherited Accent.
    /// </summary>
    public static Outfit Sniper { get; } =
        Rifleman with
        {
            Skin = Fair,
            Top = 0x6B6F58,
            Trousers = 0x565A48,
            Headgear = Headgear.Hood,
            HeadgearColour = 0x7E8262,
            Face = FaceCover.Scarf,
            Gear = Gear.Cloak | Gear.Armbands | Gear.KneePads,
            Build = 0.94f,
        };

    /// <summary>
    /// A sun cap has no Accent band as a helmet has, so its own colour is a red. Gear.Field brings
    /// the vest, armbands and knee pads.
    /// </summary>
    public static Outfit DesertTrooper { get; } =
        Rifleman with
        {
            Skin = Olive,
            Top = 0x9A7B52,
            Trousers = 0x75603F,
            Shoes = 0x4E3C2A,
            Webbing = 0x4F4030,
            Headgear = Headgear.SunCap,
            HeadgearColour = 0xC2402F,
            Eyewear = Eyewear.Goggles,
            Gear = Gear.Field | Gear.Rucksack,
        };

    /// <summary>
    /// LongCoat colours the hips like Top, hangs a coat half on each thigh and brings boots.
    /// OpenJacket bares a shirt front in the red Accent, and Radio brings a pack with an aerial.
    /// The grey Hair also colours the moustache.
    /// </summary>
    public static Outfit Captain { get; } =
        Rifleman with
        {
            Skin = Fair,
            Hair = 0x9A9690,
            Top = 0x3F424A,
            Headgear = Headgear.Beret,
            HeadgearColour = EnemyRed,
            Face = FaceCover.Moustache,
            Eyewear = Eyewear.Sunglasses,
            Gear = Gear.LongCoat | Gear.Armbands | Gear.Radio | Gear.OpenJacket,
            Build = 1.05f,
        };

    /// <summary>
    /// Copies a copy, so it needs both Rifleman and Captain above it. The red beret and the coat
    /// come through unchanged.
    /// </summary>
    public static Outfit DesertCaptain { get; } =
        Captain with
        {
            Skin = Brown,
            Top = 0x86683F,
            Trousers = 0x5E4C33,
            Webbing = 0x4F4030,
        };

    /// <summary>
    /// Starts afresh instead of copying Rifleman, so Scowls stays false and no red can leak in from
    /// the enemy side.
    /// </summary>
    public static Outfit Friendly { get; } =
        new()
        {
            Top = 0x6F8FB0,
            Trousers = 0x4B627E,
            Gloves = 0x34383E,
            Webbing = 0x2E4058,
            Accent = FriendBlue,
            Headgear = Headgear.Helmet,
            HeadgearColour = 0x3F78B5,
            Gear = Gear.Field | Gear.Daypack,
        };

    /// <summary>
    /// Green cloth replaces the blue, but Accent stays FriendBlue, so the helmet band, armbands,
    /// vest and pack still show the side.
    /// </summary>
    public static Outfit Player { get; } =
        Friendly with
        {
            Top = 0x667552,
            Trousers = 0x555F48,
            Gloves = 0x4A4238,
            Webbing = 0x8C7A58,
            HeadgearColour = 0x6E7458,
            Sleeves = Sleeves.Rolled,
            Gear = Gear.Field | Gear.Rucksack,
        };

    /// <summary>A scout, a gunner and a signaller.</summary>
    public static IReadOnlyList<Outfit> Teammates { get; } =
    [
        Friendly with
        {
            Skin = Fair,
            Hair = 0xB5602C,
            Hairstyle = Hairstyle.Long,
            Headgear = Headgear.Cap,
            Sleeves = Sleeves.Rolled,
            Gear = Gear.Field | Gear.Neckerchief,
            Build = 0.9f,
        },
        Friendly with
        {
            Skin = Dark,
            Hair = 0x1E1A18,
            Top = 0x3F5876,
            Headgear = Headgear.Bandana,
            Face = FaceCover.Beard,
            Sleeves = Sleeves.None,
            Gear = Gear.Vest | Gear.KneePads | Gear.Armour,
            Build = 1.17f,
        },
        Friendly with
        {
            Skin = Olive,
            Top = 0x9AA9B5,
            Headgear = Headgear.Beret,
            Eyewear = Eyewear.Sunglasses,
            Gear = Gear.Field | Gear.Radio,
        },
    ];

    /// <summary>
    /// With no Gloves the hands take Skin, and with no Accent the open jacket shows the default
    /// pale shirt.
    /// </summary>
    public static Outfit Hostage { get; } =
        new()
        {
            Skin = Fair,
            Hair = 0x6A4A2C,
            Top = 0xF08A2C,
            Trousers = 0xD9782A,
            Sleeves = Sleeves.Rolled,
            Gear = Gear.OpenJacket,
            Build = 0.94f,
        };

    /// <summary>
    /// None sets Accent, so a shirt front under an open jacket is the default pale one. Skirt bares
    /// the thighs and Shorts the shins, which is why the skirted figure has both: Skirt alone would
    /// leave the shins in the Trousers colour.
    /// </summary>
    public static IReadOnlyList<Outfit> Civilians { get; } =
    [
        new()
        {
            // Skin, hair and accent are left at their defaults, with short hair and a bare head.
            Top = 0x3E9C94,
            Trousers = 0x3F5880,
            Shoes = 0xE4E0D8,
            Sleeves = Sleeves.Short,
            Build = 0.95f,
        },
        new()
        {
            Skin = Brown,
            Hair = 0x1E1A18,
            Top = 0xF0C040,
            Trousers = 0xC25A48,
            Hairstyle = Hairstyle.Long,
            Sleeves = Sleeves.Short,
            Gear = Gear.Skirt | Gear.Shorts,
            Build = 0.86f,
            Shoulders = 0.82f,
        },
        new()
        {
            Skin = Fair,
            Hair = 0xA8A49C,
            Top = 0x46526B,
            Trousers = 0x46526B,
            Face = FaceCover.Moustache,
            Gear = Gear.OpenJacket | Gear.Tie,
        },
        new()
        {
            Skin = Olive,
            Top = 0xE8866E,
            Trousers = 0xD2C29C,
            Headgear = Headgear.BrimmedHat,
            HeadgearColour = 0xE2CF98,
            Eyewear = Eyewear.Sunglasses,
            Sleeves = Sleeves.Short,
            Gear = Gear.Shorts | Gear.OpenJacket,
            Build = 1.08f,
        },
        new()
        {
            Skin = Fair,
            Hair = 0xDDB45C,
            Top = 0x9A6CC0,
            Trousers = 0x35405A,
            Shoes = 0xE4E0D8,
            Webbing = 0xC9803C,
            Hairstyle = Hairstyle.Ponytail,
            Gear = Gear.Daypack,
            Build = 0.86f,
            Shoulders = 0.82f,
        },
        new()
        {
            Skin = Dark,
            Hair = 0x1E1A18,
            Top = 0x6FA04E,
            Trousers = 0x8A7658,
            Headgear = Headgear.Cap,
            HeadgearColour = 0xEEEAE0,
            Face = FaceCover.Beard,
            Sleeves = Sleeves.Rolled,
        },
    ];

    /// <summary>
    /// Each sets Scowls for itself, as there is no common base to inherit it from. The third sets
    /// no Accent because nothing he wears would show it.
    /// </summary>
    public static IReadOnlyList<Outfit> Thugs { get; } =
    [
        new()
        {
            // Hair colours the brows as well as the crest, so both are red. The sleeveless look
            // bares the whole arm, and the open jacket shows the red Accent as a shirt.
            Skin = Fair,
            Hair = EnemyRed,
            Top = 0x34323A,
            Trousers = 0x4A5A78,
            Accent = EnemyRed,
            Hairstyle = Hairstyle.Crest,
            Sleeves = Sleeves.None,
            Gear = Gear.OpenJacket,
            Build = 1.08f,
            Scowls = true,
        },
        new()
        {
            Skin = Olive,
            Top = 0x8A2F34,
            Trousers = 0x36363C,
            Shoes = 0xE4E0D8,
            Accent = 0x2E2C2C,
            Headgear = Headgear.Hood,
            HeadgearColour = 0x8A2F34,
            Face = FaceCover.Scarf,
            Scowls = true,
        },
        new()
        {
            Skin = Brown,
            Top = 0xDAD6CC,
            Trousers = 0x4C5240,
            Headgear = Headgear.Bandana,
            HeadgearColour = EnemyRed,
            Hairstyle = Hairstyle.Bald,
            Face = FaceCover.Beard,
            Eyewear = Eyewear.Sunglasses,
            Sleeves = Sleeves.None,
            Build = 1.18f,
            Scowls = true,
        },
    ];
}
