/*
 * Draws a task as a paper slip, with the drawer's rows and the summary page's rows as its two
 * forms. The base class owns the labels and the painting, and a subclass passes the task and a
 * ready title to Fill. A slip that never gets a task stays a blank, ruled sheet, which the drawer
 * uses to pad out a short list.
 */
namespace Jianghu.Game;

/// <summary>One task on a slip of letter paper. Until it is filled in, it shows only its ruled lines.</summary>
public abstract class TaskSlip : Column
{
    private const float RulePitch = 64;

    private bool _isFilled;
    private bool _isStory;

    protected TaskSlip() : base(gap: 12)
    {
        Padding = new Insets(52, 28, 40, 28);
        MinHeight = 256;
        // This runs before a subclass's constructor, so whatever that adds to Header lands after
        // the title, which takes up the spare width.
        this.With(Header.With(titleLabel.Growing()), descLabel, rewardLabel);
    }

    protected Row Header { get; } = new(24);

    protected Label titleLabel { get; } = Ui.Line(size: Ui.LargeSize);

    private Label descLabel { get; } = Ui.Text();

    private Label rewardLabel { get; } = Ui.Small(color: Palette.Jade).RightAligned();

    protected void Fill(M_RenWu task, string title)
    {
        (_isFilled, _isStory) = (true, task.f_missiontype == MissionType.主线任务);
        titleLabel.Text = title;
        descLabel.Text = task.f_detail;
        rewardLabel.Text = task.f_reward;
    }

    protected override void OnDraw(SKCanvas canvas)
    {
        var area = Bounds.Inset(1.5f);
        // The story colour is tested first; it can only be set by Fill, so a blank slip falls
        // through to the faint one.
        var accent = _isStory ? Palette.Cinnabar : _isFilled ? Palette.Mountain : Palette.Faint;
        var fill = _isStory ? Palette.Card.Mixed(Palette.Gold, 0.12f) : Palette.Card.Faded(_isFilled ? 1 : 0.5f);
        canvas.DrawRoundRect(area, 6, 6, Paints.Fill(fill));
        canvas.DrawRoundRect(area, 6, 6, Paints.Stroke(accent.Faded(0.7f), 2));
        canvas.DrawRoundRect(area.Left, area.Top, 14, area.Height, 6, 6, Paints.Fill(accent));
        // Only blank slips are ruled: at the least height of 256 the lines fall at 64, 128 and
        // 192.
        for (var y = RulePitch; !_isFilled && y < Size.Y; y += RulePitch)
            canvas.DrawLine(Padding.Left, y, Size.X - Padding.Right, y, Paints.Stroke(Palette.Faint, 2));
    }
}

/// <summary>A row of the task drawer.</summary>
public sealed class JiYaoOption2 : TaskSlip
{
    private readonly Label qixianLabel = Ui.Small();

    public JiYaoOption2() => Header.Add(qixianLabel);

    /// <summary>
    /// Returns the row itself so that it can be filled while a list is being built.
    /// </summary>
    public JiYaoOption2 init(M_RenWu task)
    {
        titleLabel.Bold = true;
        qixianLabel.Text = TaskLog.Deadline(task);
        Fill(task, task.f_renwuname);
        return this;
    }
}

/// <summary>A row of the task summary page.</summary>
public sealed class JiYaoOption : TaskSlip
{
    /// <summary>
    /// Here the deadline is part of the title's markup, and Header gets no label of its own.
    /// </summary>
    public JiYaoOption(M_RenWu task) => Fill(task, $"<b>{task.f_renwuname}</b>   <size=30>{TaskLog.Deadline(task)}</size>");
}
