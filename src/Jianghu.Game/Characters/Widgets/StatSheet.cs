/*
 * Rebuilds the whole sheet from lookup functions, so that one private Show serves both kinds of
 * character. The public overloads hand over the character's own lookups, and the sections are then
 * built from plain numbers. A later change to the character appears only after another Show.
 * Attribute gauges are measured against Hero.MaxAttr, mastery rings against the character's
 * cultivation.
 */
namespace Jianghu.Game;

/// <summary>A character's attributes, masteries and life skills: the same sheet for the protagonist and for an NPC.</summary>
public sealed class StatSheet() : Column(gap: 18)
{
    public const float BarWidth = 1090;

    private const float BarHeight = 18;
    private const float RingSide = 148;

    /// <summary>
    /// Level is passed twice on purpose: the parameter types select its Mastery form first and its
    /// LifeSkill form second.
    /// </summary>
    public void Show(M_ZhuJue hero) => Show(hero.Attr, hero.Bonus, hero.CapShift, hero.f_wuxuexiuwei, hero.Level, hero.Level);

    /// <summary>
    /// An NPC's caps are never shifted, so its gauges have no hatching and no limit text.
    /// </summary>
    public void Show(M_Npc npc) => Show(npc.Attr, npc.Bonus, _ => 0, npc.f_xiuwei, npc.Level, npc.Level);

    /// <summary>
    /// A negative number brings its own minus sign, so only gains need one written; zero leaves the
    /// label empty.
    /// </summary>
    private static string BonusText(int bonus) => bonus switch
    {
        > 0 => $"<color=#578454>+{bonus}</color>",
        < 0 => $"<color=#A0373A>{bonus}</color>",
        _ => "",
    };

    /// <summary>
    /// The value alone fills the gauge, and the bonus appears only as text. A capShift of -50
    /// hatches 50 / MaxAttr of the bar from the right and names MaxAttr - 50 as the limit; zero
    /// shows neither.
    /// </summary>
    private static Column AttributeLine(ShuXingType type, int value, int bonus, int capShift) => new Column(2).With(
        new Row(20).With(
            Ui.Line($"{type}"),
            Ui.Line($"{value}", 42),
            Ui.Line(BonusText(bonus), 32),
            new Spacer(),
            capShift < 0 ? Ui.Small($"上限 {Hero.MaxAttr + capShift}", Palette.Cinnabar) : null),
        new Gauge(value / (float)Hero.MaxAttr, -capShift / (float)Hero.MaxAttr, Palette.Mountain, Palette.Cinnabar)
            .Sized(BarWidth, BarHeight));

    private static Column MasteryRing(Mastery mastery, int value, int cultivation)
    {
        // Max keeps a cultivation of 0 from dividing by zero, and Clamp stops the arc at a full
        // circle. A mastery of 45 with cultivation 60 gives 0.75, an arc of 270 degrees clockwise
        // from the top; 80 with 60 gives a full ring, though the text below still reads 80 / 60.
        var share = Math.Clamp(value / (float)Math.Max(1, cultivation), 0, 1);
        var ring = new Drawing((canvas, area) =>
        {
            canvas.DrawOval(area.Inset(6), Paints.Stroke(Palette.Faint, 10));
            canvas.DrawArc(area.Inset(6), -90, 360 * share, useCenter: false, Paints.Stroke(Palette.Cinnabar, 10));
        });
        return new Column(2) { Align = Align.Centre }.With(
            ring.Sized(RingSide, RingSide).With(Ui.Line($"{mastery}").At(Anchor.Centre)),
            Ui.Line($"{value} / {cultivation}", Ui.SmallSize, Palette.Muted));
    }

    private static Row SkillLine(LifeSkill skill, int level) => new Row(18).With(Ui.Line($"{skill}"), new JiYi(level));

    private static Row Section(string title, string remark = "") =>
        new Row(24).Padded(new(0, 10, 0, 0)).With(new Heading(title), Ui.Line(remark, 32, Palette.Muted));

    /// <summary>
    /// Refill discards the earlier sections, so repeated calls do not pile up. The mastery grid has
    /// as many columns as there are masteries, which keeps the rings in one row.
    /// </summary>
    private void Show(
        Func<ShuXingType, int> value, Func<ShuXingType, int> bonus, Func<ShuXingType, int> capShift,
        int cultivation, Func<Mastery, int> mastery, Func<LifeSkill, int> skill) => this.Sized(BarWidth).Refill(
            Section("根基"),
            new Column(12).With(Attributes.All.Select(type => AttributeLine(type, value(type), bonus(type), capShift(type)))),
            Section("武学", $"修为 {cultivation}，各门精通以此为限"),
            new Grid(Masteries.All.Count).With(Masteries.All.Select(kind => MasteryRing(kind, mastery(kind), cultivation))),
            Section("技艺"),
            new Grid(columns: 3, gap: 60, rowGap: 8).With(LifeSkills.All.Select(kind => SkillLine(kind, skill(kind)))));
}
