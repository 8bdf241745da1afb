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

        GamePage.ShowDaDiTu();
        game.Settle();
        album.Add("map", game);
        JiangHuPage.Yunbiao(DiDian.光明顶);
        game.Wait(1.2f);
        album.Add("map-escort", game);
    }
}
