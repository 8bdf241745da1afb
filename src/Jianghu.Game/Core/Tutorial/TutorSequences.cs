/*
 * Scripts the tutorials: one method turns a TutorListen into its ordered pages, another picks who
 * speaks them. Each page pairs a line of speech with the name of the node to light and a cue for
 * what moves on from it. Order matters, because a Press page often opens the view in which the
 * next target is found. The arrays are built afresh on each call, so scripts that read the hero or
 * the battle board capture their state at that moment, not when a page is shown.
 */
using static Jianghu.Game.TutorStep;
using static Jianghu.Game.TutorTargets;

namespace Jianghu.Game;

/// <summary>
/// The pages of the six tutorials. A page that asks for a press must light a control whose handler moves the tutorial
/// on exactly once. The sects' managers share their pages, so those are written in a plain voice.
/// </summary>
internal static class TutorSequences
{
    /// <summary>
    /// Board positions for the acted drags. The piece goes from here to StrikingPlace, 170 units
    /// along y.
    /// </summary>
    private static readonly Vector2 StartingPlace = new(0, -150);
    private static readonly Vector2 StrikingPlace = new(0, 20);
    /// <summary>
    /// Both aiming drags touch this point: the cancelled one starts here, the released one ends
    /// here.
    /// </summary>
    private static readonly Vector2 FoesPlace = new(0, 150);
    private static readonly Vector2 ToTheLeft = new(-260, 60);
    private static readonly Vector2 ToTheRight = new(260, 60);

    /// <summary>
    /// Four of the six tutorials fall to 掌门, as would a new member without its own arm.
    /// </summary>
    public static Teacher TeacherOf(TutorListen listen) => listen switch
    {
        TutorListen.练功 => Teacher.郭教头,
        TutorListen.战斗 => Teacher.战斗教头,
        _ => Teacher.掌门,
    };

    /// <summary>
    /// 赚钱 has no arm of its own, so a new TutorListen member left out here would play the money
    /// pages.
    /// </summary>
    public static TutorStep[] Of(TutorListen listen) => listen switch
    {
        TutorListen.练功 => LianGong(),
        TutorListen.行囊 => XingNang(),
        TutorListen.门派任务 => MenPaiRenWu(),
        TutorListen.战斗 => ZhanDou(),
        TutorListen.队友 => DuiYou(),
        _ => ZhuanQian(),
    };

    private static TutorStep[] LianGong() =>
    [
        Read("一年就这么些[em6]行动力[/em6]。做一件事，少一点；省下的，也带不到明年。", ActionPoints),
        Press("别蹲着看蚂蚁了。点[em6]活动[/em6]，跟我上打谷场。", Activities),
        Press("招式往后再说，先[em6]练功[/em6]。地基不夯，盖什么塌什么。", Activity("练功")),
        Press("膂力、根骨、体魄、身法，四样都得练。今天从[em6]膂力[/em6]起，把那石锁提起来。", Activity("膂力")),
        Read("这是[em6]功力[/em6]，你有几斤几两，全在这个数上。往后跟人动手，先比比它。", Power),
        Press("在外头转迷糊了，点一下[em6]自己这张脸[/em6]，就回家了。", TutorTargets.Portrait),
        Read("应承了人家的事，都记在[em6]纪要[/em6]里。人可以笨，不可以忘。", Journal),
        Read("等行动力使完了，再按[em6]下一年[/em6]。这个按下去可回不来，我试过。", NextYear),
    ];

    /// <summary>
    /// The hero's sect must be set before this runs, since it decides which weapon cell is lit: a
    /// starter weapon of type 剑 lights "Bag.剑". Both manual pages use the same name, so the second
    /// lights whichever manual cell is first on show by then. The ending is also chosen now, from
    /// the action points left before the first page.
    /// </summary>
    private static TutorStep[] XingNang() =>
    [
        Press("发给你的东西都在[em6]行囊[/em6]里。打开点一点。", TutorTargets.Bag),
        Press("先看这件[em6]防具[/em6]。", BagItem(ItemType.防具)),
        Press("放在包里挡不了刀，[em6]装备[/em6]上。", ItemAction),
        Press("再看[em6]兵刃[/em6]。", BagItem(SectEntry.StarterWeapon(M_ZhuJue.Current.f_menpai).f_type)),
        Press("也[em6]装备[/em6]上。手里是什么兵刃，才使得出什么功夫。", ItemAction),
        Press("秘笈和丹药，收在[em6]消耗品[/em6]那一格。", BagConsumables),
        Press("这是本门的入门功夫。翻开。", BagItem(ItemType.秘笈)),
        Press("[em6]使用[/em6]秘笈，便算入了门。资质不够的，先回去练功。", ItemAction),
        Press("还有一本是内功心法。招式使出来要真气，真气从它来，也翻开。", BagItem(ItemType.秘笈)),
        Press("一样[em6]使用[/em6]。", ItemAction),
        Press("学会不等于练熟。先回去。", TutorTargets.Portrait),
        .. M_ZhuJue.Current.f_xingdongli > 0 ? Training() : TrainingNextYear(),
    ];

