/*
 * Applies the outcome of a finished fight to the protagonist, the foe and whoever launched it.
 * Start takes the pending battleInfo and hands it to one handler chosen by the fight's type.
 * Sparring, ambush and monster handlers settle their own gains and losses, then share
 * CloseEncounter and pass the outcome to the talk. Quest, event and tower fights report back by a
 * message that carries the launch's text and the win flag.
 */
namespace Jianghu.Game;

// What a finished fight does to the world.
public static partial class GameBattle
{
    private const int SparringWinIntimacy = 50;
    private const int SparringLossIntimacy = 25;
    private const int AmbushIntimacy = -100;
    private const int AmbushChivalry = -20;
    private const int MonsterGearPercent = 50;
    private const int EarnestGearPercent = 24;

    /// <summary>Quest fights fought in earnest: they may yield gear, or a wound.</summary>
    private static readonly string[] EarnestFights = ["行刺战斗", "运镖战斗2", "抓捕战斗"];

    /// <summary>Called when the main scene starts: applies the outcome of the fight just left, once.</summary>
    public static void Start()
    {
        if (ScenesParam.battleInfo is not { } info)
            return;

        // Cleared first, because whoever receives the outcome may launch the next fight at once.
        ScenesParam.battleInfo = null;
        Action<ScenesParam.BattleInfo>? settle = info.type switch
        {
            BattleType.切磋 => qieCuoBack,
            BattleType.袭击 => xijiBack,
            BattleType.野怪 => yeguaiBack,
            BattleType.任务 => questBack,
            BattleType.事件 => eventBack,
            BattleType.秘境 => mijingBack,
            _ => null,
        };
        // A type without a handler changes nothing, and its outcome is already cleared.
        settle?.Invoke(info);
    }

    private static void qieCuoBack(ScenesParam.BattleInfo info)
    {
        var npc = info.npc;
        GameResult.Begin();
        GameResult.Append($"你与{npc.FullName()}的关系变得更为亲密了", ResultType.GOOD);
        npc.f_qinmidu += info.isWin ? SparringWinIntimacy : SparringLossIntimacy;
        npc.f_hasqiecuo = true;
        // Runs after a win or a loss, and adds nothing once the level in that weapon has reached
        // f_wuxuexiuwei.
        FightGains.LearnFrom(npc);
        CloseEncounter(info);
        EncounterTalk.Plugged.QieCuoBack(info.isWin, npc);
    }

    private static void xijiBack(ScenesParam.BattleInfo info)
    {
        var npc = info.npc;
        GameResult.Begin();
        GameResult.Append($"你与{npc.FullName()}的关系变为敌视了", ResultType.BAD);
        // Ends at -100 or lower however close the two were: 80 drops to -20 and is cut to -100,
        // while -30 becomes -130.
        npc.f_qinmidu = Math.Min(npc.f_qinmidu + AmbushIntimacy, AmbushIntimacy);
        M_ZhuJue.Current.AddXiaYi(AmbushChivalry);
        GameResult.Append($"侠义值 {AmbushChivalry}", ResultType.BAD);
        if (info.isWin)
        {
            Spoils.TakeMoney(npc, "抢到了 ");
            Spoils.Rob(npc);
        }
        else
        {
            ShangBing.GetShangBing();
        }
        // Saves before the quest and the talk hear of the fight, so what they change is not part
        // of this save.
        CloseEncounter(info);
        OpenQuests.ReceiveMsg(new QuestMsg(npc, "袭击"));
        EncounterTalk.Plugged.XiJiBack(info.isWin, npc);
    }

    private static void yeguaiBack(ScenesParam.BattleInfo info)
    {
        var npc = info.npc;
        GameResult.Begin();
        if (info.isWin)
        {
            Spoils.TakeMoney(npc, "获得了 ");
            // A monster's gear stops at 二阶 whatever its tier, unlike GearGradeOf, which can reach
            // 三阶.
            if (Rng.Percent(MonsterGearPercent))
                Spoils.FindGear(npc.f_dengji >= Dengji.江湖少侠 ? ItemRare.二阶 : ItemRare.一阶);
        }
        else
        {
            LoseTo(npc, mayWound: true);
        }
        CloseEncounter(info);
        EncounterTalk.Plugged.YeGuaiBack(info.isWin, npc);
        OpenQuests.ReceiveMsg(new QuestMsg(npc, "消灭野怪"));
    }

    // No action point and no save here: both are the receiving quest's business.
    private static void questBack(ScenesParam.BattleInfo info)
    {
        // Matched on the exact text, so a quest whose message is reworded at its launch alone no
        // longer yields gear or a wound.
        var (npc, inEarnest) = (info.npc, EarnestFights.Contains(info.missionMsg));
        GameResult.Begin();
        if (info.isWin)
        {
            GameResult.Append($"战胜了{npc.FullName()}", ResultType.GOOD);
            if (inEarnest && Rng.Percent(EarnestGearPercent))
                Spoils.FindGear(GearGradeOf(npc.f_dengji));
        }
        else
        {
            LoseTo(npc, inEarnest);
        }
        FightGains.zhuJueWuyiUp(M_ZhuJue.Current);
        FightGains.zhuJueMingSheng(info);
        // Sent last, as the receiving quest may launch another fight at once, which replaces
        // _talkNpc and the pending battleInfo.
        OpenQuests.ReceiveMsg(new QuestMsg(_talkNpc, info.missionMsg, info.isWin));
    }

    /// <summary>
    /// Practice, renown and saving are left out here: the running event gets only its message and
    /// the win flag.
    /// </summary>
    private static void eventBack(ScenesParam.BattleInfo info) =>
        RunningEvent.ReceiveMsg(new EventMsg(info.missionMsg, info.isWin));

    private static void mijingBack(ScenesParam.BattleInfo info) => TowerBack.Plugged(new EventMsg(info.missionMsg, info.isWin));

    /// <summary>
    /// Tested from the top tier down, so a tier from 江湖少侠 to just below 一代宗师 gives 二阶.
    /// </summary>
    private static ItemRare GearGradeOf(Dengji tier) => tier switch
    {
        >= Dengji.一代宗师 => ItemRare.三阶,
        >= Dengji.江湖少侠 => ItemRare.二阶,
        _ => ItemRare.一阶,
    };

    /// <summary>
    /// Monster fights pass true and quest fights only when in earnest; an ambush calls GetShangBing
    /// itself, without this line of defeat.
    /// </summary>
    private static void LoseTo(M_Npc npc, bool mayWound)
    {
        GameResult.Append($"败给了{npc.FullName()}", ResultType.BAD);
        if (mayWound)
            ShangBing.GetShangBing();
    }

    /// <summary>The common end of the fights that the player picks in a conversation.</summary>
    private static void CloseEncounter(ScenesParam.BattleInfo info)
    {
        // Spent on a win and a loss alike.
        M_ZhuJue.Current.f_xingdongli--;
        FightGains.zhuJueWuyiUp(M_ZhuJue.Current);
        FightGains.zhuJueMingSheng(info);
        // Comes after the action point, practice and renown so that they are stored together; a
        // handler must make its own changes before it calls this method.
        DB.Save();
        Top.UpdateTop();
    }
}
