namespace Jianghu.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Does as the running tutorial says, to its end. Returns the targets that were missing or out of reach.</summary>
    /// <param name="onPage">Called for each page once its spotlight has come to rest.</param>
    public List<string> FollowTutorial(Action? onPage = null)
    {
        var lost = new List<string>();
        while (GameTutor.Current is { } page)
        {
            Wait(Guide.SettleSeconds + Clock.FixedStep);
            if (!ReferenceEquals(GameTutor.Current, page))
                continue;
            var guide = The<Guide>();
            if (page.Target != "" && (page.Cue == TutorCue.Press ? !guide.CanBePressed : guide.Target == null))
                lost.Add(page.Target);
            onPage?.Invoke();
            Leave(page, guide);
        }
        return lost;
    }

    private void Leave(TutorStep page, Guide guide)
    {
        if (guide.CanBePressed)
            ClickAt(guide.Opening.Centre(), page.Target);
        WaitUntil(() => HasTurned() || CanClick(TutorPage.NextCaption), TutorPage.LongestWatch + 1);
        if (!HasTurned())
            Click(TutorPage.NextCaption);

        bool HasTurned() => !ReferenceEquals(GameTutor.Current, page);
    }
}
