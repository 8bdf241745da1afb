namespace Jianghu.Tables;

/// <summary>The kind of an item; 拳套 to 防具 are equipment.</summary>
public enum ItemType
{
    琴谱 = 0,
    棋谱 = 1,
    书法 = 2,
    绘画 = 3,
    茶类 = 4,
    酒类 = 5,
    秘笈 = 6,
    钥匙 = 7,
    丹药 = 8,
    拳套 = 9,
    剑 = 10,
    刀 = 11,
    枪 = 12,
    棍 = 13,
    暗器 = 14,
    防具 = 15,
    矿石 = 16,
    草药 = 17,
    皮毛 = 18,
    玉石 = 19,
    藏宝图 = 20,
    图纸 = 21,
}
