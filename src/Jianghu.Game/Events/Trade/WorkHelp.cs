namespace Jianghu.Game;

/// <summary>A day's work beside someone skilled, paid with a share that is better than the protagonist could get alone.</summary>
public abstract class WorkHelp : Episode
{
    private const int HighestLearner = 3;

    protected static bool IsLearning(LifeSkill skill) => Me.Level(skill) <= HighestLearner;

    protected static ItemRare GradeOfShare(LifeSkill skill) => ItemRare.二阶 + Math.Max(0, Me.Level(skill));

    protected static IEnumerable<M_Npc> Partners(LifeSkill skill, int levelsAhead) =>
        Casting.PassersBy.Where(npc => npc.Level(skill) >= Me.Level(skill) + levelsAhead);

    protected void OnWork(Action takeShare) => On("结果", () =>
    {
        takeShare();
        BackUp();
        SpendActionPoint();
    });
}
