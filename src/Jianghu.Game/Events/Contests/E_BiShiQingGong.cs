/*
 * Runs a race for a title over two roads that share Race and differ in the odds and in the price
 * of losing. GetPercent makes sure of a rival, a possible injury and a prize, because Init, Fall
 * and getReward count on them. The title is drawn at the moment of winning, not when the talk
 * opens.
 */
namespace Jianghu.Game;

/// <summary>A race of lightness skill (比试轻功). The short way wins more often, and hurts when it does not.</summary>
public sealed class E_BiShiQingGong : Episode, IWeighted
{
    private const int StepWon = 1;
    private const int StepOutrun = 2;
    private const int StepFell = 3;

    private static readonly NPC_ChengZhangType[] NimbleBuilds =
        [NPC_ChengZhangType.身法, NPC_ChengZhangType.身法体魄, NPC_ChengZhangType.平均, NPC_ChengZhangType.膂力身法];

    /// <summary>
    /// With agility 100, the rival's must lie between about 95 and 130, so the field leans towards
    /// faster runners.
    /// </summary>
    private static IEnumerable<M_Npc> Rivals => Casting.Outsiders.WithoutGrudge()
        .Where(npc => NimbleBuilds.Contains(npc.f_changzhangtype) && Casting.IsInBand(npc.f_shenfa, Me.f_shenfa, 0.95f, 1.3f));

    /// <summary>
    /// One percent for each 20 points of agility: 200 gives 10.
    /// </summary>
    public static int GetPercent() =>
        Rivals.Any() && ShangBing.CanAddShangBing() && Prizes().Count > 0 ? Num.Round(Me.f_shenfa * 0.05f) : 0;

    public override void Init()
    {
        On("走大路", () => Race(winPercent: 50, otherwise: () => Tell(StepOutrun)));
        On("走小道", () => Race(winPercent: 70, otherwise: Fall));
        Open(Rivals.Draw());
    }

    /// <summary>The titles that praise light feet; once those are won, any that adds to agility.</summary>
    private static List<M_ChengHao> Prizes()
    {
        // Up to 江湖少侠 the prizes are of the lowest grade, 初级; above that level they are 中级.
        var open = Titles.Unwon(Me.f_dengji <= Dengji.江湖少侠 ? ChengHaoRare.初级 : ChengHaoRare.中级).ToList();
        var apt = open.FindAll(title => TitleKeys.Lightness.Contains(title.f_name));
        return apt.Count > 0 ? apt : open.FindAll(title => title.f_shuxingtype == ShuXingType.身法);
    }

    private static string getReward()
    {
        var title = Prizes().Draw();
        Good(Titles.Grant(title));
        return title.f_name;
    }

    /// <summary>
    /// A lost race is left wholly to the callback, which therefore has to send its own reply step.
    /// </summary>
    private void Race(int winPercent, Action otherwise)
    {
        if (!Rng.Percent(winPercent))
        {
            otherwise();
            return;
        }

        Reply["chenghao"] = getReward();
        Tell(StepWon);
    }

    private void Fall()
    {
        // BackUp goes before the injury, as the injury is the loss.
        BackUp();
        ShangBing.AddShangBing();
        Tell(StepFell);
    }
}
