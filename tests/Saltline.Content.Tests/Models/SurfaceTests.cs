/*
 * Checks that textures can drop their pixels and still give them back when read. Reflection finds
 * the static fields and properties of type Surface in the content assembly, so a newly added
 * surface is tested without being listed here. Each travels as a "type.member" string, which Find
 * turns back into the surface. A texture made directly from bytes is tested apart, since it has
 * nothing to be painted from.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Saltline.Content.Tests;

public sealed class SurfaceTests
{
    /// <summary>Every surface that the content keeps, wherever it is kept.</summary>
    public static TheoryData<string> Kept =>
        [
            .. typeof(Surface)
                .Assembly.GetTypes()
                .SelectMany(type =>
                    type.GetMembers(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                        .Where(member =>
                            !member.IsDefined(typeof(CompilerGeneratedAttribute))
                            && (
                                (member as FieldInfo)?.FieldType == typeof(Surface)
                                || (member as PropertyInfo)?.PropertyType == typeof(Surface)
                            )
                        )
                        .Select(member => $"{type.FullName}.{member.Name}")
                ),
        ];

    [Theory]
    [MemberData(nameof(Kept))]
    public void A_texture_let_go_once_sent_is_painted_again_the_same_to_the_byte(string name)
    {
        Texture? texture = Find(name).Material.Texture;
        // A surface without a texture has nothing to compare and passes.
        if (texture is null)
            return;
        // The copy must be taken before the pixels are let go, as the later read is compared with
        // it byte by byte.
        byte[] first = texture.Pixels.ToArray();
        texture.LetGoOfPixels();
        Assert.True(texture.Pixels.SequenceEqual(first));
    }

    [Fact]
    public void A_texture_that_cannot_be_painted_again_keeps_its_pixels()
    {
        var texture = new Texture(1, 1, [10, 20, 30, 255]);
        texture.LetGoOfPixels();
        Assert.Equal([10, 20, 30, 255], texture.Pixels.ToArray());
    }

    private static Surface Find(string name)
    {
        // The type's full name has dots of its own, so only the last one parts it from the member:
        // "A.B.Brick" gives "A.B" and "Brick".
        int dot = name.LastIndexOf('.');
        Type type = typeof(Surface).Assembly.GetType(name[..dot])!;
        MemberInfo member = type.GetMember(
            name[(dot + 1)..],
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        )[0];
        return (Surface)(member is FieldInfo field ? field.GetValue(null) : ((PropertyInfo)member).GetValue(null))!;
    }
}
