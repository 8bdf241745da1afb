namespace Jianghu.Game.Tests;

public sealed class PortraitTests
{
    [Theory]
    [InlineData(39, 25, 255)]
    [InlineData(45, 60, 255)]
    [InlineData(50, 95, 255)]
    [InlineData(55, 160, 255)]
    [InlineData(60, 225, 255)]
    [InlineData(69, 252, 255)]
    [InlineData(70, 255, 0)]
    public void HairGreysWithAge(int age, byte grey, byte alpha) =>
        Assert.Equal(new SKColor(grey, grey, grey, alpha), ZhuJueTouXiang.getHairColor(age));

    [Theory]
    [InlineData(Sex.男, 17, "nan/huzi/hz_00", "nan/maozi/x")]
    [InlineData(Sex.男, 18, "nan/huzi/hz_05", "nan/maozi/x")]
    [InlineData(Sex.女, 30, "nan/huzi/hz_00", "nv/toushi/x")]
    public void BeardAndHatFollowSexAndAge(Sex sex, int age, string beard, string hat)
    {
        TestWorld.Empty();
        var hero = M_ZhuJue.Current;
        (hero.f_sex, hero.f_old, hero.f_huzi, hero.f_maozi) = (sex, age, "hz_05", "x");

        var portrait = HeroLooks.Describe(hero);

        Assert.Equal((beard, hat), (portrait[FaceLayer.Beard], portrait[FaceLayer.Hat]));
    }

    [Theory]
    [InlineData(13, "nv/lian/tong", false)]
    [InlineData(14, "nv/face", false)]
    [InlineData(60, "nv/face", true)]
    public void TheFaceGrowsUpAndOld(int age, string face, bool isLined)
    {
        TestWorld.Empty();
        var hero = M_ZhuJue.Current;
        (hero.f_sex, hero.f_old) = (Sex.女, age);

        var portrait = HeroLooks.Describe(hero);

        Assert.Equal((face, isLined), (portrait[FaceLayer.Face], portrait.Layers.Contains(FaceLayer.Wrinkles)));
    }

    [Theory]
    [InlineData(Sex.男, new[] { 15, 9, 13, 7, 21, 7 })]
    [InlineData(Sex.女, new[] { 34, 9, 1, 5, 21, 12 })]
    public void CreationOffersItsShareOfTheCatalogue(Sex sex, int[] counts) =>
        Assert.Equal(counts, PortraitCatalogue.Exchangeable.Select(layer => PortraitCatalogue.ForCreation(sex, layer).Count));

    [Fact]
    public void TheScreenShowsHairDarkThenWhiteThenGoneButAShavenHeadNeverChanges()
    {
        var game = new GameDriver();
        var view = new ZhuJueTouXiang(720, FaceCrop.Bust).At(Anchor.TopLeft);
        game.Stage.LoadScene(() => new Box(SKColors.White).With(view));
        game.Settle();

        var (young, old, bald) = (Crown("qa_01", 20), Crown("qa_01", 69), Crown("qa_01", 70));

        Assert.InRange(young.Red, 0, 90);
        Assert.InRange(old.Red, 140, 255);
        Assert.Equal(old.Red, old.Blue);
        Assert.Equal(Crown("", 20), bald);
        Assert.NotEqual(bald, Crown("qa_heshang", 70));
        Assert.Equal(Crown("qa_heshang", 20), Crown("qa_heshang", 70));

        SKColor Crown(string frontHair, int age)
        {
            var hero = M_ZhuJue.Current;
            (hero.f_sex, hero.f_qianfa, hero.f_maozi, hero.f_old) = (Sex.男, frontHair, "", age);
            view.updateTouXiang();
            using var screen = game.Render((int)Stage.Width);
            using var pixels = screen.PeekPixels();
            return pixels.GetPixelColor(340, 160);
        }
    }

    [Fact]
    public void AnUnknownKeyWarnsAndStillShowsAPicture()
    {
        var game = new GameDriver();

        Assert.True(Pictures.Exists(Faces.Get("../无此人").Picture));
        Assert.Contains(game.Warnings, warning => warning.Contains("无此人"));
    }

    [Fact]
    public void TheFaceBookAgesItsPeopleAndReportsBadLines()
    {
        var book = new FaceBook(["Key,From,Sex,Grey,Beard", "甲,40,男,200,hz_09", "甲,,男,25,hz_01", "乙,,男,999,", "丙,,男"]);

        Assert.Equal(["hz_01", "hz_09"], ((int[])[39, 40]).Select(age => book.Find("甲", age)!.NameOf(FaceLayer.Beard)));
        Assert.Equal([4, 5], book.Faults.Select(fault => fault.Line));
    }
}
