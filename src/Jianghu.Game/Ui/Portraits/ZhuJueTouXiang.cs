namespace Jianghu.Game;

/// <summary>The protagonist's portrait (主角头像), whose hair greys with age.</summary>
public sealed class ZhuJueTouXiang(float height, FaceCrop crop = FaceCrop.Round) : FaceView(Hero.Key, height, crop)
{
    private const int LastBeardlessAge = 17;

    public static Portrait Describe(M_ZhuJue hero) => new Portrait(hero.f_sex) { Hair = getHairColor(hero.f_old) }
        .With(FaceLayer.Back, hero.f_houbei)
        .With(FaceLayer.BackHair, hero.f_houfa)
        .With(FaceLayer.Clothes, hero.f_yifu)
        .With(FaceLayer.Brows, hero.f_meimao)
        .With(FaceLayer.Beard, hero.f_sex == Sex.男 && hero.f_old > LastBeardlessAge ? hero.f_huzi : PortraitCatalogue.NoBeard)
        .With(FaceLayer.Mark, hero.f_lianshi)
        .With(FaceLayer.FrontHair, hero.f_qianfa)
        .With(FaceLayer.Hat, hero.f_maozi);

    /// <summary>Black until 40, white by 69, and gone altogether at 70.</summary>
    public static SKColor getHairColor(int old) => old switch
    {
        < 40 => Portrait.Grey(25),
        < 50 => Portrait.Grey(25 + (7 * (old - 40))),
        < 60 => Portrait.Grey(95 + (13 * (old - 50))),
        < 70 => Portrait.Grey(225 + (3 * (old - 60))),
        _ => SKColors.White.WithAlpha(0),
    };

    public void updateTouXiang() => Show(Hero.Key);

    protected override void OnStart() => updateTouXiang();
}
