namespace Jianghu.Playtest;

/// <summary>
/// Lets a sensible player live a life and keeps the save file, byte for byte as the game wrote it, as the protagonist comes
/// of each age. Such files stand for the saves of players who update the game.
/// </summary>
public static class SaveMaker
{
    public static IEnumerable<(int Age, byte[] File)> Make(int seed, IEnumerable<int> ages)
    {
        var files = new MemoryFiles();
        var game = new GameDriver(seed, files);
        var dice = new Dice(~seed);
        var player = new SensiblePlayer(game, dice, new Character(seed, dice));
        foreach (var age in ages.Order())
        {
            while (!Situation.IsAtRest || Ages.IsNewLife || M_ZhuJue.Current.f_old < age)
            {
                if (Situation.IsObituary)
                    throw new PlaytestException($"Life {seed} ended at {M_ZhuJue.Current.f_old}, before {age}.");
                player.Act();
            }
            yield return (M_ZhuJue.Current.f_old, files.Read(DB.LoadKVToString(DBKey.SavePath)));
        }
    }
}
