using System.Buffers.Binary;

namespace Saltline.Engine;

/// <summary>
/// Tells whether the log beside a profile was written to that profile. Every commit of ours rewrites the first page,
/// which carries the file's own number, so a log whose commits lack it came from somewhere else.
/// </summary>
internal static class WriteAheadLog
{
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;
    private const int FileNumberAt = 60;

    /// <summary>Far beyond what a profile's log grows to between the checkpoints that fold it into the file.</summary>
    private const long LongestLog = 256L << 20;

    /// <summary>The number that a profile's first page carries, or 0 for a file too short to have one.</summary>
    public static uint FileNumber(string databasePath)
    {
        Span<byte> header = stackalloc byte[100];
        using FileStream file = new(databasePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length
            ? 0
            : BinaryPrimitives.ReadUInt32BigEndian(header[FileNumberAt..]);
    }

    /// <summary>Whether replaying the log could change the profile into another one's.</summary>
    public static bool IsStray(string databasePath, string logPath)
    {
        // A pipe or a device shows no length, and replays nothing.
        long length = new FileInfo(logPath).Length;
        if (length < HeaderSize)
            return false;
        if (length > LongestLog)
            return true;

        // A profile from before the files were numbered cannot be told apart.
        uint number = FileNumber(databasePath);
        if (number == 0)
            return false;
        byte[] log = File.ReadAllBytes(logPath);
        uint magic = BinaryPrimitives.ReadUInt32BigEndian(log);
        if (magic is not (0x377f0682 or 0x377f0683))
            return false;
        bool bigEndian = (magic & 1) == 1;
        int pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(8));
        (uint s0, uint s1) = Checksum(log.AsSpan(0, 24), bigEndian, 0, 0);
        if (pageSize < 512 || s0 != Word(log, 24) || s1 != Word(log, 28))
            return false;

        // Only frames that the log's own checks accept are replayed, and only up to the last commit.
        bool committedAll = true;
        bool transactionHasFirstPage = false;
        for (int at = HeaderSize; at + FrameHeaderSize + pageSize <= log.Length; at += FrameHeaderSize + pageSize)
        {
            ReadOnlySpan<byte> frame = log.AsSpan(at, FrameHeaderSize + pageSize);
            if (Word(log, at + 8) != Word(log, 16) || Word(log, at + 12) != Word(log, 20))
                break;
            (s0, s1) = Checksum(frame[..8], bigEndian, s0, s1);
            (s0, s1) = Checksum(frame[FrameHeaderSize..], bigEndian, s0, s1);
            if (s0 != Word(log, at + 16) || s1 != Word(log, at + 20))
                break;

            uint page = Word(log, at);
            if (page == 1)
                transactionHasFirstPage =
                    BinaryPrimitives.ReadUInt32BigEndian(frame[(FrameHeaderSize + FileNumberAt)..]) == number;
            bool commits = Word(log, at + 4) != 0;
            if (commits)
            {
                committedAll &= transactionHasFirstPage;
                transactionHasFirstPage = false;
            }
        }
        return !committedAll;
    }

    private static uint Word(byte[] bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at));

    private static (uint, uint) Checksum(ReadOnlySpan<byte> bytes, bool bigEndian, uint s0, uint s1)
    {
        for (int i = 0; i + 8 <= bytes.Length; i += 8)
        {
            uint x0 = bigEndian
                ? BinaryPrimitives.ReadUInt32BigEndian(bytes[i..])
                : BinaryPrimitives.ReadUInt32LittleEndian(bytes[i..]);
            uint x1 = bigEndian
                ? BinaryPrimitives.ReadUInt32BigEndian(bytes[(i + 4)..])
                : BinaryPrimitives.ReadUInt32LittleEndian(bytes[(i + 4)..]);
            s0 += x0 + s1;
            s1 += x1 + s0;
        }
        return (s0, s1);
    }
}
