namespace Jianghu.Game;

/// <summary>For developers: trades the protagonist's arts and manuals for every 少林 manual and a teammate.</summary>
internal static class BattleTestKit
{
    public static void HandOut()
    {
        KnownArts.Clear(Hero.Key);
        M_XingNang.ForEachEntity(row => row.Delete(), row => row is { f_juesename: Hero.Key, f_type: ItemType.秘笈 });
        M_GItem.ForEachEntity(manual => Bag.Give(manual.f_name), IsShaoLinManual);

        var teammate = M_Npc.Get(NpcKeys.TestTeammate);
        teammate.f_isteammate = true;
        teammate.f_hasqiecuo = false;
        teammate.f_qinmidu = 0;
    }

    private static bool IsShaoLinManual(M_GItem item) =>
        item.f_type == ItemType.秘笈 && M_GWuGong.GetEntity(item.f_usestring)?.f_liansuo_mp == LianSuo_MP.少林寺;
}
