namespace Jianghu.Game;

/// <summary>A chain explained level by level, for the chain window and the encyclopedia.</summary>
public sealed class ChainPanel() : Column(gap: 16)
{
    private const string StyleRule = "学会指定数量此风格的不同武功触发连锁效果。";
    private const string SectRule = "学会指定数量此门派的不同武功触发连锁效果。";

    public void Show(ChainLook chain, IEnumerable<(ChainLook Level, bool IsLit)> levels)
    {
        var words = new Column().Growing().With(Ui.Title(chain.Name), Ui.Small(chain.IsStyle ? StyleRule : SectRule));
        this.Refill(new Row(28).With(LianSuo.Icon(chain.Icon, 128), words), Ui.Divider())
            .With(levels.Select(level => new LianSuoLvDesc(level.Level, level.IsLit)));
    }
}
