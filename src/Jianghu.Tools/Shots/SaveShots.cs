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
    }
}
