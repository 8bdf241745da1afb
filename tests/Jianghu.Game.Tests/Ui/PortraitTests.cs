/*
 * Covers how a character's looks are chosen and drawn. Some tests ask for the layers of the
 * protagonist's portrait or for a hair colour at a given age, and one renders the screen and reads
 * a pixel. Others parse small face books in memory, where a line is found by a person's key and
 * the protagonist's age. The rest hold the catalogue and the shipped faces to rules about which
 * pieces may appear.
 */
namespace Jianghu.Game.Tests;

public sealed class PortraitTests
{
    /// <summary>
    /// The rows fit three slopes: 7 a year from 40 to 50 (25 to 95), 13 a year to 60 (95 to 225),
    /// then 3 a year to 69 (225 to 252). At 70 the alpha drops to 0, so the hair is not drawn.
    /// </summary>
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

    /// <summary>
    /// The hero has the beard hz_05 in each case, but it shows only on a man of 18 or more; the
    /// others get hz_00. The hat keeps its name and changes folder with the sex.
    /// </summary>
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

    /// <summary>
    /// These counts are tied to the catalogue and follow the order of Exchangeable, so a piece
    /// added for creation, or a layer moved, changes them.
    /// </summary>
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

        // Ranges leave room for the shading of the picture itself; the exact greys are checked in
        // HairGreysWithAge.
        Assert.InRange(young.Red, 0, 90);
        Assert.InRange(old.Red, 140, 255);
        Assert.Equal(old.Red, old.Blue);
        // At 70 the spot looks just as it does with no front hair at all.
        Assert.Equal(Crown("", 20), bald);
        // The shaven head is itself a front hair piece, yet it must not vanish at 70 as the others
        // do.
        Assert.NotEqual(bald, Crown("qa_heshang", 70));
        Assert.Equal(Crown("qa_heshang", 20), Crown("qa_heshang", 70));

        // Changes the hero, refreshes the view and reads one pixel of the rendered screen. The
        // point 340, 160 suits a bust 720 in size at the top left; move or resize the view and it
        // may no longer fall on the hair.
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

        // The key also climbs out of its folder with "../", and must still end in a picture that
        // exists.
        Assert.True(Pictures.Exists(Faces.Get("../无此人").Picture));
        Assert.Contains(game.Warnings, warning => warning.Contains("无此人"));
    }

    [Fact]
    public void TheFaceBookAgesItsPeopleAndReportsBadLines()
    {
        var book = new FaceBook(
            ["Key,From,Sex,Grey,Beard", "甲,40,男,200,hz_09", "甲,,男,25,hz_01", "乙,,男,999,", "丙,,男", "甲,40,男,200,hz_03"]);

        // Of two lines that begin at one age, the first holds.
        Assert.Equal(["hz_01", "hz_09"], ((int[])[39, 40]).Select(age => book.Find("甲", age)!.NameOf(FaceLayer.Beard)));
        Assert.Null(book.Find("乙", 40));
        Assert.Equal([4, 5], book.Faults.Select(fault => fault.Line));
    }

    [Fact]
    public void SomeoneWithAYearOfBirthShowsTheirYearsOverWhatTheLineChose()
    {
        var book = new FaceBook(
            ["Key,From,Born,Sex,Grey,Wrinkles", "甲,,-19,男,25,", "乙,,-16,男,235,wen_gulao", "丙,,,男,25,", "丁,,老,男,25,"]);

        // 甲 is 32 when the protagonist joins a sect, and 57 twenty-five years on.
        Assert.Equal((25, ""), Looks(book.Find("甲", 13)!));
        // At 57 the grey is 95 + 7 × 13 = 186, by the same slopes as in HairGreysWithAge.
        Assert.Equal((186, "wen_lao"), Looks(book.Find("甲", 38)!));
        // White before his time and deeply lined, 乙 stays so; the years only ever add.
        Assert.Equal((235, "wen_gulao"), Looks(book.Find("乙", 20)!));
        // Born at -16, he is 71 here, so the years now give 255, which outdoes the 235 of his
        // line.
        Assert.Equal((255, "wen_gulao"), Looks(book.Find("乙", 55)!));
        // Without a year of birth the line's own looks hold at any age of the protagonist.
        Assert.Equal((25, ""), Looks(book.Find("丙", 55)!));
        Assert.Equal([5], book.Faults.Select(fault => fault.Line));

        static (int, string) Looks(Portrait face) => (face.Hair.Green, face.NameOf(FaceLayer.Wrinkles));
    }

    [Fact]
    public void CopiesOfOneFaceTakeEveryOtherBeardAndBrowsButNeverTheirOwnNorNone()
    {
        var face = new Portrait(Sex.男)
            .With([(FaceLayer.Beard, "hz_03"), (FaceLayer.Brows, "mma_02"), (FaceLayer.BackHair, "ha_01")]);
        // The copy's key is what varies the result. 400 keys have to reach each remaining piece at
        // least once, so a much larger catalogue may need more of them.
        var copies = Enumerable.Range(0, 400).Select(copy => FaceVariety.Vary(face, $"copy{copy}")).ToList();

        foreach (var layer in (FaceLayer[])[FaceLayer.Beard, FaceLayer.Brows, FaceLayer.BackHair])
        {
            // Leaves out the face's own piece and the entries that stand for no beard and no back
            // hair, so what remains is exactly what the copies may wear.
            var others = PortraitCatalogue.All(Sex.男, layer)
                .Where(entry => entry != face[layer] && entry is not (PortraitCatalogue.NoBeard or PortraitCatalogue.NoBackHair));
            Assert.Equal(others.Order(), copies.Select(copy => copy[layer]).Distinct().Order());
        }
    }

    [Theory]
    [InlineData("晏迟", 40)]
    [InlineData("晏迟", 55)]
    [InlineData("郭教头", 20)]
    [InlineData("孟怀仁", 20)]
    public void AnOldManOfTheStoryHasABeardAndHairTiedUp(string key, int protagonistAge)
    {
        var face = FaceBook.Shipped.Find(key, protagonistAge)!;

        Assert.Equal(Sex.男, face.Sex);
        // A face without a beard may carry an empty layer or the catalogue's entry for none, so
        // both are ruled out.
        Assert.DoesNotContain(face[FaceLayer.Beard], new[] { "", PortraitCatalogue.NoBeard });
        Assert.DoesNotContain(face.NameOf(FaceLayer.BackHair), LooseLongHair);
    }

    /// <summary>A man's back hair that falls loose to the shoulders, as no old man of the story wears it.</summary>
    private static readonly string[] LooseLongHair = ["ha_02", "ha_04", "ha_09"];
}
