/*
 * Martial arts page that receives the yes-or-no answer to forgetting, without acting on it.
 */
namespace Jianghu.Game;

public sealed partial class WuGongPage : Page
{
    public static void YiWangConfirm(bool isYiWang) { }
}
