namespace Jianghu.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Does as the running tutorial says, to its end. Fails on a page whose target is missing or out of reach.</summary>
    /// <param name="onPage">Called for each page once its spotlight has come to rest.</param>
    public void FollowTutorial(Action? onPage = null)
    {
        while (GameTutor.Current is { } page)
        {
            Wait(Guide.SettleSeconds + Clock.FixedStep);
            var target = The<Guide>().Target;
            if (page.Target != "" && target == null)
                throw new PlaytestException($"The tutorial points at {page.Target}, which is not on screen: {Describe()}");
            onPage?.Invoke();
            if (page.Cue == TutorCue.Press)
            {
                ClickAt(target!.StageBounds.Centre(), page.Target);
            }
            else if (page.Cue == TutorCue.Read)
            {
                WaitUntil(() => CanClick(TutorPage.NextCaption));
                Click(TutorPage.NextCaption);
            }
            WaitUntil(() => !ReferenceEquals(GameTutor.Current, page), page.Cue == TutorCue.Watch ? TutorPage.LongestWatch : 0);
        }
    }
}
