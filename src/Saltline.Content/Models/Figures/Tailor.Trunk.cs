/*
 * Draws the trunk as two pieces, hips and chest, with the gear that rides on each. The Spine bone
 * draws nothing, so the two must overlap: the chest joint is 0.18 above the hips and its lowest
 * ring at -0.12, which makes 0.06, while the hips reach up to 0.1. DrawChest draws the body first
 * and then adds each worn layer through a helper, with sizes chosen to lie just outside what is
 * beneath. Draw has already applied Build to width and depth.
 */
namespace Saltline.Content;

internal sealed partial class Tailor
{
    private void DrawHips()
    {
        kit.Paint(Wears(Gear.LongCoat) ? outfit.Top : outfit.Trousers);
        kit.Stack(Round, new(-0.13f, 0.2f, 0.15f), new(-0.04f, 0.35f, 0.235f, -0.005f), new(0.1f, 0.3f, 0.2f));
        // The belt is drawn for every outfit, with gear or without.
        kit.Paint(Webbing).Band(Round, new(0.025f, 0.338f, 0.228f), new(0.075f, 0.32f, 0.216f));
        using (kit.At(0f, 0.05f, 0.116f, yaw: 180f))
            kit.Paint(0xC2B078).Panel(Vector3.Zero, 0.05f, 0.04f);
        if (Wears(Gear.Vest | Gear.Bandolier))
            kit.Paint(Webbing.Shade(1.2f)).Pair(() => kit.Box(new(0.165f, 0f, -0.05f), new(0.06f, 0.12f, 0.1f)));
    }

    private void DrawChest()
    {
        kit.Paint(outfit.Top);
        // Dividing by Build cancels the scale that Draw applies, so Shoulders alone sets this
        // width. For a Build of 1.2 the ring is 0.358, which scales back to 0.43: half of that,
        // 0.215, just covers arm joints set 0.21 out.
        kit.Stack(
            Round,
            new(-0.12f, 0.3f, 0.205f),
            new(0.02f, 0.315f, 0.22f),
            new(0.19f, 0.37f, 0.25f, 0.005f),
            new(0.31f, 0.43f * outfit.Shoulders / outfit.Build, 0.2f),
            new(0.385f, 0.17f, 0.14f, -0.005f)
        );
        if (Wears(Gear.OpenJacket))
            DrawShirtFront();
        if (Wears(Gear.Vest))
            DrawVest();
        if (Wears(Gear.Bandolier))
            DrawBandolier();
        if (Wears(Gear.Cloak))
            DrawCloak();
        if (Wears(Gear.Neckerchief))
            kit.Paint(outfit.Accent).Band(Round, new(0.33f, 0.25f, 0.23f, 0.015f), new(0.415f, 0.125f, 0.13f, 0.005f));
        DrawPack();
    }

    private void DrawShirtFront()
    {
        Strip(outfit.Accent, 0.055f, 0.002f);
        // A tie is looked for only here, so it needs OpenJacket to show. It lies 0.002 in front of
        // the shirt.
        if (Wears(Gear.Tie))
            Strip(0xB8342E, 0.016f, 0.004f);
        kit.Paint(Colour.Hex(outfit.Top).Shade(0.8f));
        kit.Pair(() => kit.Beam(new(0.055f, 0.16f, 0.125f), new(0.085f, 0.345f, 0.085f), 0.045f, 0.02f));

        void Strip(uint colour, float half, float proud)
        {
            // These points follow the front of the chest's rings, such as 0.005 + 0.25 / 2 = 0.13
            // at height 0.19. If the chest changes shape, change them too, or the shirt sinks in.
            ReadOnlySpan<(float Y, float Z)> front =
            [
                (-0.1f, 0.104f),
                (0.02f, 0.11f),
                (0.19f, 0.13f),
                (0.31f, 0.1f),
                (0.38f, 0.068f),
            ];
            kit.Paint(colour);
            // Starts at 1 because each quad joins a point to the one before it: five points give
            // four quads.
            for (int i = 1; i < front.Length; i++)
            {
                var low = new Vector3(0f, front[i - 1].Y, front[i - 1].Z + proud);
                var high = new Vector3(0f, front[i].Y, front[i].Z + proud);
                Vector3 aside = Vector3.Right * half;
                kit.Face(low + aside, high + aside, high - aside, low - aside);
            }
        }
    }

