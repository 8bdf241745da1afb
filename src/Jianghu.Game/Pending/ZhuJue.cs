/*
 * Page with two static year-turn entry points whose bodies are empty.
 */
namespace Jianghu.Game;

public sealed partial class ZhuJue : Page
{
    public static void ToNextYear() { }
    public static void NextYear2() { }
}
