/*
 * Draws arms and legs, each piece in the space of its own joint and hanging down from it along -y.
 * The pieces are right limbs, so +x points away from the body; Draw mirrors them for the left
 * side. A piece runs a little past the next joint, so that a bent elbow or knee shows no gap: the
 * upper arm ends at -0.31 where the elbow is at -0.29, and the forearm starts at 0.035 above it.
 */
namespace Saltline.Content;

internal sealed partial class Tailor
{
    /// <summary>
    /// Wears is true if any one of the given flags is set, so either of these brings boots.
    /// </summary>
    private bool WearsBoots => Wears(Gear.KneePads | Gear.LongCoat);

    private void DrawUpperArm()
    {
        kit.Paint(outfit.Sleeves == Sleeves.None ? outfit.Skin : outfit.Top);
        kit.Stack(
            Round,
            new(0.045f, 0.085f, 0.09f, X: -0.015f),
            new(-0.015f, 0.13f, 0.135f),
            new(-0.15f, 0.118f, 0.125f)
        );
        if (Wears(Gear.Armbands))
            kit.Paint(outfit.Accent).Band(Round, new(-0.04f, 0.134f, 0.139f), new(-0.16f, 0.123f, 0.13f));
        // The comparison relies on the order Long, Rolled, Short, None in Sleeves. Short and None
        // bare this lower half, while the shoulder above is bare for None alone.
        kit.Paint(outfit.Sleeves >= Sleeves.Short ? outfit.Skin : outfit.Top);
        kit.Band(Round, new(-0.15f, 0.108f, 0.116f), new(-0.31f, 0.088f, 0.09f));
        if (Wears(Gear.Armour))
        {
            kit.Paint(outfit.Accent);
            kit.Stack(
                Blunt,
                new(0.09f, 0.1f, 0.13f),
                new(0.03f, 0.17f, 0.19f, X: 0.015f),
                new(-0.1f, 0.15f, 0.18f, X: 0.03f)
            );
        }
    }

    private void DrawForearm()
    {
        kit.Paint(outfit.Sleeves == Sleeves.Long ? outfit.Top : outfit.Skin);
        kit.Stack(Round, new(0.035f, 0.075f, 0.075f), new(-0.06f, 0.102f, 0.104f), new(-0.26f, 0.068f, 0.074f));
        if (outfit.Sleeves == Sleeves.Rolled)
            kit.Paint(Colour.Hex(outfit.Top).Shade(1.15f))
                .Stack(Round, new(0.03f, 0.1f, 0.1f), new(-0.07f, 0.116f, 0.118f));
    }

    private void DrawHand()
    {
        kit.Paint(outfit.Gloves ?? outfit.Skin);
        kit.Stack(
            0f,
            new(0.015f, 0.048f, 0.058f),
            new(-0.065f, 0.066f, 0.09f),
            new(-0.115f, 0.05f, 0.076f, X: -0.012f)
        );
        // The thumb lies forward and towards the body.
        kit.Beam(new(-0.015f, -0.02f, 0.03f), new(-0.034f, -0.08f, 0.052f), 0.028f);
    }

    private void DrawThigh()
    {
        kit.Paint(Wears(Gear.Skirt) ? outfit.Skin : outfit.Trousers);
        kit.Stack(Round, new(0.05f, 0.15f, 0.17f, X: -0.01f), new(-0.12f, 0.185f, 0.205f), new(-0.44f, 0.135f, 0.145f));
        // KneePads brings more than pads: this thigh pocket, and the boots on the shin.
        if (Wears(Gear.KneePads))
            kit.Paint(Colour.Hex(outfit.Trousers).Shade(0.85f)).Box(new(0.085f, -0.22f, 0f), new(0.04f, 0.13f, 0.11f));
        if (Wears(Gear.Armour))
            kit.Paint(Webbing)
                .Taper(new(0f, -0.33f, 0.08f), new(0.1f, 0.04f), new(0f, -0.07f, 0.1f), new(0.15f, 0.04f));

        // Each half of a coat or skirt rides on its own thigh, so that no leg swings through it.
        if (Wears(Gear.LongCoat | Gear.Skirt))
        {
            // If both are worn, the skirt's colour wins.
            kit.Paint(Wears(Gear.Skirt) ? outfit.Trousers : outfit.Top);
            kit.Stack(Blunt, new(0.06f, 0.22f, 0.23f, X: -0.035f), new(-0.38f, 0.31f, 0.29f, X: -0.025f));
        }
    }

    private void DrawShin()
    {
        // Bare shins are slimmer than trouser legs: 0.138 * 0.82 is about 0.113. The scale ends
        // with the leg, so boots and pads keep their size.
        float girth = Wears(Gear.Shorts) ? 0.82f : 1f;
        kit.Paint(Wears(Gear.Shorts) ? outfit.Skin : outfit.Trousers);
        using (kit.Scaled(girth, 1f, girth))
            kit.Stack(
                Round,
                new(0.04f, 0.11f, 0.11f),
                new(-0.1f, 0.138f, 0.155f, -0.008f),
                new(WearsBoots ? -0.27f : -0.4f, 0.112f, 0.12f)
            );
        // The trouser leg stops at -0.27 when boots are worn, so the two overlap by 0.01.
        if (WearsBoots)
            kit.Paint(outfit.Shoes).Band(Round, new(-0.26f, 0.106f, 0.114f), new(-0.42f, 0.095f, 0.11f));
        if (Wears(Gear.KneePads))
            kit.Paint(Webbing)
                .Stack(
                    0f,
                    new(0.05f, 0.08f, 0.03f, 0.055f),
                    new(-0.02f, 0.115f, 0.06f, 0.065f),
                    new(-0.1f, 0.08f, 0.03f, 0.065f)
                );
    }

    private void DrawFoot()
    {
        // The joints add up to 0.96 - 0.04 - 0.42 - 0.41 = 0.09 above the ground, which is
        // AnkleHeight, so the sole rests at zero. Build does not scale height, so this holds for
        // any figure.
        const float Sole = -Skeleton.AnkleHeight;
        kit.Paint(outfit.Shoes);
        kit.Stack(
            Blunt,
            new(Sole, 0.11f, 0.28f, 0.06f),
            new(Sole + 0.055f, 0.108f, 0.27f, 0.06f),
            new(0.025f, 0.085f, 0.11f)
        );
    }
}
