/*
 * Gives story code fixed keys for looking up its characters' M_Npc rows. Each value has to equal
 * the key of its row exactly, so a character renamed in the data must be renamed here too.
 */
namespace Jianghu.Game;

// The cast of the main story, in order of appearance.
public static partial class NpcKeys
{
    public const string Pursuer = "蒙面客";
    public const string FirstVillain = "孟怀仁";
    public const string TournamentRival = "骆小川";
    public const string FinalRival = "商晚晴";

    public const string Bodyguard = "孟府护院";
    public const string YoungerOfPair = "孟冬麦";
    public const string ElderOfPair = "孟秋禾";

    public const string SecondVillain = "晏迟";
    public const string VillainServant = "银库哑仆";
    public const string Duellist = "阮孤弦";

    public const string Invader = "斛律苍";
    public const string MasterFighter = "无灯客";
}
