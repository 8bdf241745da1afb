namespace Jianghu.Game;

/// <summary>Keys of the <c>M_Area</c> rows that code looks up. The prefix of a key names its region.</summary>
public static partial class AreaKeys
{
    // 洛阳
    public const string LuoYangInn = "ly_hlkz";
    public const string ArtShop = "ly_myx";
    public const string Constabulary = "ly_lsm";
    public const string LuoYangOutskirts = "ly_cj";
    public const string FengLingFerry = "ly_fld";

    // 姑苏
    public const string GuSuInn = "gs_ylkz";
    public const string Smithy = "gs_zjg";
    public const string EscortAgency = "gs_cfbj";
    public const string GuSuOutskirts = "gs_cj";

    // 大理
    public const string DaLiInn = "dl_lmkz";
    public const string MedicineManor = "dl_ywz";
    public const string AssassinPavilion = "dl_zhg";
    public const string DaLiOutskirts = "dl_cj";

    // 少室山
    public const string ShaoLinGate = "sss_sm";
    public const string ShaoLinMainHall = "sss_dxbd";
    public const string SutraLibrary = "sss_cjg";
    public const string BellTower = "sss_zl";
    public const string AbbotCourt = "sss_fzy";
    public const string WoodenMenLane = "sss_mrx";
    public const string ShaoLinWoods = "sss_ml";

    // 活死人墓
    public const string TombSealStone = "hsrm_dls";
    public const string TombHall = "hsrm_zt";
    public const string TombDormitory = "hsrm_dzf";
    public const string TombIceRoom = "hsrm_hbs";

    // Other stops of the convoy.
    public const string WuDangWoods = "wds_sl";
    public const string HeiMuSlope = "hmy_sy";
    public const string MiaoJiangWoods = "mj_wdl";
    public const string HuaShanWoods = "hs_ml";
    public const string ZhongNanPath = "zns_sd";
    public const string GuangMingGate = "gmd_sm";
    public const string TaoHuaLanding = "thd_rk";

    public static IReadOnlyList<string> Inns { get; } = [DaLiInn, GuSuInn, LuoYangInn];

    /// <summary>Where a fellow disciple of the tomb waits to practise.</summary>
    public static IReadOnlyList<string> TombPracticePlaces { get; } = [TombSealStone, TombHall, TombDormitory, TombIceRoom];

    /// <summary>Where 少林 may be holding the cult's guardian.</summary>
    public static IReadOnlyList<string> GuardianCells { get; } = [ShaoLinMainHall, BellTower, AbbotCourt, WoodenMenLane];
}
