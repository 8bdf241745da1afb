namespace Jianghu.Game;

// A row remembers the two amounts that it has put on the protagonist, so that they can be taken off exactly.
public static partial class ShangBing
{
    /// <summary>The most years of life that one internal injury takes.</summary>
    public const int MostYearsTaken = 5;

    /// <summary>Draws the penalties of the injury's degree, in place of those it had.</summary>
    public static void RandomYingXiang(M_ShangBing shangBing)
    {
        var (first, second) = (shangBing.f_type, shangBing.f_chengdu) switch
        {
            (ShangBingType.内伤, ShangBingChengDu.轻伤) => (Penalty(10, 25), 0),
            (ShangBingType.内伤, ShangBingChengDu.重伤) => (Penalty(40, 65), Penalty(1, 2)),
            (ShangBingType.内伤, ShangBingChengDu.致命伤) => (Penalty(75, 100), Penalty(3, MostYearsTaken)),
            (ShangBingType.外伤, ShangBingChengDu.轻伤) => (Penalty(10, 25), 0),
            (ShangBingType.外伤, ShangBingChengDu.重伤) => (Penalty(50, 75), Penalty(10, 25)),
            (ShangBingType.外伤, ShangBingChengDu.致命伤) => (Penalty(100, 150), Penalty(30, 50)),
            _ => (0, 0),
        };
        SetPenalties(shangBing, first, second);
        GongLi.Count(M_ZhuJue.Current);
    }

    /// <summary>Cures one injury completely. Recounting the power, saving and telling the player are the caller's.</summary>
    public static void ZhiYu(M_ShangBing shangBing)
    {
        SetPenalties(shangBing, 0, 0);
        shangBing.Delete();
    }

    private static int Penalty(int least, int most) => -Rng.Range(least, most + 1);

    private static void SetPenalties(M_ShangBing injury, int first, int second)
    {
        var hero = M_ZhuJue.Current;
        var attribute = injury.f_buwei.GetShuXing();
        if (injury.f_type == ShangBingType.内伤)
        {
            hero.AddCapShift(attribute, first - injury.f_value1);
            hero.f_maxold += second - injury.f_value2;
            Top.UpdateTop();
        }
        else
        {
            hero.AddBonus(attribute, first - injury.f_value1);
            hero.AddCapShift(attribute, second - injury.f_value2);
        }

        injury.f_value1 = first;
        injury.f_value2 = second;
    }
}
