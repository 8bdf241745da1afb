/*
 * Puts texts, controls and tabs of the theme on one sample page and photographs it with two result
 * messages. Take loads the page as a scene and lets it settle before it raises the messages, and
 * SamplePage sets a card of texts beside a card of controls.
 */
namespace Jianghu.Tools;

/// <summary>Every part of the theme on one page. It is also the shortest example of a layout.</summary>
internal sealed class ThemeShots : IShots
{
    public void Take(Album album)
    {
        var game = new GameDriver();
        game.Stage.LoadScene(() => new Box(Palette.Paper).With(new SamplePage()));
        game.Settle();
        GameResult.Show("膂力 +12", ResultType.GOOD);
        GameResult.Append("失去了 [em3]青锋剑[/em3]", ResultType.BAD);
        // The messages were raised after the page had settled, so they need some time of their own
        // before the picture.
        game.Wait(0.7f);
        album.Add("theme", game);
    }

    private sealed class SamplePage : Page
    {
        /// <summary>
        /// The handler does nothing, since the tabs only have to be seen; the field lets the
        /// constructor select a tab after the frame is built.
        /// </summary>
        private readonly Tabs _tabs = new Tabs(_ => { }).WithTabs("装备", "丹药", "材料");

        public SamplePage()
        {
            // Both cards grow, so they share the width of the row, and the stretching gives them
            // one height.
            Add(Frame("样式", new Row(32) { Align = Align.Stretch }.With(Texts().Growing(), Controls().Growing()), _tabs));
            _tabs.Select(0);
        }

        private static Card Texts() => new Card().With(
            new Heading("根基"),
            Ui.Title("沈砚秋"),
            Ui.Text("剑是好剑，就是握得太紧。你在山上[em6]十二年[/em6]，学会了出手，还没学会<b>松手</b>。坐吧，茶凉了，话还热着。"),
            Ui.Small(string.Join("　", Enumerable.Range(1, 7).Select(n => $"[em{n}]第{n}色[/em{n}]"))),
            Ui.Divider(),
            new Row(20).With(Ui.Line("膂力 412"), Ui.Chip("上乘", Palette.Jade), new Spacer(), new JiYi(3)),
            new Bar(Palette.Mountain, Palette.Faint) { Height = 16, Value = 0.4f },
            new InkField("请输入姓名"),
            Ui.EmptyNote("行囊里只有风。"));

        private static Card Controls() => new Card().With(
            new Row(20).With(
                new InkButton("告辞"),
                new InkButton("请教") { Enabled = false },
                new InkButton("修炼", look: ButtonLook.Seal)),
            new Row(20).With(
                new InkButton("行囊", look: ButtonLook.Slip),
                new InkButton("武功", look: ButtonLook.Slip) { IsOn = true },
                new InkButton("纪要", look: ButtonLook.Round),
                new InkButton("下一年", look: ButtonLook.Seal).Sized(240, 240)),
            Ui.Scroll(new Column(12).With(Enumerable.Range(1, 9).Select(Entry))).Growing());

        /// <summary>
        /// Only the second of the nine entries is on, so a chosen tile can be compared with its
        /// neighbours.
        /// </summary>
        private static Tile Entry(int number) =>
            new Tile { IsOn = number == 2 }.With(new Column().With(Ui.Title($"第{number}式"), Ui.Small("松风过处，不留行迹。")));
    }
}
