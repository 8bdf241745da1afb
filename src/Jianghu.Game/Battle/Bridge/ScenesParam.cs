namespace Jianghu.Game;

/// <summary>Sparring, ambush, monster, quest, story, contest, event, tower. Nothing launches a story or contest fight.</summary>
public enum BattleType { 切磋, 袭击, 野怪, 任务, 剧情, 比试, 事件, 秘境 }

/// <summary>What travels from one scene to the next. None of it is saved.</summary>
public static class ScenesParam
{
    static ScenesParam() => ProcessState.OnReset(() => (battleParams, battleInfo, startInfo) = (null, null, null));

    /// <summary>The set-up of the next or current fight.</summary>
    public static BattleParams? battleParams { get; set; }

    /// <summary>The fight's kind and outcome; cleared once the main scene has applied it.</summary>
    public static BattleInfo? battleInfo { get; set; }

    /// <summary>What a finished life hands to the title screen.</summary>
    public static StartInfo? startInfo { get; set; }

    /// <summary>The main fighter, the allies, the foes and the ground.</summary>
    public sealed class BattleParams
    {
        public BattleParams(JueSe zhuJue, JueSe[] duiYou, JueSe[] duiShou, BattleBackGround backGround)
        {
            (this.zhuJue, this.duiShou, this.backGround) = (zhuJue, duiShou, backGround);
            this.duiYou = duiYou;
        }

        public JueSe zhuJue { get; }

        /// <summary>The allies, who may be chosen after the set-up.</summary>
        public JueSe[] duiYou
        {
            get;
            set
            {
                field = value;
                TellCopiesApart();
            }
        }

        public JueSe[] duiShou { get; }

        public BattleBackGround backGround { get; }

        /// <summary>Where the fight is, which only dresses the board; null for nowhere in particular.</summary>
        public BattlePlace? place { get; init; }

        public bool isTutor { get; set; }

        /// <summary>The main fighter starts with full inner power.</summary>
        public bool isMaxZhenQi { get; set; }

        /// <summary>This repeats a lost fight, with a hired expert.</summary>
        public bool isReBattle { get; set; }

        // Copies of one person in one fight, such as a pack of bandits, each wear a face of their own, after their place.
        private void TellCopiesApart()
        {
            var seen = new HashSet<string>();
            foreach (var (place, fighter) in ((JueSe[])[zhuJue, .. duiYou, .. duiShou]).Index())
                if (!seen.Add(fighter.touXiang))
                    fighter.touXiang = FaceVariety.CopyOf(fighter.touXiang, $"{place}");
        }
    }

    /// <param name="npc">Whom the fight is about.</param>
    /// <param name="missionMsg">Handed back with the outcome to the quest, event or tower that asked for the fight.</param>
    public sealed record BattleInfo(BattleType type, M_Npc npc, string missionMsg = "")
    {
        public bool isWin { get; set; }
    }

    /// <param name="zhenyuan">The meridian points that the life earned.</param>
    public sealed record StartInfo(int zhenyuan)
    {
        /// <summary>The life was given up from the options, and the next begins at once.</summary>
        public bool isNewGame { get; set; }
    }
}
