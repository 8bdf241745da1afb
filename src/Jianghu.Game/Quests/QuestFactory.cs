namespace Jianghu.Game;

/// <summary>Which class plays each kind of quest.</summary>
internal static class QuestFactory
{
    /// <summary>Null for a kind that has no class.</summary>
    public static Quest? Make(QuestType type) => type switch
    {
        QuestType.运镖 => new QW_YunBIao(),
        QuestType.抓捕 => new QW_ZhuaBu(),
        QuestType.行刺 => new QW_XingCi(),
        QuestType.情缘_求物 => new QY_QiuWu(),
        QuestType.情缘_教训 => new QY_JiaoXun(),
        QuestType.情缘_传家宝 => new QY_ChuanJiaBao(),
        QuestType.情缘_挑战书 => new QY_TiaoZhanShu(),
        QuestType.情缘_决战 => new QY_JueZhan(),
        QuestType.主线_1 => new QZ_One(),
        QuestType.主线_2 => new QZ_Two(),
        QuestType.主线_3 => new QZ_Three(),
        QuestType.主线_4 => new QZ_Four(),
        QuestType.伤病 => new QS_ShangBing(),
        _ => null,
    };
}
