using System.Reflection.PortableExecutable;

namespace Saltline.Engine;

/// <summary>Takes font files out of the font package's assembly, which is embedded whole and never loaded.</summary>
internal static class FontFiles
{
    public static byte[] Read(string fileName)
    {
        using Stream assembly = typeof(FontFiles).Assembly.GetManifestResourceStream("Inter")!;
        using var reader = new BinaryReader(assembly);
        var headers = new PEHeaders(assembly);
        headers.TryGetDirectoryOffset(headers.CorHeader!.ResourcesDirectory, out int resources);

        // Its one resource: the resource's length, the index's length, then the index (version, count, files).
        assembly.Position = resources + sizeof(int);
        int indexLength = reader.ReadInt32();
        long contents = assembly.Position + indexLength;
        reader.ReadInt32();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            (string path, int offset, int size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;
            assembly.Position = contents + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException("The font package lacks a file.", fileName);
    }
}
