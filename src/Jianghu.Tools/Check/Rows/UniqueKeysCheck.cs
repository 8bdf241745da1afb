namespace Jianghu.Tools;

/// <summary>
/// Lookups and saves find a shipped row by its key, so no key is empty, repeated, or one that play makes itself.
/// </summary>
public sealed class UniqueKeysCheck : RowCheck
{
    // A chain's levels share its key, and a given name may serve both sexes.
    private static readonly string[] TablesThatRepeatKeys = [nameof(M_GLianSuo), nameof(M_Ming)];

    private static readonly string[] MadeInPlay =
    [
        Hero.Key, "FZ_NPC1", "FZ_NPC2", "QYLM_NPC1", "QYLM_NPC2", "XQBH_NPC1", "XQBH_NPC2", "SiYu_NPC", "BangShouNPC1",
        "BangShouNPC2", "ebaid", "dkmjdiziid", "jfjpdiziid1", "jfjpdiziid2", "采花古墓弟子ID", "diaochaid1", "diaochaid2",
        "PK0", "PK1", "PK2", "PK3", "PK4", "PK5",
    ];

    protected override void Check()
    {
        foreach (var table in GameTables.Database.Tables.ExceptBy(TablesThatRepeatKeys, table => table.Name))
        {
            Each(table.Rows, row => row.f_name != "", "has no key");
            Unique(table.Rows, row => row.f_name, "key");
        }
        Unique(M_Ming.All, name => (name.f_name, name.f_sex), "name and sex");
        Each(M_Npc.All, npc => !MadeInPlay.Contains(npc.f_name), "this key is reserved for a row made in play");
    }
}
