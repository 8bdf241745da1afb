/*
 * Lays out the options panel once, in the constructor, and wires its controls to the click
 * handlers of the class. The two switch labels get no text here: ShowSwitches writes it whenever
 * the panel is shown or a switch is clicked.
 */
namespace Jianghu.Game;

public sealed partial class GameOption
{
    private readonly Label bgmText = Ui.Line(size: Ui.LargeSize);
    private readonly Label seText = Ui.Line(size: Ui.LargeSize);
    private readonly InkField cdkeyField = new("请输入兑换码");

    public GameOption() : base("设置", width: 1160)
    {
        CloseButton.Hotkey = Key.Escape;
        // The field's own submission and the 兑换 button run the same handler.
        cdkeyField.Submitted = codeClick;
        // A null child stands for a control left out: the developer grid outside DevMode, or a
        // link without a usable address. DevMode is read only here, so a later change does not
        // alter a built panel.
        Body.With(
            new Row(24).With(Switch(bgmText, bgmClick), Switch(seText, seClick)),
            new Row(24).With(cdkeyField.Growing(), new InkButton("兑换", codeClick) { MinHeight = 92 }),
            Ui.Divider(),
            Ui.Small("空格或回车：下一句　　Esc：返回　　右键或长按：细看").Centred(),
            Ui.Small("每过一年，或办完一件要紧事，自会存档。").Centred(),
            Ui.Divider(),
            Host.Current.DevMode ? DeveloperControls() : null,
            new Row(16).With(
                new InkButton("重新开始", newGameClick),
                Link("隐私政策", Host.Current.PrivacyUrl, SiYin),
                Link("用户协议", Host.Current.AgreementUrl, XieYi),
                new Spacer(),
                new InkButton("继续游戏", continueGame, ButtonLook.Seal)));
    }

    private static Tile Switch(Label label, Action flip) => new Tile(flip).Growing().With(label.At(Anchor.Centre));

    private static InkButton? Link(string caption, string setting, Action open) =>
        WebAddress(setting) == null ? null : new InkButton(caption, open);

    private Grid DeveloperControls() => new Grid(columns: 3, gap: 16).With(
        new InkButton("补满行动力", resetXingdongli),
        new InkButton("战斗测试", zhandoutest),
        new InkButton("广告测试", testAds),
        new InkButton("注册测试", testReg),
        new InkButton("登录测试", testLogin),
        new InkButton("纪要页", OpenSummaryPage));
}
