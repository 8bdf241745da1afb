namespace Jianghu.Tools;

internal sealed class SaveShots : IShots
{
    public void Take(Album album)
    {
        var files = new MemoryFiles();
        var game = new GameDriver(files: files);
        game.GrowUp(age: 20);
        SampleHeroes.Train();
        DB.Save();
        DB.Save();
        files.Write(DB.FilePath, []);
        DB.Load();
        game.Settle();
        album.Add("save-damaged", game);
        // The notice stays until it is dismissed, over whichever page the player goes to.
        game.Click("行囊");
        album.Add("save-damaged-bag", game);
        // A save of another build read past what this one keeps no longer: the most names that the notice shows.
        game.Click("知道了");
        string[] names =
        [
            "M_Npc「BJ_NPC12」", "M_Npc「LY_NPC3」", "M_ZhuJue.f_jingli", "M_JSWugong.f_shuliandu", "M_Lost", "M_GItem「断玉剑」",
            "M_Area「西域」",
        ];
        game.All<SaveNotices>()[0].Tell(SaveReport.LeftOut(names));
        game.Settle();
        album.Add("save-left-out", game);
    }
}
