/*
 * Draws the head, and the neck with it, in the head bone's space, where the face looks along +z.
 * DrawHead lays down the skull and then calls the helpers for face, face cover, eyewear, hair and
 * headgear, each of which reads its own part of the outfit. The kit's paint stays in force until
 * it is changed, so a helper sets its colour before it draws and must not count on the one left
 * behind. Crown is the dome that hair, hats and helmets share.
 */
namespace Saltline.Content;

internal sealed partial class Tailor
{
    /// <summary>How far forward the flat of the face lies.</summary>
    private const float FacePlane = 0.11f;
    /// <summary>
    /// Places the whites, pupils and brows. The eyewear uses heights of its own, 0.128 and 0.134,
    /// so it must be moved along with this.
    /// </summary>
    private const float EyeHeight = 0.125f;
    private const uint Black = 0x222024;

    /// <summary>
    /// Draw has already scaled the kit by HeadScale, so Build has no effect here.
    /// </summary>
    private void DrawHead()
    {
        // A balaclava has no shape of its own: it is the head, neck, ears and nose painted dark.
        // DrawFaceCover therefore has no case for it.
        bool isMasked = outfit.Face == FaceCover.Balaclava;
        Colour skin = Colour.Hex(isMasked ? 0x34343A : outfit.Skin);
        // The Neck bone draws nothing, so the neck belongs to the head. At rest the head joint is
        // 0.35 + 0.045 = 0.395 above the chest joint, and the neck starts 0.09 * 1.08 lower, at
        // about 0.298. That is inside the chest, which ends at 0.385, so no gap opens.
        kit.Paint(skin.Shade(0.88f)).Band(Round, new(-0.09f, 0.115f, 0.115f), new(0.04f, 0.105f, 0.11f));
        kit.Paint(skin);
        // Each ring gives height, width, depth and forward shift. The middle three share one
        // front, which is FacePlane: 0.02 + 0.18 / 2 = 0.11 and 0.005 + 0.21 / 2 = 0.11. Change
        // them together, or the features sink in or float.
        kit.Stack(
            0.22f,
            new(0f, 0.095f, 0.1f, 0.052f),
            new(0.055f, 0.16f, 0.18f, 0.02f),
            new(0.11f, 0.178f, 0.21f, 0.005f),
            new(0.19f, 0.178f, 0.21f, 0.005f),
            new(0.238f, 0.11f, 0.14f)
        );
        // The skull's half width is 0.089 and an ear spans 0.084 to 0.1, so it is rooted in the
        // head.
        kit.Pair(() => kit.Box(new(0.092f, 0.11f, 0f), new(0.016f, 0.048f, 0.03f)));
        kit.Paint(skin.Shade(0.94f));
        kit.Taper(new(0f, 0.078f, 0.118f), new(0.034f, 0.032f), new(0f, 0.13f, FacePlane), new(0.016f, 0.006f));
        DrawFace(skin);
        DrawFaceCover();
        DrawEyewear();
        DrawHair();
        DrawHeadgear();
    }

    /// <summary>
    /// The half turn makes the panels face forward, so a smaller local z is further out. Whites lie
    /// at 0.111, pupils at 0.112 and brows at 0.113, which keeps the layers from flickering through
    /// each other. The colour is passed in because a mask may have replaced the outfit's skin.
    /// </summary>
    private void DrawFace(Colour skin)
    {
        using MeshKit.Placement _ = kit.At(0f, 0f, FacePlane + 0.001f, yaw: 180f);
        kit.Paint(Colour.Lerp(skin, Colour.Hex(0x5A2424), 0.65f)).Panel(new(0f, 0.056f, 0f), 0.048f, 0.008f);
        kit.Pair(() =>
        {
            kit.Paint(0xF2EEE6).Panel(new(0.036f, EyeHeight, 0f), 0.03f, 0.016f);
            kit.Paint(Black).Panel(new(0.034f, EyeHeight, -0.001f), 0.014f, 0.016f);
            // The roll is set inside Pair, so it is mirrored and both brows slant alike.
            using (kit.At(0.036f, EyeHeight + 0.02f, -0.002f, roll: outfit.Scowls ? 16f : -3f))
                kit.Paint(Colour.Hex(outfit.Hair).Shade(0.7f)).Panel(Vector3.Zero, 0.04f, 0.011f);
        });
    }

