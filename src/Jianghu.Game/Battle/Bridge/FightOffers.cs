namespace Jianghu.Game;

/// <summary>The offers of advertisements that a fight makes: full inner power before it, and an expert after a defeat.</summary>
public static class FightOffers
{
    private static ScenesParam.BattleParams Fight =>
        ScenesParam.battleParams ?? throw new InvalidOperationException("No fight is waiting for the advertisement.");

    /// <summary>Full inner power from the start. The fight that was about to begin begins, taken or not.</summary>
    public static AdFollowUp FullQi { get; } =
        new(Paid: () => Fight.isMaxZhenQi = true, Afterwards: () => LoadScene.Load(Scene.BattleScene, hasAds: false));

    /// <summary>The lost fight again, with a hired expert beside the protagonist.</summary>
    public static AdFollowUp Expert { get; } = new(Paid: FightAgainWithExpert);

    public static bool HasGaoShou() => Ads.OK && Experts().Count > 0;

    /// <summary>An expert who could turn the lost fight: somewhat stronger than the protagonist.</summary>
    public static M_Npc? GetGaoShou() => Rng.PickOrNull(Experts());

    private static List<M_Npc> Experts()
    {
        var power = ScenesParam.battleParams?.zhuJue.gongLi ?? 0;
        var (low, high) = (Num.Round(power * 1.1f), Num.Round(power * 1.4f));
        return M_Npc.FindEntities(npc => npc.f_type == JueSeType.普通 && npc.f_gongli > low && npc.f_gongli < high);
    }

    private static void FightAgainWithExpert()
    {
        if (GetGaoShou() is { } expert)
            Fight.duiYou = [.. Fight.duiYou, new JueSe(expert) { firstName = "高", lastName = "手" }];
        Fight.isMaxZhenQi = false;
        Fight.isReBattle = true;
        Scenes.Load(Scene.BattleScene);
    }
}
