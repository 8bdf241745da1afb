namespace Jianghu.Game;

// The colours of grades.
public static partial class ExtensionMethods
{
    private static readonly SKColor GradeGreen = new(127, 181, 123);
    private static readonly SKColor GradeBlue = new(156, 199, 233);
    private static readonly SKColor GradePurple = new(165, 94, 239);
    private static readonly SKColor GradePurpleText = new(185, 143, 229);
    private static readonly SKColor GradeGold = new(230, 192, 78);

    /// <summary>For frames.</summary>
    public static SKColor getRareColor(this ItemRare rare) => rare switch
    {
        ItemRare.二阶 => GradeGreen,
        ItemRare.三阶 => GradeBlue,
        ItemRare.四阶 => GradePurple,
        ItemRare.五阶 => GradeGold,
        _ => SKColors.White,
    };

    /// <summary>For text on ink.</summary>
    public static SKColor getRareTextColor(this ItemRare rare) => rare == ItemRare.四阶 ? GradePurpleText : rare.getRareColor();

    /// <summary>For text on paper, as a rich-text colour code.</summary>
    public static string getRareColorString(this ItemRare rare) => rare switch
    {
        ItemRare.二阶 => "#578454",
        ItemRare.三阶 => "#45779E",
        ItemRare.四阶 => "#A55EEF",
        ItemRare.五阶 => "#9D7A11",
        _ => "#8F8F8F",
    };

    public static SKColor getRareColor(this WuGongRare rare) => rare.ItemGrade().getRareColor();

    public static SKColor getRareTextColor(this WuGongRare rare) => rare.ItemGrade().getRareTextColor();

    public static SKColor GetColor(this NPC_Rare rare) => rare switch
    {
        NPC_Rare.良好 => new(120, 170, 116),
        NPC_Rare.出众 => new(103, 150, 187),
        NPC_Rare.卓越 => new(151, 113, 190),
        NPC_Rare.超凡 => new(189, 155, 53),
        NPC_Rare.特殊 => new(173, 93, 92),
        _ => new(144, 144, 144),
    };

    public static SKColor GetColor(this ChengHaoRare rare) => rare switch
    {
        ChengHaoRare.中级 => GradePurple,
        ChengHaoRare.高级 => new(157, 122, 17),
        _ => new(87, 132, 84),
    };

    /// <summary>The colour as rich text writes it, without its alpha.</summary>
    public static string GetString16(this SKColor color) => $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}";

    /// <summary>Arts have one grade more than items; the two humblest share the plain look.</summary>
    public static ItemRare ItemGrade(this WuGongRare rare) => (ItemRare)Math.Max(0, (int)rare - 1);
}
