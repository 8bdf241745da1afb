namespace Jianghu.Game;

/// <summary>The protagonist's portrait (主角头像), which grows up, greys and wrinkles with the years.</summary>
public sealed class ZhuJueTouXiang(float height, FaceCrop crop = FaceCrop.Round) : FaceView(M_ZhuJue.OwnerKey, height, crop)
{
    /// <summary>The hair's tint at an age; the rule is <see cref="HeroLooks.HairColour"/>.</summary>
    public static SKColor getHairColor(int old) => HeroLooks.HairColour(old);

    public void updateTouXiang() => Show(M_ZhuJue.OwnerKey);

    protected override void OnStart() => updateTouXiang();
}
