/*
 * Takes the finished flag of a reconciliation advert and does nothing with it.
 */
namespace Jianghu.Game;

public sealed partial class GameDialogue
{
    public static void HeJieAdsBack(bool isFinish) { }
}