    private void DrawFaceCover()
    {
        kit.Paint(outfit.Hair);
        if (outfit.Face is FaceCover.Moustache or FaceCover.Beard)
            kit.Taper(new(0f, 0.061f, 0.112f), new(0.075f, 0.016f), new(0f, 0.078f, 0.112f), new(0.045f, 0.016f));
        // A beard comes on top of the moustache drawn above. Its middle ring reaches 0.044 + 0.075
        // = 0.119, in front of the face, but its top ring only 0.065, so up there it shows just at
        // the sides.
        if (outfit.Face == FaceCover.Beard)
            kit.Stack(
                0.22f,
                new(-0.025f, 0.09f, 0.08f, 0.075f),
                new(0.035f, 0.165f, 0.15f, 0.044f),
                new(0.1f, 0.184f, 0.06f, 0.035f)
            );
        // It ends at 0.1, below the eyes, whose lower edge is at 0.117, and hides the mouth.
        if (outfit.Face == FaceCover.Scarf)
            kit.Paint(outfit.Accent)
                .Stack(
                    Round,
                    new(-0.05f, 0.13f, 0.16f, 0.03f),
                    new(0.04f, 0.19f, 0.23f, 0.018f),
                    new(0.1f, 0.195f, 0.245f, 0.016f)
                );
    }

    private void DrawEyewear()
    {
        if (outfit.Eyewear == Eyewear.None)
            return;

        bool isGoggles = outfit.Eyewear == Eyewear.Goggles;
        // Half the height of the band: 0.018 gives goggles a strap 0.036 high, and 0.005 gives
        // sunglasses one of 0.01.
        float strap = isGoggles ? 0.018f : 0.005f;
        kit.Paint(Black)
            .Band(0.22f, new(0.134f - strap, 0.186f, 0.22f, 0.006f), new(0.134f + strap, 0.186f, 0.22f, 0.006f));
        kit.Paint(isGoggles ? 0xF0B040 : Black);
        kit.Pair(() => kit.Box(new(0.038f, 0.128f, 0.114f), new(0.058f, 0.034f, 0.016f)));
    }

    private void DrawHair()
    {
        kit.Paint(outfit.Hair);
        // The crest comes before the test of headgear, so a hat does not remove it.
        if (outfit.Hairstyle == Hairstyle.Crest)
            kit.Profile(
                0.04f,
                0f,
                (0.1f, 0.19f),
                (0.12f, 0.3f),
                (0f, 0.33f),
                (-0.13f, 0.26f),
                (-0.14f, 0.12f),
                (-0.08f, 0.12f)
            );
        // These coverings close round the back of the head, where hair would poke through. Other
        // hats leave it in view below the brim.
        if (
            outfit.Hairstyle is Hairstyle.Bald or Hairstyle.Crest
            || outfit.Headgear is Headgear.Hood or Headgear.Helmet or Headgear.VisoredHelmet or Headgear.SunCap
        )
            return;

        // Bald and Crest have returned by now, so the other branch serves Short and Ponytail.
        if (outfit.Hairstyle == Hairstyle.Long)
            kit.Stack(Blunt, new(-0.05f, 0.22f, 0.11f, -0.06f), new(0.19f, 0.205f, 0.18f, -0.028f));
        else
            kit.Stack(
                0.22f,
                new(0.06f, 0.14f, 0.07f, -0.055f),
                new(0.12f, 0.184f, 0.1f, -0.058f),
                new(0.19f, 0.19f, 0.18f, -0.02f)
            );
        if (outfit.Hairstyle == Hairstyle.Ponytail)
            kit.Stack(
                0f,
                new(-0.05f, 0.02f, 0.02f, -0.15f),
                new(0.09f, 0.065f, 0.06f, -0.15f),
                new(0.17f, 0.04f, 0.04f, -0.115f)
            );
        // A hat brings its own crown. The hair's top, at 0.262, would come through a bandana,
        // which ends at 0.25.
        if (outfit.Headgear == Headgear.None)
            Crown(0.182f, 0.262f, 0.195f);
    }

