namespace Jianghu.Game;

/// <summary>Training a known art, and forgetting one.</summary>
public static class Training
{
    public static bool CanRise(this M_JSWugong known) => known.f_currentlv < known.f_maxlv;

    /// <summary>Spends one action point on the art. False when there is none to spend.</summary>
    public static bool Train(M_JSWugong known)
    {
        var hero = M_ZhuJue.Current;
        GameResult.Begin();
        if (hero.f_xingdongli < 1)
        {
            GameResult.Append("行动力不足", ResultType.BAD);
            return false;
        }

        // The gains are those of the level at which the training began.
        var level = known.CurrentLevel();
        GainExperience(known, level.f_xiulianexp);
        foreach (var type in Attributes.All)
            ReportGain($"{type}", hero.RaiseAttr(type, level.Gain(type)));
        var mastery = known.f_wugongtype.GetMastery();
        ReportGain($"{mastery}精通", hero.RaiseMastery(mastery, level.f_xiulian_wuyi));
        GongLi.Count(hero);
        hero.f_xingdongli--;
        return true;
    }

    /// <summary>The pills that forgetting uses up, when the protagonist has any.</summary>
    public static M_XingNang? ForgettingPills() =>
        Bag.Find(Hero.Key, ItemKeys.ForgettingPill) is { f_qty: > 0 } pills ? pills : null;

    /// <summary>Gives the art up, and copies out its manuals as far as they had been read.</summary>
    public static void Forget(M_JSWugong known)
    {
        GameResult.Begin();
        var manuals = M_GItem.FindEntities(item =>
            item.f_type == ItemType.秘笈 && item.f_usestring == known.f_wugongname && item.f_usevalue <= known.f_maxlv);
        foreach (var manual in manuals)
        {
            manual.CreateXingNang(Hero.Key, 1);
            GameResult.Append($"抄下了{manual.f_chnname}", ResultType.GOOD);
        }

        GameResult.Append($"将{known.Art().f_chnname}遗忘了", ResultType.NORMAL);
        known.Delete();
        if (ForgettingPills() is { } pills)
            Bag.Remove(pills, 1);
    }

    /// <summary>One level at most: a surplus waits for the next training.</summary>
    private static void GainExperience(M_JSWugong known, int experience)
    {
        var name = known.Art().f_chnname;
        known.f_currentexp += experience;
        GameResult.Append($"「{name}」熟练度 +{experience}", ResultType.GOOD);
        if (known.f_currentexp < known.f_maxexp)
            return;

        known.f_currentexp -= known.f_maxexp;
        known.f_currentlv++;
        known.f_maxexp = known.CurrentLevel().f_maxexp;
        GameResult.Append($"「{name}」已练至第{known.f_currentlv.ToChnNum()}重", ResultType.GOOD);
    }

    private static void ReportGain(string what, int gain)
    {
        if (gain > 0)
            GameResult.Append($"{what} +{gain}", ResultType.GOOD);
    }
}
