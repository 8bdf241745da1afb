/*
 * Builds the page's fixed tree, a task list beside a column of buttons. What changes later is held
 * in fields, which OnCreated, updateRenWu and the year's handlers alter; the other buttons are
 * made in place.
 */
namespace Jianghu.Game;

public sealed partial class JiYaoPage
{
    // The sect button's two captions.
    private const string cunzhuang = "村庄";
    private const string menpai = "门派";

    private readonly Column optionContent = new(24);
    /// <summary>
    /// Shares the card with the list, and updateRenWu shows it only while the list is empty.
    /// </summary>
    private readonly Label _emptyNote = Ui.EmptyNote("眼下无事。");
    private readonly InkButton button_menpai = new(menpai, showMenPai, ButtonLook.Slip);
    private readonly InkButton button_duiyou = new("队友", showDuiYou, ButtonLook.Slip);
    private readonly InkButton button_jianghu = new("江湖", showJiangHu, ButtonLook.Slip);

    private Node Layout() => Frame("江湖纪要", new Row(48) { Align = Align.Stretch }.With(
        new Card().With(_emptyNote, Ui.Scroll(optionContent).Growing()).Growing(),
        new Column(32) { Align = Align.End }.With(
            new Row(24).With(
                new InkButton("主角", showZhuJue, ButtonLook.Slip), button_menpai, button_jianghu, button_duiyou),
            new Row(24).With(new InkButton("图鉴", tuJian), new InkButton("设置", option)),
            new Spacer(),
            new InkButton("下一年", nextYear, ButtonLook.Seal).Sized(260, 260))));
}
