/*
 * Gives the game its save calls and a key-value store addressed by DBKey. Saving has no effect, so
 * a load ignores what was passed to SaveKV and answers with a fixed default.
 */
namespace Jianghu.Game;

public enum DBKey
{
    PlayID, CDKEY, 引导, 人生, 冲穴, 门派未完成, 武功数, 运镖, 悬赏, 密令, 挖矿, 采药, 打猎, 锻造, 炼丹, 裁缝, 秘境,
    广告_行动力, 广告_钱, 广告_真气, 广告_高手, 广告_洗髓丹, 广告_丹药, 广告_负面, 广告_和解,
}

public static partial class DB
{
    public static void Save() { }
    public static void SaveKV(DBKey key, string value) { }
    public static void SaveKV(DBKey key, List<string> value) { }
    public static string LoadKVToString(DBKey key) => "";
    /// <summary>
    /// A new empty list on each call, never null, so a caller may add to it without affecting the
    /// next load.
    /// </summary>
    public static List<string> LoadKVToList(DBKey key) => [];
    public static int LoadKVToInt(DBKey key) => 0;
    public static int LaKVToInt(DBKey key) => 0;
    public static int LaKVToInfo(DBKey key) => 0;
    public static bool LaKVToDictionary(DBKey key, int dickey) => false;
}
