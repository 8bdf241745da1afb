namespace Jianghu.Game;

/// <summary>How the protagonist looks at an age: a child's face until 13, no beard until 18, and hair that greys.</summary>
public static class HeroLooks
{
    private const int LastChildAge = 13;
    private const int LastBeardlessAge = 17;

    // The protagonist's face is described afresh wherever it is shown, so the layers are set together, not one by one.
    public static Portrait Describe(M_ZhuJue hero) => AtAge(new Portrait(hero.f_sex).With([
        (FaceLayer.Back, hero.f_houbei),
        (FaceLayer.BackHair, hero.f_houfa),
        (FaceLayer.Clothes, hero.f_yifu),
        (FaceLayer.Brows, hero.f_meimao),
        (FaceLayer.Beard, hero.f_huzi),
        (FaceLayer.Mark, hero.f_lianshi),
        (FaceLayer.FrontHair, hero.f_qianfa),
        (FaceLayer.Hat, hero.f_maozi),
    ]), hero.f_old);

    /// <summary>The chosen looks as they are at that age.</summary>
    public static Portrait AtAge(Portrait chosen, int age) => BareHead(chosen.Sex, age).With([
        (FaceLayer.Back, chosen[FaceLayer.Back]),
        (FaceLayer.BackHair, chosen[FaceLayer.BackHair]),
        (FaceLayer.Clothes, chosen[FaceLayer.Clothes]),
        (FaceLayer.Brows, chosen[FaceLayer.Brows]),
        (FaceLayer.Beard, HasBeard(chosen.Sex, age) ? chosen[FaceLayer.Beard] : PortraitCatalogue.NoBeard),
        (FaceLayer.Mark, chosen[FaceLayer.Mark]),
        (FaceLayer.FrontHair, chosen[FaceLayer.FrontHair]),
        (FaceLayer.Hat, chosen[FaceLayer.Hat]),
    ]);

    public static bool HasBeard(Sex sex, int age) => sex == Sex.男 && age > LastBeardlessAge;

    /// <summary>What sex and age decide, before anything that the player chose.</summary>
    public static Portrait BareHead(Sex sex, int age)
    {
        var head = new Portrait(sex) { Hair = HairColour(age) };
        return age > LastChildAge
            ? head.With(FaceLayer.Wrinkles, WrinklesAt(age))
            : head.With([
                (FaceLayer.Face, PortraitCatalogue.Child),
                (FaceLayer.Eyes, PortraitCatalogue.Child),
                (FaceLayer.Mouth, PortraitCatalogue.Child),
            ]);
    }

    /// <summary>Black until 40, white by 69, and gone altogether at 70.</summary>
    public static SKColor HairColour(int old) => old < 70 ? Portrait.Grey(GreyAt(old)) : SKColors.White.WithAlpha(0);

    /// <summary>
    /// Someone of the story at their own age: hair at least as grey, and lines at least as deep, as the years bring. What a
    /// face line chose beyond that (hair white before its time, lines of grief) stays; hair does not go at 70 as the
    /// protagonist's does, for a face that the player knows must still be known.
    /// </summary>
    public static Portrait ShowAge(Portrait face, int age)
    {
        var grey = Math.Max(face.Hair.Green, GreyAt(age));
        var own = Wrinkles.IndexOf(face.NameOf(FaceLayer.Wrinkles));
        var lines = own > Wrinkles.IndexOf(WrinklesAt(age)) ? face[FaceLayer.Wrinkles] : WrinklesAt(age);
        return face.IsChild ? face : (face with { Hair = Portrait.Grey(grey) }).With(FaceLayer.Wrinkles, lines);
    }

    private static readonly string[] Wrinkles = ["", "wen_zhong", "wen_lao", "wen_gulao"];

    private static int GreyAt(int old) => old switch
    {
        < 40 => 25,
        < 50 => 25 + (7 * (old - 40)),
        < 60 => 95 + (13 * (old - 50)),
        < 70 => 225 + (3 * (old - 60)),
        _ => 255,
    };

    private static string WrinklesAt(int age) => age switch
    {
        < 42 => Wrinkles[0],
        < 53 => Wrinkles[1],
        < 62 => Wrinkles[2],
        _ => Wrinkles[3],
    };
}
