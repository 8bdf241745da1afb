namespace Jianghu.Game.Tests;

/// <summary>Rewrites the save as a build before blocks were marked would have written the same rows.</summary>
internal static class EarlierBuild
{
    // The format number, then the build's mark twice.
    private const int MarkedHead = 4 + 2 * sizeof(ulong);

    public static void Unmark(MemoryFiles files)
    {
        var save = new SafeFile(files, DB.LoadKVToString(DBKey.SavePath));
        byte[] content = [];
        save.Read(bytes => content = bytes);
        var (label, rows) = RowsLabel.Take(content);
        save.Write(label!.Value.Put([1, 0, 0, 0, .. rows[MarkedHead..]]));
    }
}