    private void DrawHeadgear()
    {
        Colour colour = Colour.Hex(outfit.HeadgearColour);
        kit.Paint(colour);
        switch (outfit.Headgear)
        {
            case Headgear.Helmet:
                DrawHelmet(colour);
                kit.Paint(Black).Pair(() => kit.Beam(new(0.094f, 0.13f, 0.02f), new(0.05f, 0f, 0.07f), 0.014f));
                break;
            case Headgear.VisoredHelmet:
                DrawHelmet(colour);
                // DrawHelmet leaves the paint at Accent, so the colour is set again for the jaw
                // guard. The guard ends at 0.1, where the visor begins.
                kit.Paint(colour).Stack(Blunt, new(-0.01f, 0.15f, 0.17f, 0.045f), new(0.1f, 0.22f, 0.24f, 0.025f));
                kit.Paint(0xFFB030).Stack(Blunt, new(0.1f, 0.2f, 0.2f, 0.035f), new(0.16f, 0.2f, 0.2f, 0.035f));
                break;
            case Headgear.Beret:
                kit.Band(0.22f, new(0.175f, 0.196f, 0.23f), new(0.21f, 0.196f, 0.23f));
                using (kit.At(0.02f, 0.225f, 0f, roll: -14f))
                    kit.Stack(Round, new(-0.02f, 0.2f, 0.22f), new(0.01f, 0.26f, 0.26f), new(0.045f, 0.16f, 0.17f));
                kit.Paint(0xF0C850).Box(new(-0.035f, 0.215f, 0.122f), new(0.03f, 0.04f, 0.014f));
                break;
            case Headgear.Cap:
                Crown(0.168f, 0.265f, 0.198f);
                kit.Paint(colour.Shade(0.8f))
                    .Stack(Blunt, new(0.166f, 0.17f, 0.13f, 0.14f), new(0.18f, 0.17f, 0.1f, 0.12f));
                break;
            case Headgear.Beanie:
                Crown(0.17f, 0.285f, 0.198f);
                kit.Paint(colour.Shade(1.3f)).Stack(Round, new(0.16f, 0.212f, 0.246f), new(0.2f, 0.212f, 0.246f));
                break;
            case Headgear.BrimmedHat:
                Crown(0.175f, 0.29f, 0.2f);
                kit.Stack(0.29f, new(0.165f, 0.37f, 0.39f), new(0.19f, 0.22f, 0.25f));
                break;
            case Headgear.Hood:
                // The lower part stays behind the face, with its front at -0.035 + 0.115 = 0.08,
                // while the part above juts out to 0.15 over the brow.
                kit.Stack(
                    Round,
                    new(-0.04f, 0.2f, 0.16f, -0.03f),
                    new(0.08f, 0.245f, 0.23f, -0.035f),
                    new(0.18f, 0.24f, 0.25f, -0.03f)
                );
                kit.Stack(Round, new(0.165f, 0.24f, 0.3f), new(0.24f, 0.19f, 0.27f), new(0.295f, 0.06f, 0.14f, -0.04f));
                break;
            case Headgear.SunCap:
                kit.Stack(0.22f, new(0.165f, 0.2f, 0.235f), new(0.27f, 0.185f, 0.21f));
                kit.Stack(Blunt, new(0.163f, 0.18f, 0.13f, 0.14f), new(0.177f, 0.18f, 0.1f, 0.12f));
                kit.Paint(0xD9C9A2).Stack(Blunt, new(0f, 0.27f, 0.14f, -0.08f), new(0.17f, 0.205f, 0.15f, -0.05f));
                break;
            case Headgear.Bandana:
                Crown(0.165f, 0.25f, 0.196f);
                kit.Pair(() => kit.Beam(new(0f, 0.18f, -0.11f), new(0.04f, 0.07f, -0.16f), 0.035f, 0.01f));
                break;
        }
    }

    private void DrawHelmet(Colour colour)
    {
        Crown(0.158f, 0.29f, 0.236f);
        kit.Paint(colour.Shade(0.85f))
            .Stack(Round, new(0.085f, 0.24f, 0.17f, -0.052f), new(0.16f, 0.236f, 0.21f, -0.03f));
        // The band is 0.003 wider and deeper than the crown's lowest ring, so that it lies on the
        // shell and not in it.
        kit.Paint(outfit.Accent).Band(0.22f, new(0.17f, 0.239f, 0.274f), new(0.225f, 0.226f, 0.26f));
    }

    /// <summary>A dome over the skull.</summary>
    private void Crown(float brim, float top, float width)
    {
        // Heads are deeper than they are wide. A width of 0.195 gives a depth of 0.23.
        float depth = width + 0.035f;
        kit.Stack(
            0.22f,
            new(brim, width, depth),
            new(Maths.Lerp(brim, top, 0.62f), width * 0.92f, depth * 0.92f),
            new(top, width * 0.52f, depth * 0.55f)
        );
    }
}
