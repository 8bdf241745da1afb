namespace Jianghu.Game;

/// <summary>
/// The battle scene: it steps a <see cref="Game.Fight"/>, shows what happens in it and hands it the player's choices.
/// </summary>
public sealed partial class BattleLayer : Node, IFightView
{
    private readonly BattleTop topLayer;
    private readonly BattleContent contentLayer;
    private readonly Timeline timeline;
    private readonly BattleSkills skillLayer;
    private readonly BattleResult resultLayer;
    private readonly BattleEffect effectLayer;
    private readonly ZhaoShiHint zhaoShiHintLayer = new();
    private readonly JueSeHint jueSeHintLayer = new();
    private readonly Action _stepFight;

    public BattleLayer()
    {
        var setUp = ScenesParam.battleParams ?? throw new InvalidOperationException("No fight has been set up.");
        Fight = new(setUp, this);
        topLayer = new(Fight.zhujue);
        timeline = new(Fight.Everyone);
        _stepFight = Fight.Step;
        contentLayer = new(Fight, zhujueDragFinish, zhuJueActionConfirm, showJueSeHint);
        effectLayer = new(contentLayer);
        skillLayer = new(Fight.zhujue, selectZhaoShiFin, showZhaoShiHint);
        resultLayer = new(exitBattle);
        this.With(Layout(setUp));
    }

    public static BattleLayer? instance { get; private set; }

    public Fight Fight { get; }

    /// <summary>A fight of the story that may not be lost.</summary>
    public bool LossEndsLife { get; } = ScenesParam.battleInfo is { } info && GameBattle.LossEndsLife(info);

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    protected override void OnStart()
    {
        BGM.Battle.Play();
        if (Fight.isTutor)
            GameTutor.StartTutor(TutorListen.战斗);

        // The gauges move from the first fixed step: a fight that may not be lost said so on its way here, on the loader.
        Ticks = true;
    }

    protected override void OnFixedStep()
    {
        timeline.AllAtOnce(_stepFight);
        Ticks = !Fight.AwaitsPlayer && Fight.Phase != BattlePhase.GameOver;
    }

    private static void exitBattle() => Scenes.Load(Scene.MainScene);

    private void zhujueDragFinish() => skillLayer.selectZhaoShi(0);

    private void selectZhaoShiFin(ZhaoShi move)
    {
        contentLayer.setAttackArea(move);
        chexiao_button.Visible = true;
    }

    private void zhuJueActionConfirm(BattleAction action)
    {
        skillLayer.disableAllSkill();
        chexiao_button.Visible = false;
        Fight.zhuJueActionConfirm(action);
        Ticks = true;
    }

    private void showJueSeHint(BattleJueSe jueSe)
    {
        if (Fight.Phase == BattlePhase.ZhuJueAction)
            jueSeHintLayer.showHint(jueSe);
    }

    private void showZhaoShiHint(ZhaoShi move) => zhaoShiHintLayer.showHint(move);
}
