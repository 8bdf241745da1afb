namespace Jianghu.Tools;

internal sealed class SaveShots : IShots
{
    public void Take(Album album)
    {
        var files = new MemoryFiles();
        var game = new GameDriver(files: files);
        game.EnterLife(20, MenPai.武当派);
        DB.Save();
        DB.Save();
        files.Write(DB.FilePath, []);
        DB.Load();
        game.Settle();
        album.Add("save-damaged", game);
    }
}
