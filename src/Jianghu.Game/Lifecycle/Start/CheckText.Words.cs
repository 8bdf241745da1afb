namespace Jianghu.Game;

public static partial class CheckText
{
    // Plain obscenities and slurs. Characters that honest names use, such as 操, 日 and 草, stand only inside longer words.
    private const string text =
        "屄，肏，屌，婊，屎，嫖，妓，淫，尻，"
        + "傻逼，傻比，煞笔，傻叉，傻吊，二逼，装逼，妈逼，妈的，你妈，尼玛，他妈，你娘，操你，我操，卧槽，日你，狗日，干你，草泥马，"
        + "鸡巴，几把，阴茎，阴道，阴户，龟头，屁眼，肛门，精液，强奸，轮奸，乱伦，性交，口交，做爱，"
        + "王八蛋，混蛋，滚蛋，杂种，野种，畜生，贱人，贱货，贱种，骚货，荡妇，龟儿子，死全家，去死，"
        + "脑残，弱智，智障，白痴，残废，黑鬼，支那，鬼子，洋鬼，棒子，阿三，蛮子，鞑子，人妖，娘炮";
}
