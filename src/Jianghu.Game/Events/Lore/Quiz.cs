namespace Jianghu.Game;

/// <summary>One question from a connoisseur, for a prize. A wrong answer costs nothing.</summary>
public sealed class Quiz(Quiz.Subject subject) : Episode
{
    public const int MostAnswers = 4;

    private const int StepRight = 1;
    private const int StepWrong = 2;

    private EventTiMu _TiMu = null!;
    private M_Npc _Npc = null!;
    private M_GItem? _GItem;

    public override string Title => subject.Title;

    private IEnumerable<M_TiMu> Bank => M_TiMu.All.Where(row => row.f_event == subject.Kind);

    private IEnumerable<M_Npc> Examiners => subject.Art is { } art
        ? Casting.PassersBy.Where(npc => npc.f_likerare >= ItemRare.二阶 && npc.Likes().Contains(art) && ArtPrizes(npc).Any())
        : Casting.Outsiders.WithoutGrudge().Where(npc => npc.f_xiuwei < Me.f_wuxuexiuwei);

    /// <summary>Connoisseurs are drawn to a collection, and fighters to someone who knows more than they do.</summary>
    public int GetPercent()
    {
        if (!Bank.Any())
            return 0;
        if (subject.Art == null)
            return Examiners.AtLeast(3) && UsableWeaponKinds.Any(HasGearPrize) ? Num.Round(Me.f_wuxuexiuwei * 0.6f) : 0;
        var collected = Props.Carried.Where(row => row.f_type == subject.Art).Sum(row => row.f_qty);
        return collected > 1 && Examiners.Any() ? Math.Min(75, 15 * (collected - 1)) : 0;
    }

    public override void Init()
    {
        var question = Bank.Draw();
        _TiMu = new(question.f_question, question.f_answers);
        _TiMu.As = _TiMu.As.SortRandom();
        _Npc = Examiners.Draw();

        var variables = new QuestDialogueInfo { ["timu"] = _TiMu.Q };
        if (subject.NamesPrizeFirst)
            variables["itemname"] = randomReward().f_chnname;
        for (var place = 1; place <= MostAnswers; place++)
        {
            var answer = _TiMu.As.ElementAtOrDefault(place - 1);
            variables[$"daan{place}"] = answer;
            if (answer != null)
                On($"答案{place}", () => Judge(answer));
        }

        Open(_Npc, variables);
    }

    private static bool HasGearPrize(ItemType weapon) => GearPrizes(weapon).Any();

    private static IEnumerable<M_Shop> GearPrizes(ItemType weapon) =>
        Props.GearOnSale(rule => rule.f_type.IsWeaponOrArmour(weapon) && rule.f_rare == Me.f_dengji.GetZhuangBeiRare());

    private IEnumerable<M_Shop> ArtPrizes(M_Npc examiner) =>
        M_Shop.All.Where(rule => rule.f_type == subject.Art && rule.f_rare == examiner.f_likerare);

    private void Judge(string answer)
    {
        var isRight = answer == _TiMu.RA;
        if (isRight)
            Reply["itemname"] = getReward();
        Tell(isRight ? StepRight : StepWrong);
    }

    private M_GItem randomReward()
    {
        var prizes = subject.Art == null ? GearPrizes(GetZhuJueWuQiType(HasGearPrize)) : ArtPrizes(_Npc);
        return _GItem = M_GItem.Get(ShopDraw.ByChance([.. prizes]).f_daojuname);
    }

    private string getReward()
    {
        var prize = _GItem ?? randomReward();
        if (prize.f_type.isZhuangBei())
            ReceiveMade(Catalog.RecipeOf(prize.f_name), countsForGoals: false);
        else
            Receive(prize);
        return prize.f_chnname;
    }

    /// <summary>What sets one quiz apart. Its questions are the rows of <see cref="M_TiMu"/> for its kind.</summary>
    /// <param name="Art">The kind of collectible that it is about and pays in; none for martial lore, which pays in gear.</param>
    public sealed record Subject(Events Kind, string Title, ItemType? Art, bool NamesPrizeFirst = false);
}
