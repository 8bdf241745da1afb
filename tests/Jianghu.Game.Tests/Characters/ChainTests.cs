/*
 * Checks how the tags of known arts add up to chain levels, both in the JueSe snapshot used for a
 * fight and in the ChainStanding list shown to the player. The constructor empties the world and
 * writes the chain rows, and each theory case then learns one art per tag. Further tests cover the
 * encyclopedia sheet and the empty tag.
 */
namespace Jianghu.Game.Tests;

public sealed class ChainTests
{
    private readonly M_ZhuJue _hero = Dojo.Open();

    public ChainTests()
    {
        Dojo.Chain("武当派", 2, 4, 6);
        // This chain can raise another chain's count: three 武当派 arts and one 桃花岛 art show as
        // 武当派2:4. It appears in the shown list but not among the fight's chains.
        Dojo.Chain("桃花岛", 1, 2, 3);
        // These thresholds fall because they work as ceilings: 2 arts give level 3, 5 are over 4
        // but within 6 and give level 1, and 7 give nothing unless 基础 is in force.
        Dojo.Chain("江湖", 6, 4, 2);
        Dojo.Chain("基础", 3);
        Dojo.Chain("刚猛", 2);
    }

    // A fight's entry is chain and level; a shown entry adds the count, and "!" when it is not in force.
    [Theory]
    [InlineData("武当派", "", "")]
    [InlineData("刚猛 刚猛 武当派 武当派 武当派", "武当派1 刚猛1", "武当派1:3 刚猛1:2")]
    [InlineData("武当派 武当派 武当派 桃花岛", "武当派2", "武当派2:4 桃花岛1:1")]
    [InlineData("武当派 桃花岛", "", "桃花岛1:1")]
    [InlineData("武当派 桃花岛 桃花岛", "武当派1", "武当派1:2 桃花岛2:2")]
    [InlineData("武当派 武当派 武当派 桃花岛 桃花岛 桃花岛", "武当派1", "武当派1:3 桃花岛3:3")]
    [InlineData("江湖 江湖", "江湖3", "江湖3:2")]
    [InlineData("江湖 江湖 江湖 江湖 江湖", "江湖1", "江湖3:5!")]
    [InlineData("江湖 江湖 江湖 江湖 江湖 江湖 江湖", "", "江湖3:7!")]
    [InlineData("江湖 江湖 江湖 江湖 江湖 江湖 江湖 基础 基础 桃花岛", "江湖3", "江湖3:7 桃花岛1:1 基础1:3")]
    [InlineData("无 无 无 无 无 无", "", "")]
    public void TagsReachTheirLevels(string tags, string inFight, string shown)
    {
        Dojo.LearnTags(tags);

        Assert.Equal(inFight, string.Join(' ', new JueSe(_hero).lianSuos.Select(level => $"{level.f_name}{level.f_lv}")));
        Assert.Equal(shown, string.Join(' ', ChainStanding.Of(KnownArts.Of(Hero.Key)).Select(chain =>
            $"{chain.Level.f_name}{chain.Level.f_lv}:{chain.Count}{(chain.Lights(chain.Level) ? "" : "!")}")));
    }

    // Only the first level names the chain here, and each level has an icon of its own.
    [Fact]
    public void TheEncyclopediaShowsAChainByItsLowestLevelWhateverTheOrderOfItsRows()
    {
        // The rows go in out of order, so a lookup that trusted table order could pick level 3,
        // which has an empty f_chnname and another icon.
        foreach (var lv in new[] { 3, 1, 2 })
        {
            M_GLianSuo.Add(new()
            {
                f_name = "阴柔", f_chnname = lv == 1 ? "阴柔" : "", f_fengge = LianSuo_FG.阴柔, f_lv = lv, f_qty = 2 * lv,
                f_png = $"yinrou{lv}",
            });
        }

        var chain = ChainRule.All().Single(row => row.f_name == "阴柔");
        var sheet = ChainSheet.Of(chain);

        Assert.Equal(1, chain.f_lv);
        Assert.Equal(("阴柔", ArtText.Icon(chain), true), (sheet.Chain.Name, sheet.Chain.Icon, sheet.Chain.IsStyle));
        Assert.Equal([1, 2, 3], sheet.Levels.Select(level => level.Level.Lv));
        // The sheet is made here from whichever row the table yields first, and must carry the
        // same header as the one made from level 1.
        Assert.Equal(sheet.Chain, ChainSheet.Of(M_GLianSuo.All.First(row => row.f_name == "阴柔")).Chain);
    }

    [Fact]
    public void TheEmptyTagHasNoIcon()
    {
        // Sect rows store 无 as their style and style rows store 无 as their sect, so matching 无
        // like an ordinary tag would return unrelated chains.
        Assert.Empty(ChainRule.ChainsOf(LianSuo_MP.无, LianSuo_FG.无, LianSuo_FG.无));
        Assert.Equal("刚猛", Assert.Single(ChainRule.ChainsOf(LianSuo_MP.无, LianSuo_FG.无, LianSuo_FG.刚猛)).f_name);
    }
}
