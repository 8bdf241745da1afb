namespace Jianghu.Game;

/// <summary>Someone is hiding in another region, and will offer a treasure to be let go.</summary>
/// <param name="verb">What is to be done to them, as the script's keywords say it.</param>
public abstract class Manhunt(Agency agency, string verb) : Commission(agency)
{
    private const int FightWon = 2;
    private const int FightLost = 3;
    private const int DealtWith = 4;

    /// <summary>With so few rare pieces to choose from, the common ones are offered too.</summary>
    private const int TooFewRarities = 2;

    /// <summary>How the journal's first text begins.</summary>
    protected abstract string Errand { get; }

    /// <summary>What the journal says was done.</summary>
    protected abstract string Deed { get; }

    protected abstract int Chivalry { get; }

    protected abstract DS_Event Statistic { get; }

    protected override IEnumerable<string> OwnNpcs => [RenWu.f_missiontarget];

    private M_GItem Bribe => M_GItem.Get(RenWu.f_strparam2);

    public override void Check(M_Npc npc, QuestDialogueInfo info)
    {
        base.Check(npc, info);
        if (!IsTarget(npc))
            return;
        NameBribe(info);
        Meet(Role.Foe, info);
    }

    protected override Action? ResponseTo(QuestMsg msg, QuestDialogueInfo info) => CueOf(msg) switch
    {
        "开始" => () => GameBattle.Quest_3v1(Target, verb + "战斗"),
        "战斗" => () => AfterFight(msg.boolParam, info),
        "成功" => () => Finish(info),
        "受贿" => () => TakeBribe(info),
        "奖励" => () => Collect(info),
        "失败" or "放弃" => () => Close(info),
        _ => null,
    };

    protected override M_RenWu? Arrange(CommissionTier tier, M_Npc agent)
    {
        var power = QuestPools.DrawPower(tier.Quarry.Least, tier.Quarry.Most);
        var hideout = Rng.PickOrNull(Territory);
        var bribe = DrawBribe(tier.Grade);
        if (power == null || hideout == null || bribe == null)
            return null;

        var quarry = power.createNPC().Renamed().AsFoe(hideout.f_name);
        return new()
        {
            f_detail = $"{Errand}{Red(PlaceOf(quarry))}的{Red(quarry.FullName())}。",
            f_missiontarget = quarry.f_name,
            f_strparam2 = bribe.f_daojuname,
        };
    }

    protected override void Brief(QuestDialogueInfo info)
    {
        base.Brief(info);
        NameBribe(info);
    }

    private static M_Shop? DrawBribe(ItemRare grade)
    {
        var all = QuestPools.Collectibles(grade);
        var rarities = all.FindAll(rule => !QuestPools.IsAlwaysInStock(rule));
        return Rng.PickOrNull(rarities.Count > TooFewRarities ? rarities : all);
    }

    /// <summary>The keyword without its verb; null for one that is not about this kind of hunt.</summary>
    private string? CueOf(QuestMsg msg) => msg.message.Contains(verb) ? msg.message.Replace(verb, "") : null;

    private void NameBribe(QuestDialogueInfo info) => info["weituo_shoumai_cost1"] = Markup.Graded(Bribe);

    private void AfterFight(bool won, QuestDialogueInfo info)
    {
        Protagonist.f_xingdongli--;
        Step = won ? FightWon : FightLost;
        SaveAndRefresh();
        TalkToFoe(Target, info);
        DS.setEvent(Statistic);
    }

    private void Finish(QuestDialogueInfo info)
    {
        Target.Hide();
        AwaitReport(DealtWith, Deed, info);
    }

    private void TakeBribe(QuestDialogueInfo info)
    {
        Bribe.AddToXingNang(Hero.Key, 1);
        GameResult.Show($"获得了「{Bribe.f_chnname}」", ResultType.GOOD);
        Close(info);
    }

    private void Collect(QuestDialogueInfo info)
    {
        GameResult.Begin();
        PayFee();
        GiveGratuity();
        Protagonist.AddXiaYi(Chivalry);
        GameResult.Append($"侠义值 {Chivalry:+0;-0}", Chivalry > 0 ? ResultType.GOOD : ResultType.BAD);
        Complete(info);
    }
}
