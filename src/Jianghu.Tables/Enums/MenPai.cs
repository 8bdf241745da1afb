namespace Jianghu.Tables;

/// <summary>A sect or organisation. Keys and conversations use the member name, which is not always the name shown.</summary>
public enum MenPai
{
    少林寺 = 0,
    武当派 = 1,
    丐帮 = 2,
    全真教 = 3,
    华山派 = 4,
    逍遥派 = 5,
    古墓派 = 6,
    桃花岛 = 7,
    日月神教 = 8,
    五毒教 = 9,
    明教 = 10,
    白驼山 = 11,
    六扇门 = 12,
    天龙寺 = 13,
    追魂阁 = 14,
    长风镖局 = 15,
    江湖 = 16,
}
