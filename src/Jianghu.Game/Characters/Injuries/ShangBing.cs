namespace Jianghu.Game;

/// <summary>The protagonist's injuries. There is one row at most for each kind and body part; a second blow worsens it.</summary>
public static partial class ShangBing
{
    private const int InjuryPercent = 50;
    private const int FewestYearsNew = 2;
    private const int MostYearsNew = 3;

    private static readonly ShangBingType[] Kinds = Enum.GetValues<ShangBingType>();
    private static readonly ShangBingBuWei[] Parts = Enum.GetValues<ShangBingBuWei>();

    /// <summary>The roll after a lost fight.</summary>
    public static void GetShangBing() => GetShangBing(notEvent: true);

    /// <summary>Rolls for an injury and says whether one was dealt. An event reports and saves by itself.</summary>
    public static bool GetShangBing(bool notEvent)
    {
        if (!Rng.Percent(InjuryPercent))
            return false;

        var kind = Rng.Pick(Kinds);
        var wound = new @group(Rng.Pick(Parts), kind);
        var isDealt = CanWorsen(wound);
        if (isDealt && notEvent)
            GameResult.Append(Deal(wound), ResultType.BAD);
        else if (isDealt)
            EventResult.Append(Deal(wound), ResultType.BAD);
        if (notEvent)
            DB.Save();
        return isDealt;
    }

    public static bool CanAddShangBing() => OpenWounds().Count > 0;

    /// <summary>Deals a certain injury for an event, which has asked <see cref="CanAddShangBing"/> first.</summary>
    public static @group AddShangBing()
    {
        var wound = Rng.Pick(OpenWounds());
        EventResult.Append(Deal(wound), ResultType.BAD);
        return wound;
    }

    /// <summary>Opens the task that counts down the years until the injury is permanent.</summary>
    public static void CreateMission(M_ShangBing shangBing) =>
        OpenQuests.CreateQuest(new QuestInfo { questType = QuestType.伤病, shangBing = shangBing });

    /// <summary>A pill of strength 1 takes one degree off an injury; any other pill cures it outright.</summary>
    public static void ChiYao(M_GItem gItem)
    {
        if (Rng.PickOrNull(Remedy.Of(gItem)?.Candidates() ?? []) is not { } injury)
            return;

        if (gItem.f_usevalue != 1 || injury.f_chengdu == ShangBingChengDu.轻伤)
        {
            GameResult.Append($"{injury.f_buwei}的{injury.f_type}治好了", ResultType.GOOD);
            ZhiYu(injury);
        }
        else
        {
            GameResult.Append($"{injury.f_buwei}的{injury.f_type}症状减轻了", ResultType.GOOD);
            injury.f_chengdu--;
            RandomYingXiang(injury);
        }

        OpenQuests.ReceiveMsg(new QuestMsg("服用丹药"));
    }

    private static M_ShangBing? Find(@group wound) =>
        M_ShangBing.FindEntity(row => row.f_buwei == wound.BuWei && row.f_type == wound.Type);

    private static bool CanWorsen(@group wound) => Find(wound)?.f_chengdu != ShangBingChengDu.致命伤;

    private static List<@group> OpenWounds() =>
        [.. Parts.SelectMany(_ => Kinds, (part, kind) => new @group(part, kind)).Where(CanWorsen)];

    /// <summary>Opens or worsens the injury, and returns the line that tells of it.</summary>
    private static string Deal(@group wound)
    {
        if (Find(wound) is { } old)
        {
            old.f_chengdu++;
            RandomYingXiang(old);
            return $"你{wound.BuWei}的{wound.Type}伤势加重了";
        }

        var injury = M_ShangBing.NewEntity();
        injury.f_name = ID.create().ToString();
        injury.f_mingcheng = $"{wound.BuWei}{wound.Type}";
        injury.f_buwei = wound.BuWei;
        injury.f_type = wound.Type;
        injury.f_chengdu = ShangBingChengDu.轻伤;
        injury.f_nianxian = Rng.Range(FewestYearsNew, MostYearsNew + 1);
        RandomYingXiang(injury);
        CreateMission(injury);
        return $"你的{wound.BuWei}受了{wound.Type}";
    }

    /// <summary>A body part and a kind of injury.</summary>
    public sealed record @group(ShangBingBuWei BuWei, ShangBingType Type);
}
