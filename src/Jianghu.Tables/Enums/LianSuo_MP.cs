namespace Jianghu.Tables;

/// <summary>An art's sect chain. Numbered unlike <see cref="MenPai"/>: compare the two by name.</summary>
public enum LianSuo_MP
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
    江湖 = 12,
    天龙寺 = 13,
    青龙会 = 14,
    无 = 15,
}
