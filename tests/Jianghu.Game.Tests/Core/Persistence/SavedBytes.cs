using System.Text;

namespace Jianghu.Game.Tests;

/// <summary>Changes the bytes of the save under a sound checksum, with the save as it was kept as the previous copy.</summary>
internal static class SavedBytes
{
    public static void Rewrite(MemoryFiles files, Action<byte[]> change)
    {
        var save = new SafeFile(files, DB.LoadKVToString(DBKey.SavePath));
        byte[] content = [];
        save.Read(bytes => content = bytes);
        change(content);
        save.Write(content);
    }

    /// <summary>Changes one byte of a table's name, or of the name of one of its columns.</summary>
    public static void GarbleName(MemoryFiles files, string table, string? column) => Rewrite(files, content =>
    {
        var at = IndexOf(content, table, from: 0);
        if (column != null)
            at = IndexOf(content, column, from: at);
        content[at] ^= 1;
    });

    // The last letter of the name, as it stands in the save after its length.
    private static int IndexOf(byte[] content, string name, int from)
    {
        byte[] written = [(byte)name.Length, .. Encoding.UTF8.GetBytes(name)];
        var at = content.AsSpan(from).IndexOf(written);
        Assert.True(at >= 0, $"The save does not name {name}.");
        return from + at + name.Length;
    }
}