    /// <summary>
    /// 修炼 is only read about, so the lesson costs no action point; the presses just open and close
    /// the art's details.
    /// </summary>
    private static TutorStep[] Training() =>
    [
        Press("还是从[em6]活动[/em6]进。", Activities),
        Press("练功长的是身子，[em6]练武[/em6]长的是招式。", Activity("练武")),
        Press("你会的武功都列在这里。挑一门细看。", Art),
        Read("每[em6]修炼[/em6]一回，花一点行动力。层数高了，威力才出得来。", ArtTrain),
        Press("今天到这里，合上。", ArtClose),
    ];

    // The sect is chosen as the year ends, often with every point spent: the way to train is shown, not asked for.
    private static TutorStep[] TrainingNextYear() =>
    [
        Read("练功长的是身子，[em6]练武[/em6]长的是招式，都从[em6]活动[/em6]进，一回花一点[em6]行动力[/em6]。" +
            "你今年的行动力已经用尽，明年开春再练。", Activities),
    ];

    private static TutorStep[] MenPaiRenWu() =>
    [
        Press("领了差事，先看[em6]纪要[/em6]。去哪里，做什么，上面都有。", Journal),
        Read("门派的差事[em6]限当年办完[/em6]，误了要扣贡献。", JournalSheet),
        Press("看清了，就收起来。", JournalClose),
        Press("你十五了，[em6]门派[/em6]里各处都可以走动。", TutorTargets.Sect),
        Read("活计在这一处。待会儿进去，做到够数为止。", TutorDiQu.ChorePlace),
        Read("做完[em6]回来找我交差[/em6]，才算贡献。贡献够了，自然升你的位分，传你新的功夫。", TutorDiQu.ManagerPlace),
    ];

    /// <summary>
    /// No page uses Press, so the player never has to act on the board. A Read page with a drag
    /// hands its button's appearance to ActOut as a callback, while a Watch page waits for the next
    /// turn or for LongestWatch.
    /// </summary>
    private static TutorStep[] ZhanDou() =>
    [
        new(TutorCue.Watch, "看好了。", TutorTargets.Board),
        Read("我只打一遍，家丁也只肯挨一遍。谁的头像先跑到头，谁先出手；[em6]身法[/em6]好的，别人一招，你两招。", Gauges),
        new(TutorCue.Read, "轮到你的时候，先[em6]按住自己的棋子拖动[/em6]。圈子里头，哪儿都去得。", TutorTargets.Board,
            new(BattleTutorPointType.位置, StartingPlace, StrikingPlace)),
        Read("站定了再[em6]挑招式[/em6]。好招费真气，真气不够，就用粗浅的顶一顶。", Moves),
        new(TutorCue.Read, "[em6]在场上拖动[/em6]，便是瞄准。临时反悔，拖到取消的地方再松手，不丢人。", TutorTargets.Board,
            new(BattleTutorPointType.攻击范围, FoesPlace, ToTheLeft, GameTutor.Board.Plugged.CancelPlace)),
        new(TutorCue.Watch, "罩住了他，他就亮起来。这时候[em6]松手[/em6]——得罪。", TutorTargets.Board,
            new(BattleTutorPointType.攻击范围, ToTheRight, FoesPlace)),
        Read("走位、选招、瞄准，天下武功不过如此。嫌麻烦，挑了招式，直接点亮着的对手也行。该你了。"),
    ];

    private static TutorStep[] DuiYou() =>
    [
        Read("跟你走的人，都在[em6]队友[/em6]里。动起手来，至多两位陪你上阵；采药打铁，他们的手艺也算你一份。", Companions),
        Read("交情是处出来的。送些他喜欢的东西，处得深了，他肯陪你喂招，也肯教你压箱底的本事。", Companions),
    ];

    /// <summary>
    /// 采集 and 生产 are Read pages, so the activities list stays open and 委托 is still there to press;
    /// that press leads to the list with 长风镖局.
    /// </summary>
    private static TutorStep[] ZhuanQian() =>
    [
        Read("买药、拜师、赔不是，样样要[em6]银两[/em6]。光靠门里的俸禄，不够。", Money),
        Press("财路都在[em6]活动[/em6]里。", Activities),
        Read("肯出力气，就去[em6]采集[/em6]。矿石、草药、皮毛，都有人收。", Activity("采集")),
        Read("有手艺，就拿材料去[em6]生产[/em6]。做成的东西，比材料值钱。", Activity("生产")),
        Press("来钱最快的是[em6]委托[/em6]，丢命也最快。", Activity("委托")),
        Read("押镖、拿贼、行刺，三家都缺人。功力越高，价钱越好；吃哪碗饭，自己掂量。", Activity("长风镖局")),
        Press("都记下了，就回来。", TutorTargets.Portrait),
        Read("山门外头便是[em6]江湖[/em6]。去罢，记得年年回来。", World),
    ];
}
