namespace Jianghu.Game;

/// <summary>
/// The handlers through which scripts choose a sect, hand a disciple what the sect gives, and set its penance (mianbi,
/// facing the wall). The program hands them to the conversation as it starts.
/// </summary>
public sealed class SectDialogue
{
    private static M_ZhuJue Protagonist => M_ZhuJue.Current;

    private static TalkVariables Variables => GameDialogue.Variables;

    /// <summary>Facing the wall without the offer that would have remitted it.</summary>
    public static void MianBiConfirm() => new SectDialogue().MianBi();

    /// <summary>Tells the script whether the sect that the player is looking at would have them.</summary>
    public void choseMenPai(string menpai)
    {
        var (condition, isMet) = SectEntry.ConditionOf(menpai.ToEnum<MenPai>(), Protagonist);
        var note = condition.Length > 0 ? $"<size=36>*{condition}</size>" : "";
        Variables["canjiaru"] = isMet;
        Variables["menpaifujia"] = isMet ? note : Markup.Warning(note);
    }

    public void SelectMenPai(string menpai)
    {
        GameDialogue.Stop();
        ZhuJue.SelectMenPai(menpai.ToEnum<MenPai>());
    }

    /// <summary>Only reports the manuals of the protagonist's rank; the promotion has already put them in the bag.</summary>
    public void ShowChuanShou()
    {
        GameResult.Begin();
        var manuals = M_ChuanShou.FindEntities(row => row.f_menpai == Protagonist.f_menpai && row.f_diwei == Protagonist.f_diwei);
        foreach (var manual in manuals)
            GameResult.Append("获得了 " + M_GItem.Get(manual.f_mijiname).f_chnname, ResultType.GOOD);
    }

    public void ShowXinShouZhuangBei()
    {
        GameResult.Begin();
        foreach (var piece in SectEntry.HandOverStarterGear(Protagonist.f_menpai))
            GameResult.Append($"获得了 「{piece.Item().f_chnname}」", ResultType.GOOD);
    }

    public void GetFengLu() => ZhuJue.GetFengLu();

    public void CheckMianBi()
    {
        GameDialogue.Stop();
        ZhuJue.CheckMianBi();
    }

    public void MianBi()
    {
        var penance = Variables["chengfa"].Int;
        Protagonist.f_xiayi += Penance.XiaYiPerPoint * penance;
        Protagonist.f_xingdongli -= penance;
        GameResult.Show($"行动力 -{penance}", ResultType.BAD);
        GameDialogue.RefreshHeroDisplays();
        GameDialogue.Stop();
        ZhuJue.NextYearDialogue(YearEndStep.Mission);
    }

    public void MianBiAds()
    {
        Ads.SetCurrentAds(AdsType.面壁);
        Ads.play();
    }

    internal void AddHandlers(TalkHandlers handlers)
    {
        handlers.Add(choseMenPai);
        handlers.Add(SelectMenPai);
        handlers.Add(ShowChuanShou);
        handlers.Add(ShowXinShouZhuangBei);
        handlers.Add(GetFengLu);
        handlers.Add(CheckMianBi);
        handlers.Add(MianBi);
        handlers.Add(MianBiAds);
    }
}
