namespace Jianghu.Game;

/// <summary>How the protagonist looks at an age: a child's face until 13, no beard until 18, and hair that greys.</summary>
public static class HeroLooks
{
    private const int LastChildAge = 13;
    private const int LastBeardlessAge = 17;

    public static Portrait Describe(M_ZhuJue hero) => AtAge(new Portrait(hero.f_sex)
        .With(FaceLayer.Back, hero.f_houbei)
        .With(FaceLayer.BackHair, hero.f_houfa)
        .With(FaceLayer.Clothes, hero.f_yifu)
        .With(FaceLayer.Brows, hero.f_meimao)
        .With(FaceLayer.Beard, hero.f_huzi)
        .With(FaceLayer.Mark, hero.f_lianshi)
        .With(FaceLayer.FrontHair, hero.f_qianfa)
        .With(FaceLayer.Hat, hero.f_maozi), hero.f_old);

    /// <summary>The chosen looks as they are at that age.</summary>
    public static Portrait AtAge(Portrait chosen, int age) => BareHead(chosen.Sex, age)
        .With(FaceLayer.Back, chosen[FaceLayer.Back])
        .With(FaceLayer.BackHair, chosen[FaceLayer.BackHair])
        .With(FaceLayer.Clothes, chosen[FaceLayer.Clothes])
        .With(FaceLayer.Brows, chosen[FaceLayer.Brows])
        .With(FaceLayer.Beard, HasBeard(chosen.Sex, age) ? chosen[FaceLayer.Beard] : PortraitCatalogue.NoBeard)
        .With(FaceLayer.Mark, chosen[FaceLayer.Mark])
        .With(FaceLayer.FrontHair, chosen[FaceLayer.FrontHair])
        .With(FaceLayer.Hat, chosen[FaceLayer.Hat]);

    public static bool HasBeard(Sex sex, int age) => sex == Sex.男 && age > LastBeardlessAge;

    /// <summary>What sex and age decide, before anything that the player chose.</summary>
    public static Portrait BareHead(Sex sex, int age)
    {
        var head = new Portrait(sex) { Hair = HairColour(age) };
        return age > LastChildAge
            ? head.With(FaceLayer.Wrinkles, WrinklesAt(age))
            : head.With(FaceLayer.Face, PortraitCatalogue.Child)
                .With(FaceLayer.Eyes, PortraitCatalogue.Child)
                .With(FaceLayer.Mouth, PortraitCatalogue.Child);
    }

    /// <summary>Black until 40, white by 69, and gone altogether at 70.</summary>
    public static SKColor HairColour(int old) => old switch
    {
        < 40 => Portrait.Grey(25),
        < 50 => Portrait.Grey(25 + (7 * (old - 40))),
        < 60 => Portrait.Grey(95 + (13 * (old - 50))),
        < 70 => Portrait.Grey(225 + (3 * (old - 60))),
        _ => SKColors.White.WithAlpha(0),
    };

    private static string WrinklesAt(int age) => age switch
    {
        < 42 => "",
        < 53 => "wen_zhong",
        < 62 => "wen_lao",
        _ => "wen_gulao",
    };
}
