namespace Jianghu.Game;

/// <summary>
/// The bridge between the world and the battle scene. Every fight starts at one of these launchers, and its
/// <c>returnMsg</c> comes back to the caller with the outcome when the main scene starts again.
/// </summary>
public static partial class GameBattle
{
    private const int Pack = 3;

    // Whoever was being talked to at the launch: quests know their fight by that NPC, not by the foe.
    private static M_Npc? _talkNpc;

    static GameBattle() => ProcessState.OnReset(() => _talkNpc = null);

    /// <summary>The talk after sparring, an ambush or a monster; the program connects it as it starts.</summary>
    public static readonly Port<IEncounterTalk> EncounterTalk = new("GameBattle.EncounterTalk");

    /// <summary>The tower, which hears its fight's outcome as the message's <c>boolParam</c>; the program connects it.</summary>
    public static readonly Port<Action<EventMsg>> TowerBack = new("GameBattle.TowerBack");

    private static JueSe Protagonist => new(M_ZhuJue.Current);

    public static void QieCuo(M_Npc npc) => FightNow(BattleType.切磋, [npc]);

    public static void XiJi(M_Npc npc) => LineUp(BattleType.袭击, npc.WithFriends());

    public static void YeGuai(M_Npc npc) => LineUp(BattleType.野怪, Several(npc, Math.Clamp(npc.f_exp, 1, Pack)));

    public static void Quest_3v1(M_Npc npc, string returnMsg) => LineUp(BattleType.任务, [npc], returnMsg);

    public static void Quest_3v3(M_Npc npc, string returnMsg) => LineUp(BattleType.任务, Several(npc, Pack), returnMsg);

    public static void Quest_3v3(List<M_Npc> npc, string returnMsg) => LineUp(BattleType.任务, npc, returnMsg);

    public static void Quest_1v3(M_Npc npc, string returnMsg) => FightNow(BattleType.任务, Several(npc, Pack), returnMsg);

    public static void Quest_1v1(M_Npc npc, string returnMsg) => FightNow(BattleType.任务, [npc], returnMsg);

    /// <summary><paramref name="npc"/> fights in the protagonist's place.</summary>
    public static void Quest_1v1(M_Npc npc, M_Npc target, string returnMsg)
    {
        Store(SetUp(new(npc), [], [new(target)], at: npc), new(BattleType.任务, target, returnMsg));
        LoadScene.Load(Scene.BattleScene);
    }

    public static void Quest_2v1(M_Npc duiyounpc, M_Npc npc, string returnMsg) =>
        FightNow(BattleType.任务, [npc], returnMsg, duiyounpc);

    public static void Quest_2vN(M_Npc duiyounpc, List<M_Npc> duishous, string returnMsg) =>
        FightNow(BattleType.任务, duishous, returnMsg, duiyounpc);

    /// <summary>The teacher <paramref name="npc"/> shows how a fight is played.</summary>
    public static void Event_Tutor(M_Npc npc, M_Npc duishou, string returnMsg)
    {
        var setUp = SetUp(new(npc), [], [new(duishou)], at: npc);
        setUp.isTutor = true;
        Store(setUp, new(BattleType.事件, npc, returnMsg));
        LoadScene.Load(Scene.BattleScene);
    }

    public static void Event_1v1(M_Npc npc, string returnMsg) => FightNow(BattleType.事件, [npc], returnMsg);

    public static void Event_2v1(M_Npc duiyounpc, M_Npc npc, string returnMsg) =>
        FightNow(BattleType.事件, [npc], returnMsg, duiyounpc);

    public static void Event_3v3(M_Npc npc, string returnMsg) => LineUp(BattleType.事件, npc.WithFriends(), returnMsg);

    public static void Event_3v3(List<M_Npc> npc, string returnMsg) => LineUp(BattleType.事件, npc, returnMsg);

    public static void MiJing_3v3(List<M_Npc> npc, string returnMsg) => LineUp(BattleType.秘境, npc, returnMsg);

    /// <summary>
    /// Whether a fight may not be lost: the life ends with the loss, and the player must know it. The story says which of its
    /// fights are such, from the room above; the program connects the two as it starts.
    /// </summary>
    public static readonly Port<Func<ScenesParam.BattleInfo, bool>> EndsLifeIfLost = new("GameBattle.EndsLifeIfLost");

    public static bool LossEndsLife(ScenesParam.BattleInfo info) => EndsLifeIfLost.Plugged(info);

    private static void FightNow(BattleType type, List<M_Npc> foes, string returnMsg = "", M_Npc? ally = null)
    {
        Store(type, foes, returnMsg, ally is null ? [] : [new(ally)]);
        LoadScene.Load(Scene.BattleScene);
    }

    private static void LineUp(BattleType type, List<M_Npc> foes, string returnMsg = "")
    {
        Store(type, foes, returnMsg, []);
        GameWindow.ShowChuZhanWindow(ScenesParam.battleInfo!);
    }

    private static void Store(BattleType type, List<M_Npc> foes, string returnMsg, JueSe[] allies) =>
        Store(SetUp(Protagonist, allies, [.. foes.Select(foe => new JueSe(foe))], at: foes[0]), new(type, foes[0], returnMsg));

    private static void Store(ScenesParam.BattleParams setUp, ScenesParam.BattleInfo info) =>
        (ScenesParam.battleParams, ScenesParam.battleInfo, _talkNpc) = (setUp, info, Talk.Npc);

    private static List<M_Npc> Several(M_Npc npc, int count) => [.. Enumerable.Repeat(npc, count)];

    // The ground is the rules'; the place only dresses the board.
    private static ScenesParam.BattleParams SetUp(JueSe zhuJue, JueSe[] allies, JueSe[] foes, M_Npc at)
    {
        var ground = AreaOf(at) is { } area ? area.f_groundtype : BattleBackGround.野外;
        return new(zhuJue, allies, foes, ground) { place = PlaceOf(at, ground) };
    }

    /// <summary>
    /// Where a fight against <paramref name="at"/> stands: the scene that the story or the event shows as it starts the
    /// fight; else the area, or the region, whose page the protagonist is on; else where the foe lives, or whoever is
    /// being talked to; and for someone who belongs nowhere, met away from every region, the protagonist's home.
    /// </summary>
    public static BattlePlace PlaceOf(M_Npc at, BattleBackGround ground)
    {
        if (Talk.Scenery is { Length: > 0 } scenery)
            return new(scenery);
        var region = GamePage.Screen.RegionOnShow is { } here ? here.Area?.f_didian ?? here.Region
            : (AreaOf(at) ?? (Talk.Npc is { } talking ? AreaOf(talking) : null))?.f_didian ?? M_ZhuJue.Current.f_menpai.Home();
        return BattlePlace.In(region, ground);
    }

    private static M_Area? AreaOf(M_Npc npc) => npc.f_area != "" ? M_Area.GetEntity(npc.f_area) : null;
}
