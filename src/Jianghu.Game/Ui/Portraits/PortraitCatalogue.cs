namespace Jianghu.Game;

/// <summary>The pictures that faces are composed from, as entries below <see cref="Root"/>.</summary>
public static class PortraitCatalogue
{
    public const string Root = "Texture/touxiang/";
    public const string ShavenHead = "nan/qianfa/qa_heshang";
    public const string NoBackHair = "nan/houfa/ha_00";
    public const string NoBeard = "nan/huzi/hz_00";

    /// <summary>The own name of a child's face, eyes and mouth.</summary>
    public const string Child = "tong";

    private static readonly string[] nan_houfa = Run("nan/houfa/ha_", 0, 14);
    private static readonly string[] nan_yifu =
    [
        "nan/yifu/yfa_01", .. Run("nan/yifu/yfa_", 4, 12),
        .. Run("nan/yifu/yfa_shanzei_", 1, 5), .. Run("nan/yifu/yfa_xiaren_", 1, 4),
    ];
    private static readonly string[] nan_meimao = Run("nan/meimao/mma_", 1, 9);
    private static readonly string[] nan_huzi = Run("nan/huzi/hz_", 0, 12);
    private static readonly string[] nan_lianshi = Run("nan/lianshi/lsa_", 0, 6);
    private static readonly string[] nan_qianfa = [.. Run("nan/qianfa/qa_", 1, 20), "nan/qianfa/qa_22"];
    private static readonly string[] nan_maozi = Run("nan/maozi/mza_", 0, 13);
    private static readonly string[] nv_houfa = Run("nv/houfa/hb_", 0, 33);
    private static readonly string[] nv_yifu = Run("nv/yifu/yfb_", 1, 16);
    private static readonly string[] nv_meimao = Run("nv/meimao/mmb_", 1, 9);
    private static readonly string[] nv_huzi = [NoBeard];
    private static readonly string[] nv_lianshi = Run("nv/lianshi/lsb_", 0, 5);
    private static readonly string[] nv_qianfa = Run("nv/qianfa/qb_", 0, 21);
    private static readonly string[] nv_maozi = Run("nv/toushi/ts_", 0, 12);

    private static readonly Dictionary<FaceLayer, (string[] Men, string[] Women)> Lists = new()
    {
        [FaceLayer.BackHair] = (nan_houfa, nv_houfa),
        [FaceLayer.Clothes] = (nan_yifu, nv_yifu),
        [FaceLayer.Brows] = (nan_meimao, nv_meimao),
        [FaceLayer.Beard] = (nan_huzi, nv_huzi),
        [FaceLayer.Mark] = (nan_lianshi, nv_lianshi),
        [FaceLayer.FrontHair] = (nan_qianfa, nv_qianfa),
        [FaceLayer.Hat] = (nan_maozi, nv_maozi),
    };

    private static readonly HashSet<string> NotForTheProtagonist =
        ["nan/maozi/mza_01", .. Run("nan/maozi/mza_", 8, 13), "nv/lianshi/lsb_01", "nv/qianfa/qb_00", "nv/toushi/ts_12"];

    // Each sect's part in the names of clothes pictures.
    private static readonly Dictionary<MenPai, string> Outfits = new()
    {
        [MenPai.少林寺] = "shaolin_",
        [MenPai.武当派] = "wudang_",
        [MenPai.丐帮] = "gaibang_",
        [MenPai.逍遥派] = "xiaoyao_",
        [MenPai.古墓派] = "gumu_",
        [MenPai.日月神教] = "riyue_",
        [MenPai.五毒教] = "wudu_",
        [MenPai.全真教] = "quanzhen_",
        [MenPai.华山派] = "huashan_",
        [MenPai.桃花岛] = "taohua_",
        [MenPai.明教] = "mingjiao_",
        [MenPai.六扇门] = "liushanmen_",
        [MenPai.天龙寺] = "shaolin_",
        [MenPai.追魂阁] = "zhuihunge_",
        [MenPai.长风镖局] = "biaoju_",
    };

    /// <summary>The six layers that the player chooses, in the order that a random face draws them.</summary>
    public static IReadOnlyList<FaceLayer> Exchangeable { get; } =
        [FaceLayer.BackHair, FaceLayer.Brows, FaceLayer.Beard, FaceLayer.Mark, FaceLayer.FrontHair, FaceLayer.Hat];

    /// <summary>Every entry of an exchangeable layer or of the clothes. For beard, mark and hat the first is "none".</summary>
    public static IReadOnlyList<string> All(Sex sex, FaceLayer layer) => sex == Sex.男 ? Lists[layer].Men : Lists[layer].Women;

    /// <summary>The entries that the creation page offers for an exchangeable layer.</summary>
    public static IReadOnlyList<string> ForCreation(Sex sex, FaceLayer layer) =>
        [.. All(sex, layer).Except(NotForTheProtagonist)];

    /// <summary>A new protagonist before any choice: face, village clothes and nothing on the back.</summary>
    public static Portrait Newcomer(Sex sex) => new Portrait(sex)
        .With(FaceLayer.Clothes, sex == Sex.男 ? "yfa_01" : "yfb_02")
        .With(FaceLayer.Back, sex == Sex.男 ? "bha_00" : "bhb_00");

    /// <summary>Where a step through a list ends: off either end it lands on the other.</summary>
    public static int Step(int position, int step, int count) =>
        position + step < 0 ? count - 1 : position + step >= count ? 0 : position + step;

    public static string BaseFace(Sex sex) => $"{Folder(sex)}/face";

    /// <summary>The sect's part in the names of clothes pictures; null for a sect without a uniform.</summary>
    public static string? Outfit(MenPai sect) => Outfits.GetValueOrDefault(sect);

    /// <summary>Null for a sect without a uniform.</summary>
    public static string? SectClothes(Sex sex, MenPai sect, DiWei rank)
    {
        if (Outfit(sect) is not { } outfit)
            return null;
        var grade = rank == DiWei.掌门 ? "03" : rank >= DiWei.长老 ? "02" : "01";
        return Entry(sex, FaceLayer.Clothes, (sex == Sex.男 ? "yfa_" : "yfb_") + outfit + grade);
    }

    /// <summary>The entry for a picture's own name. An entry, and the empty name, stay as they are.</summary>
    public static string Entry(Sex sex, FaceLayer layer, string name) =>
        name == "" || name.Contains('/') ? name : $"{Folder(sex, layer)}/{name}";

    private static string Folder(Sex sex) => sex == Sex.男 ? "nan" : "nv";

    private static string Folder(Sex sex, FaceLayer layer) => layer switch
    {
        FaceLayer.Back => $"{Folder(sex)}/beihou",
        FaceLayer.BackHair => $"{Folder(sex)}/houfa",
        FaceLayer.Face => $"{Folder(sex)}/lian",
        FaceLayer.Eyes => $"{Folder(sex)}/yan",
        FaceLayer.Mouth => $"{Folder(sex)}/zui",
        FaceLayer.Clothes => $"{Folder(sex)}/yifu",
        FaceLayer.Mark => $"{Folder(sex)}/lianshi",
        FaceLayer.Brows => $"{Folder(sex)}/meimao",
        FaceLayer.Beard => "nan/huzi",
        FaceLayer.FrontHair => $"{Folder(sex)}/qianfa",
        FaceLayer.Hat => sex == Sex.男 ? "nan/maozi" : "nv/toushi",
        FaceLayer.Prop => "daoju",
        _ => "peishi",
    };

    private static string[] Run(string prefix, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(number => $"{prefix}{number:00}")];
}
