/*
 * Carries a battle's setup and its outcome in static properties, so they are shared by all code
 * and outlive any one scene. Both are null until assigned, and readers must allow for that.
 */
namespace Jianghu.Game;

public enum BattleType { 切磋, 袭击, 野怪, 任务, 剧情, 比试, 事件, 秘境 }

public static partial class ScenesParam
{
    public static BattleParams? battleParams { get; set; }
    public static BattleInfo? battleInfo { get; set; }

    public sealed partial class BattleParams(JueSe zhuJue, JueSe[] duiYou, JueSe[] duiShou, BattleBackGround backGround)
    {
        /// <summary>
        /// The protagonist, opponents and background are fixed at construction; allies can be
        /// replaced and the three flags start false.
        /// </summary>
        public JueSe zhuJue { get; } = zhuJue;
        public JueSe[] duiYou { get; set; } = duiYou;
        public JueSe[] duiShou { get; } = duiShou;
        public BattleBackGround backGround { get; } = backGround;
        public bool isTutor { get; set; }
        public bool isMaxZhenQi { get; set; }
        public bool isReBattle { get; set; }
    }

    public sealed partial class BattleInfo(BattleType type, M_Npc npc, string missionMsg = "")
    {
        /// <summary>
        /// Starts false, so a battle counts as not won until this is set.
        /// </summary>
        public bool isWin { get; set; }
        public BattleType type { get; } = type;
        public M_Npc npc { get; } = npc;
        public string missionMsg { get; } = missionMsg;
    }
}
