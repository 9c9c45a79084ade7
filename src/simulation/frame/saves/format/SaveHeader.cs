namespace Tarvel.Saves;

/// <summary>
/// Reads the summary of a save from the two ends of its file, leaving the megabytes of history between them on
/// disk.
/// </summary>
internal static class SaveHeader
{
    private const int HeadLength = 64 * 1024;
    private const int TailLength = 512;

    /// <summary>
    /// The members that precede the team, as a record of their own. Null unless the file is laid out as the game writes it and
    /// runs to its last member: anything else has to be read whole.
    /// </summary>
    public static byte[]? TextOf(Stream file)
    {
        var head = Read(file, 0, HeadLength);
        var tail = Read(file, Math.Max(0, file.Length - TailLength), TailLength);
        var end = head.IndexOf(",\"employeesData\":"u8);
        var isAsWritten = end > 0
            && head.StartsWith("{\"saveVersion\":"u8)
            && head[..end].IndexOf(",\"savetype\":"u8) > 0
            && tail.IndexOf(",\"Name\":\""u8) >= 0
            && tail.EndsWith("\"}"u8);
        return isAsWritten ? [.. head[..end], (byte)'}'] : null;
    }

    private static ReadOnlySpan<byte> Read(Stream file, long position, int most)
    {
        var bytes = new byte[Math.Min(most, file.Length - position)];
        file.Position = position;
        file.ReadExactly(bytes);
        return bytes;
    }
}
