/*
 * Handles what a conversation can do to the bond with its partner: gifts, wishes, joining or
 * leaving the party, and making peace. AddBondHandlers registers the handlers by name, and they
 * report back through Variables. Gifts and peace take several steps: one handler opens a window or
 * sets out the terms, and a later one carries the matter out. A gift is held in _liwu between the
 * choice and its confirmation.
 */
namespace Jianghu.Game;

// Gifts (songli), wishes (qingyuan), invitations (yaoqing), farewells (gaobie) and making peace (hejie).
public sealed partial class GameDialogue
{
    private M_XingNang? _liwu;

    /// <summary>The gift window's choice, which the conversation now asks the player to confirm.</summary>
    public static void SongLi(M_XingNang liwu)
    {
        Live._liwu = liwu;
        Variables["liwuname"] = liwu.Item().f_chnname;
        Live.Restart(TalkTitles.SongLi);
    }

    /// <summary>
    /// Only a finished run brings peace, and it costs no gold; otherwise the conversation goes back
    /// to its start. Begin comes first because MakePeace appends its line to a result.
    /// </summary>
    public static void HeJieAdsBack(bool isFinish)
    {
        if (isFinish)
        {
            GameResult.Begin();
            Live.MakePeace();
        }
        Live.Restart(isFinish ? TalkTitles.HeJieAds : TalkTitles.Start);
    }

    /// <summary>
    /// Opens the window for the partner. The static SongLi picks the conversation up again with the
    /// chosen gift.
    /// </summary>
    public void SongLi() => StopFor(npc => GameWindow.ShowSongLiWindow().init(npc));

    public void SongLiConfirm() => songliConfirm();

    public void YaoQing()
    {
        var terms = Party.TermsOf(Partner);
        Variables["canyaoqing"] = terms.AreMet;
        Variables["yaoqingyaoqiu"] = terms.Text;
    }

    /// <summary>
    /// Checks only for a free place; whether the partner is willing was worked out by YaoQing. A
    /// full party turns canyaoqing false and changes nothing else.
    /// </summary>
    public void ConfirmYaoQing()
    {
        if (Party.IsFull)
        {
            Variables["canyaoqing"] = false;
            return;
        }
        Party.Join(Partner);
        DB.Save();
        setNPCInfo(Partner);
        GameResult.Show(Partner.FullName() + "成为了你的队友", ResultType.GOOD);
        SetVariables(OpenQuests.ReceiveMsg(new QuestMsg(Partner, "入队")));
        DS.setEvent(DS_Event.duiyou);
    }

    public void GaoBie()
    {
        Party.Leave(Partner);
        DB.Save();
        Variables["f_isteammate"] = false;
        GameResult.Show(Partner.FullName() + "离开了你的队伍", ResultType.NORMAL);
        DuiYouPage.UpdateCount();
        OpenQuests.ReceiveMsg(new QuestMsg(Partner, "离队"));
    }

    public void HeJie()
    {
        var price = Friendship.PriceOfPeace(Partner);
        Variables["hejiegold"] = price.Money();
        Variables["canhejie"] = Protagonist.f_gold >= price;
        Variables["showads"] = Ads.OK && Ads.IsCanShow(AdsType.和解);
    }

    /// <summary>
    /// Does not compare the gold with the price again, so it relies on canhejie, as set by HeJie,
    /// having been respected. The gold is taken before MakePeace because that is where the save
    /// happens.
    /// </summary>
    public void HeJieConfirm()
    {
        var price = Friendship.PriceOfPeace(Partner);
        Protagonist.f_gold -= price;
        GameResult.Show("失去了 " + price.ToGoldString(), ResultType.BAD);
        MakePeace();
        Top.UpdateTop();
        DS.setCost(DS_Cost.和解, price);
    }

    public void PlayHeJieAds()
    {
        Ads.SetCurrentAds(AdsType.和解);
        Ads.play();
    }

    /// <summary>
    /// Needs a gift chosen beforehand and throws without one. It does not save by itself:
    /// checkQingYuan does so at the end.
    /// </summary>
    private void songliConfirm()
    {
        var isLiked = Friendship.Give(Partner, _liwu ?? throw new InvalidOperationException("No gift has been chosen."));
        GameResult.Show($"你与{Partner.FullName()}" + (isLiked ? "的关系变得更为亲密了" : "的关系稍微变得更好了"), ResultType.GOOD);
        Variables["islike"] = isLiked;
        SoundOutcome(isLiked);
        setNPCInfo(Partner);
        checkQingYuan();
    }

    /// <summary>
    /// Sets the intimacy to 0 in both the NPC's record and the conversation's variable, so the two
    /// agree. It appends to a result, so callers must have started one with Show or Begin.
    /// </summary>
    private void MakePeace()
    {
        Variables["f_qinmidu"] = Partner.f_qinmidu = 0;
        DB.Save();
        GameResult.Append($"你与{Partner.FullName()}过去的恩怨一笔勾销了", ResultType.GOOD);
    }

    /// <summary>After a gift or a bout: saves the new intimacy, and lets the NPC voice a wish if it is time for one.</summary>
    private void checkQingYuan()
    {
        Friendship.CountCloseFriends();
        DB.Save();
        // Null means no wish is due: no quest is created and beginqingyuan is false. Otherwise the
        // quest's variables are set before the flag.
        var wish = Friendship.NextWish(Partner);
        if (wish != null)
            SetVariables(OpenQuests.CreateQuest(
                new QuestInfo { npc = Partner, questType = wish.f_questtype, stringParam = wish.f_name }));
        Variables["beginqingyuan"] = wish != null;
    }

    private void AddBondHandlers(TalkHandlers handlers)
    {
        // SongLi has two overloads, so the cast picks the one without parameters, and the name is
        // passed explicitly.
        handlers.Add((Action)SongLi, nameof(SongLi));
        handlers.Add(SongLiConfirm);
        handlers.Add(YaoQing);
        handlers.Add(ConfirmYaoQing);
        handlers.Add(GaoBie);
        handlers.Add(HeJie);
        handlers.Add(HeJieConfirm);
        handlers.Add(PlayHeJieAds);
    }
}
