namespace Jianghu.Game;

/// <summary>The gauges are filling; the protagonist (zhujue) acts; someone else (qita) acts; or the fight is over.</summary>
public enum BattlePhase { Rounding, ZhuJueAction, QiTaAction, GameOver }

/// <summary>
/// One fight, without a display. It moves only when <see cref="Step"/> is called and stops for one
/// <see cref="BattleAction"/> on each of the player's turns, so a seed and those actions replay it exactly.
/// </summary>
public sealed partial class Fight
{
    public const float StepSeconds = 0.02f;

    private static readonly Vector2 TutorOwnPlace = new(0, -150);
    private static readonly Vector2 TutorFoePlace = new(0, 150);

    private readonly IFightView _view;
    private readonly List<BattleJueSe> _actionList = [];

    // An action is a chain of steps with one pending at a time; dropping it is all it takes to cancel the chain.
    private Action? _pending;
    private float _wait;

    public Fight(ScenesParam.BattleParams setUp, IFightView view)
    {
        _view = view;
        isTutor = setUp.isTutor;
        zhujue = new(setUp.zhuJue, 0, BattleJueSeType.ZhuJue, view);
        duiyou = [.. setUp.duiYou.Select((ally, i) => new BattleJueSe(ally, 1 + i, BattleJueSeType.DuiYou, view))];
        duishou =
            [.. setUp.duiShou.Select((foe, i) => new BattleJueSe(foe, 1 + duiyou.Count + i, BattleJueSeType.DuiShou, view))];
        OwnSide = [zhujue, .. duiyou];
        Everyone = [.. OwnSide, .. duishou];
        if (setUp.isMaxZhenQi)
            zhujue.zhenqiF = zhujue.maxzhenqi;
        foreach (var fighter in Everyone)
            fighter.onInitFinish(fighter.IsFoe ? duishou : OwnSide);
        TakePlaces();
    }

    public BattleJueSe zhujue { get; }

    public IReadOnlyList<BattleJueSe> duiyou { get; }

    public IReadOnlyList<BattleJueSe> duishou { get; }

    public IReadOnlyList<BattleJueSe> OwnSide { get; }

    /// <summary>All combatants, each at the index of its id.</summary>
    public IReadOnlyList<BattleJueSe> Everyone { get; }

    public bool isTutor { get; }

    public BattlePhase Phase { get; private set; }

    public bool Won { get; private set; }

    /// <summary>The other side, the fallen among them too, in id order.</summary>
    public IReadOnlyList<BattleJueSe> OpponentsOf(BattleJueSe fighter) => fighter.IsFoe ? OwnSide : duishou;

    public List<BattleJueSe> LivingOpponentsOf(BattleJueSe fighter) => [.. OpponentsOf(fighter).Where(other => !other.isDead)];

    /// <summary>Whom a move would reach from a place, in id order.</summary>
    public List<BattleJueSe> Covered(BattleJueSe attacker, ZhaoShi move, Vector2 place, float facing)
    {
        List<BattleJueSe> covered = [];
        Covered(attacker, move, place, facing, covered);
        return covered;
    }

    /// <summary>Fills the list with whom a move would reach, for the board, which asks at every turn of the aim.</summary>
    public void Covered(BattleJueSe attacker, ZhaoShi move, Vector2 place, float facing, List<BattleJueSe> covered)
    {
        covered.Clear();
        var opponents = OpponentsOf(attacker);
        for (var i = 0; i < opponents.Count; i++)
        {
            if (opponents[i] is { isDead: false } other && move.Outline.Touches(place, facing, other.pos))
                covered.Add(other);
        }
    }

    /// <summary>One fixed step: the running action goes on, or else the gauges do.</summary>
    public void Step()
    {
        if (_pending is { } next)
        {
            _wait -= StepSeconds;
            if (_wait >= StepSeconds / 2)
                return;
            _pending = null;
            next();
        }
        else if (Phase == BattlePhase.Rounding)
        {
            jiSuanJueSeZhuangTai();
        }
    }

    private void After(float seconds, Action next) => (_wait, _pending) = (seconds, next);

    private void TakePlaces()
    {
        List<int> own = [.. Enumerable.Range(0, Board.Columns)];
        List<int> foes = [.. own];
        zhujue.pos = isTutor ? TutorOwnPlace : Board.randomQiZiPosition(own, Board.OwnRow);
        foreach (var ally in duiyou)
            ally.pos = Board.randomQiZiPosition(own, Board.OwnRow);
        foreach (var foe in duishou)
            foe.pos = isTutor ? TutorFoePlace : Board.randomQiZiPosition(foes, Board.FoeRow);
    }
}
