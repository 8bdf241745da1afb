/*
 * Fills the conversation in which a disciple picks the year's mission. Draw takes the candidates
 * for the hero's rank, drops those his sect has no mission for, thins the rest at random and
 * writes a label and an Offer number into each slot. Blank supplies the shared starting variables,
 * and MissionPay the figures shown in the fixed labels.
 */
namespace Jianghu.Game;

/// <summary>The missions that a sect offers a disciple this year.</summary>
public static class MissionMenu
{
    private const int Slots = 4;
    private const int FewestOffers = 2;

    // By rank, from 入门弟子 to 护法.
    private static readonly Offer[][] Candidates =
    [
        [Offer.Chores, Offer.Gather, Offer.Clear],
        [Offer.Chores, Offer.Gather, Offer.Clear, Offer.Craft, Offer.Challenger],
        [Offer.Gather, Offer.Clear, Offer.Craft, Offer.Challenger, Offer.SectErrand],
        [Offer.Free, Offer.Gather, Offer.Craft, Offer.Challenger, Offer.SectErrand, Offer.Traitor],
        [Offer.Free, Offer.Gather, Offer.Craft, Offer.SectErrand, Offer.Traitor, Offer.SectCampaign],
    ];

    private static readonly Dictionary<MenPai, OwnMissions> BySect = new()
    {
        [MenPai.少林寺] = new("消灭山贼", "指导委托", "寻回经书"),
        [MenPai.武当派] = new("消灭山贼", "准备寿礼", "对抗魔教"),
        [MenPai.丐帮] = new("消灭地痞", "惩治恶霸", "劫富济贫"),
        [MenPai.古墓派] = new("消灭盗墓贼", "同修共进", "诛杀淫贼"),
        [MenPai.逍遥派] = new("消灭雪山盗"),
        [MenPai.日月神教] = new("消灭马贼"),
        [MenPai.五毒教] = new("消灭偷药贼"),
    };

    // The conversation hands the number back when the player has chosen.
    private enum Offer { Free, Chores, Gather, Clear, Craft, Challenger, SectErrand, Traitor, SectCampaign }

    public static QuestDialogueInfo Draw(M_ZhuJue hero)
    {
        var menu = Blank(hero);
        menu["old"] = hero.f_old;
        // This rank has no row in Candidates, so it leaves before the table is indexed, with
        // chores as its one offer and no labels drawn up.
        if (hero.f_diwei == DiWei.记名弟子)
        {
            menu["menpai_renwu_index0"] = (int)Offer.Chores;
            return menu;
        }

        var own = BySect[hero.f_menpai];
        // Rank values start at 1 for the first row, so the order of Candidates must follow DiWei.
        // An empty title in OwnMissions removes that offer: a 护法 of 逍遥派 starts from six, loses
        // SectErrand and SectCampaign, and keeps four.
        var offers = Candidates[(int)hero.f_diwei - 1].Where(own.Has).ToList();
        // The + 1 treats the upper bound as exclusive: six offers give bounds 2 and 5, so two to
        // four are kept, while three offers give two or three.
        var kept = Rng.Range(FewestOffers, Math.Min(Slots, offers.Count) + 1);
        while (offers.Count > kept)
            Rng.Take(offers);

        // Every label is built, whichever offers were kept, so both getRenWu calls run even when
        // Craft and Gather are not on the menu.
        var labels = Labels(own);
        for (var slot = 0; slot < Slots; slot++)
        {
            menu[$"menpai_renwu{slot}"] = slot < kept ? labels[offers[slot]] : "";
            // An unused slot still gets a valid number. With two offers kept, slots 2 and 3 hold
            // an empty label and 1, the value of Chores; 0 would mean Free.
            menu[$"menpai_renwu_index{slot}"] = (int)(slot < kept ? offers[slot] : Offer.Chores);
        }
        return menu;
    }

    /// <summary>The menu's conversation, with no offers filled in.</summary>
    public static QuestDialogueInfo Blank(M_ZhuJue hero) =>
        new(TalkTitles.MenPaiRenWu) { ["zhujue_diwei"] = (int)hero.f_diwei, ["mission_step"] = 0 };

    // Asking the craft and gather missions for their labels also settles what they will ask for.
    private static Dictionary<Offer, string> Labels(OwnMissions own) => new()
    {
        [Offer.Craft] = QM_ShengChan.getRenWu(),
        [Offer.Gather] = QM_CaiJi.getRenWu(),
        [Offer.Free] = "自由行动",
        [Offer.Chores] = Label("打杂", MissionPay.Chores),
        [Offer.Clear] = Label(own.Clear, MissionPay.Clear),
        [Offer.Challenger] = Label("踢馆挑战", MissionPay.Challenger),
        [Offer.SectErrand] = Label(own.Errand, MissionPay.SectErrand),
        [Offer.Traitor] = Label("清理门户", MissionPay.Traitor),
        [Offer.SectCampaign] = Label(own.Campaign, MissionPay.SectCampaign),
    };

    public static string Label(string title, int contribution) => $"{title}<size=30>  [em7]{contribution}贡献[/em7]</size>";

    private sealed record OwnMissions(string Clear, string Errand = "", string Campaign = "")
    {
        public bool Has(Offer offer) => offer switch
        {
            Offer.SectErrand => Errand != "",
            Offer.SectCampaign => Campaign != "",
            _ => true,
        };
    }
}
