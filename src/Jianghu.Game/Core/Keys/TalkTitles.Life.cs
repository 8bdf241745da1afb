/*
 * Adds titles by which code starts a conversation. The parts of TalkTitles compile into one class,
 * so a constant's name can be declared only once across them. Each value here repeats its
 * constant's name.
 */
namespace Jianghu.Game;

// The conversations of the turning year.
public static partial class TalkTitles
{
    public const string ZhuXian1 = "ZhuXian1";
    public const string KaiJuWenDa = "KaiJuWenDa";
    public const string ConfirmNextYear = "ConfirmNextYear";
    public const string XuanZeMenPai = "XuanZeMenPai";
    public const string MenPaiShengJi = "MenPaiShengJi";
    public const string NoComplete = "NoComplete";
    public const string MenPaiChengGuo = "MenPaiChengGuo";
    public const string MianBi = "MianBi";
    public const string MenPaiRenWu = "MenPaiRenWu";
    public const string ZhangMenFangZhen = "ZhangMenFangZhen";
}