    private void DrawVest()
    {
        kit.Paint(Webbing);
        kit.Stack(Blunt, new(-0.05f, 0.335f, 0.255f), new(0.17f, 0.37f, 0.295f, 0.005f), new(0.28f, 0.27f, 0.25f));
        kit.Pair(() => kit.Box(new(0.11f, 0.315f, 0f), new(0.06f, 0.09f, 0.215f)));
        kit.Paint(Webbing.Shade(1.3f));
        // Three pouches from -0.085 in steps of 0.085 end at 0.085, so the row is centred.
        kit.Row(3, new(0.085f, 0f, 0f), () => kit.Box(new(-0.085f, 0.035f, 0.15f), new(0.072f, 0.125f, 0.05f)));
        kit.Paint(outfit.Accent).Box(new(0f, 0.175f, 0.145f), new(0.22f, 0.06f, 0.025f));
        if (Wears(Gear.Armour))
            kit.Paint(Webbing).Stack(Round, new(0.31f, 0.25f, 0.25f), new(0.42f, 0.23f, 0.23f, -0.015f));
    }

    private void DrawBandolier()
    {
        using MeshKit.Placement _ = kit.At(0f, 0.14f, 0.003f, roll: 48f);
        kit.Paint(Webbing).Stack(Round, new(-0.04f, 0.49f, 0.275f), new(0.04f, 0.49f, 0.275f));
        kit.Paint(0xE0B040);
        // The row lies in the tilted space of the strap, so the rounds follow its slant. It runs
        // from -0.096 to 0.096.
        kit.Row(5, new(0.048f, 0f, 0f), () => kit.Box(new(-0.096f, 0f, 0.145f), new(0.03f, 0.085f, 0.025f)));
    }

    private void DrawCloak()
    {
        // This also holds for what the chest draws after the cloak.
        kit.Mottle = 0.12f;
        kit.Paint(outfit.HeadgearColour);
        kit.Stack(Round, new(0.21f, 0.54f, 0.32f, -0.01f), new(0.34f, 0.46f, 0.25f, -0.01f), new(0.41f, 0.18f, 0.17f));
        kit.Stack(
            Blunt,
            new(-0.42f, 0.46f, 0.05f, -0.2f),
            new(0f, 0.44f, 0.09f, -0.16f),
            new(0.25f, 0.42f, 0.1f, -0.11f)
        );
    }

    private void DrawPack()
    {
        // Any of the three brings the pack's body, so a radio alone still has one to stand on.
        if (!Wears(Gear.Daypack | Gear.Rucksack | Gear.Radio))
            return;

        // The pack's front rings all lie at local z 0, as in -0.07 + 0.14 / 2, so a rucksack grows
        // backwards and stays against the back. Bedroll and aerial are scaled with it.
        float size = Wears(Gear.Rucksack) ? 1.25f : 1f;
        using MeshKit.Placement place = kit.At(0f, 0.13f, -0.11f);
        using MeshKit.Placement scale = kit.Scaled(size);
        kit.Paint(Webbing.Shade(1.15f));
        kit.Stack(
            Blunt,
            new(-0.15f, 0.25f, 0.14f, -0.07f),
            new(0.08f, 0.26f, 0.15f, -0.075f),
            new(0.15f, 0.2f, 0.1f, -0.05f)
        );
        kit.Paint(outfit.Accent).Box(new(0f, 0.02f, -0.15f), new(0.16f, 0.08f, 0.02f));
        if (Wears(Gear.Rucksack))
            kit.Paint(outfit.Trousers).Rod(new(-0.15f, -0.19f, -0.08f), new(0.15f, -0.19f, -0.08f), 0.055f, 6);
        if (Wears(Gear.Radio))
            kit.Paint(0x26262A).Cone(new(-0.09f, 0.1f, -0.08f), new(-0.13f, 0.78f, -0.13f), 0.014f, 0.006f, 4);
    }
}
