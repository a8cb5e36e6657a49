namespace Musterfield.Tests;

/// <summary>What a crash or a disk does to a saved file.</summary>
internal static class Damage
{
    /// <summary>
    /// The file with the case of the second letter of a member's name flipped, as one flipped bit does it. A name
    /// that the file lacks fails the test, which would otherwise damage something else and pass for that.
    /// </summary>
    public static byte[] Renamed(byte[] bytes, string member)
    {
        byte[] name = [(byte)member.Length, .. System.Text.Encoding.ASCII.GetBytes(member)];
        int at = bytes.AsSpan().IndexOf(name);
        Assert.True(at >= 0, $"The file has no member {member}.");
        byte[] renamed = [.. bytes];
        renamed[at + 2] ^= 0x20;
        return renamed;
    }

    /// <summary>The file with its record changed as only an edited file, or a damaged one, would hold it.</summary>
    public static byte[] Planted<T>(byte[] bytes, Action<T> plant)
        where T : class
    {
        var record = RecordFormat.Read<T>(bytes);
        plant(record);
        return RecordFormat.Write(record);
    }
}
