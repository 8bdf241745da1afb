namespace Jianghu.Tools;

/// <summary>The world map, an escort crossing it, and every region with one of its areas open.</summary>
internal sealed class PlaceShots : IShots
{
    public void Take(Album album)
    {
        var game = SampleHeroes.Seasoned(age: 15, MenPai.少林寺);
        GamePage.ShowDiQu(DiDian.少室山);
        game.Settle();
        album.Add("region-locked", game);

        game = SampleHeroes.Seasoned(age: 24);
        foreach (var region in Enum.GetValues<DiDian>())
        {
            GamePage.ShowDiQu(region);
            game.Click(game.All<QuYu>().MaxBy(marker => Locals.Of(marker.quyuname).Count)!);
            game.Talk.Stop();
            album.Add($"region-{region}", game);
        }

        foreach (var npc in M_Npc.All.Where(npc => npc.IsCommoner()).Take(10))
            npc.f_area = AreaKeys.LuoYangOutskirts;
        GamePage.ShowDiQuByInfo(new DiQuInfo(DiDian.洛阳, AreaKeys.LuoYangOutskirts, ""));
        game.Settle();
        album.Add("region-crowded", game);

        // One of each colour that a name may take, on its plate. No chest stands in the world until a quest hides one.
        M_Npc.FindEntities(npc => npc.f_area == AreaKeys.LuoYangOutskirts).ForEach(npc => npc.f_area = "");
        foreach (var kind in new[] { JueSeType.野怪, JueSeType.龙套, JueSeType.挖矿, JueSeType.商人, JueSeType.普通, JueSeType.教头 })
            M_Npc.All.First(npc => npc.f_type == kind && npc.f_area != "").f_area = AreaKeys.LuoYangOutskirts;
        var chest = M_Npc.All.First(npc => npc.f_type == JueSeType.龙套 && npc.f_area != AreaKeys.LuoYangOutskirts);
        (chest.f_type, chest.f_area) = (JueSeType.宝箱, AreaKeys.LuoYangOutskirts);
        GamePage.ShowDiQuByInfo(new DiQuInfo(DiDian.洛阳, AreaKeys.LuoYangOutskirts, ""));
        game.Settle();
        album.Add("region-names", game);

        GamePage.ShowDaDiTu();
        game.Settle();
        album.Add("map", game);
        JiangHuPage.Yunbiao(DiDian.光明顶);
        game.Wait(1.2f);
        album.Add("map-escort", game);
    }
}
