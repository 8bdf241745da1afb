/*
 * Checks the clothes rolled for an NPC and the buttons of the portrait composer. The first test
 * rolls many portraits for one made-up person and counts the different clothes; the second clicks
 * through a staged HeadLayer and reads its Portrait.
 */
namespace Jianghu.Game.Tests;

public sealed class ComposerTests
{
    [Theory]
    [InlineData(Sex.男, MenPai.武当派, DiWei.掌门, JueSeType.普通, "", "nan/yifu/yfa_wudang_03", 1)]
    [InlineData(Sex.女, MenPai.天龙寺, DiWei.护法, JueSeType.普通, "", "nv/yifu/yfb_shaolin_02", 1)]
    [InlineData(Sex.男, MenPai.白驼山, DiWei.掌门, JueSeType.普通, "", "nan/yifu/yfa_", 19)]
    [InlineData(Sex.男, MenPai.丐帮, DiWei.长老, JueSeType.野怪, "", "nan/yifu/yfa_shanzei_", 5)]
    [InlineData(Sex.男, MenPai.丐帮, DiWei.长老, JueSeType.龙套, "小二", "nan/yifu/yfa_xiaren_", 4)]
    [InlineData(Sex.女, MenPai.江湖, DiWei.长老, JueSeType.龙套, "小二", "nv/yifu/yfb_", 16)]
    public void ClothesSuitTheNpc(Sex sex, MenPai sect, DiWei rank, JueSeType type, string name, string prefix, int choices)
    {
        TestWorld.Empty();
        var npc = M_Npc.Add(new() { f_sex = sex, f_menpai = sect, f_diwei = rank, f_type = type, f_ming = name });

        // Enough rolls to see the whole set: if 19 pieces are equally likely, a given one is
        // missed with a chance of (18/19)^300, below one in ten million. The count is exact, so
        // adding clothes to a set means changing its number above.
        var worn = Enumerable.Range(0, 300).Select(_ => PortraitRoll.For(npc)[FaceLayer.Clothes]).ToHashSet();

        Assert.Equal(choices, worn.Count);
        Assert.All(worn, entry => Assert.StartsWith(prefix, entry));
    }

    [Fact]
    public void TheButtonsStepOutOfSectClothesWrapRoundAndLeaveAMonksFrontHairWhite()
    {
        var game = new GameDriver();
        var composer = new HeadLayer().Filling();
        game.Stage.LoadScene(() => composer);
        game.Settle();
        Assert.Equal(PortraitCatalogue.ShavenHead, composer.Portrait[FaceLayer.FrontHair]);

        // The first step leaves the sect's clothes for the start of the common list, the second
        // wraps back to its end, and the third wraps forward again.
        foreach (var (button, clothes) in new[] { ("衣服+", "yfa_01"), ("衣服-", "yfa_xiaren_04"), ("衣服+", "yfa_01") })
        {
            game.Click(button);
            Assert.Equal(clothes, composer.Portrait.NameOf(FaceLayer.Clothes));
        }
        game.Click("前发+");
        game.Click("150");
        composer.changeColor(7);

        Assert.Equal(Portrait.Grey(150), composer.Portrait.HairTint(FaceLayer.Brows));
        Assert.Equal(SKColors.White, composer.Portrait.HairTint(FaceLayer.FrontHair));
    }
}
