namespace Jianghu.Game;

/// <summary>The pieces of background music.</summary>
public enum BGM { Main, Battle }

/// <summary>The sound effects.</summary>
public enum SE
{
    Button, Win, Lost,

    // Being hit, in the order of the weapon classes.
    BeiJi_Quan, BeiJi_Dao, BeiJi_Jian, BeiJi_Qiang, BeiJi_Gun, BeiJi_Anqi,

    OK1, OK2, DanYao, LianGong, Coin, Page,
}

/// <summary>The music, if the player has it switched on.</summary>
public static class GameBGM
{
    public static string KeyOf(BGM bgm) => $"Music/{bgm}";

    public static void Play(BGM bgm)
    {
        if (DB.LoadKVToBool(DBKey.BGM))
            Host.Current.Audio?.PlayMusic(KeyOf(bgm));
    }

    public static void Stop() => Host.Current.Audio?.StopMusic();
}

/// <summary>The sound effects, if the player has them switched on.</summary>
public static class GameSE
{
    public static string KeyOf(SE se) => $"Effects/{se}";

    public static void Play(SE se)
    {
        if (DB.LoadKVToBool(DBKey.SE))
            Host.Current.Audio?.PlayEffect(KeyOf(se));
    }
}
