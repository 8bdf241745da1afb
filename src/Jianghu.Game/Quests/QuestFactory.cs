namespace Jianghu.Game;

/// <summary>Which class plays each kind of quest.</summary>
internal static class QuestFactory
{
    /// <summary>Null for a kind that has no class.</summary>
    public static Quest? Make(QuestType type) => type switch
    {
        QuestType.门派_打杂 => new QM_DaZa(),
        QuestType.门派_采集 => new QM_CaiJi(),
        QuestType.门派_剿匪 => new QM_DaGuai(),
        QuestType.门派_挑战 => new QM_YingZhan(),
        QuestType.门派_清理门户 => new QM_QingLiMenHu(),
        QuestType.门派_少林_指导武功 => new QM_ZhiDao(),
        QuestType.门派_少林_追查盗经贼 => new QM_XunHuiJingShu(),
        QuestType.门派_武当_寿礼 => new QM_ShouLi(),
        QuestType.门派_武当_对抗魔教 => new QM_DuiKangMoJiao(),
        QuestType.门派_丐帮_惩治恶霸 => new QM_ChengZhiEBa(),
        QuestType.门派_丐帮_劫富济贫 => new QM_JieFuJiPin(),
        QuestType.门派_古墓_同修共进 => new QM_TongXiuGongJin(),
        QuestType.门派_古墓_诛杀淫贼 => new QM_ZhuShaYinZei(),
        QuestType.门派_生产 => new QM_ShengChan(),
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
        QuestType.掌门试炼 => new QMZ_ZhangMenShiLian(),
        _ => null,
    };
}
