namespace Jianghu.Game;

public sealed partial class GameDialogue
{
    private TalkPanel? _panel;

    /// <summary>Whether a conversation is on show, told whenever it may have changed: what lies under it may give way.</summary>
    public static event Action<bool>? Showing;

    protected override void OnCreated()
    {
        instance = this;
        _panel = Add(new TalkPanel(Runner.Continue, Runner.Choose, showNPCDetail).Filling().Hidden());
        Runner.Changed += ShowProgress;
    }

    protected override void OnDestroyed()
    {
        Runner.Changed -= ShowProgress;
        Runner.Stop();
        instance = null;
    }

    private void ShowProgress()
    {
        if (Runner.IsDue)
            this.After(0, Runner.Run);

        // The bar stays bright above the panel, since the player weighs every choice against it, but is not to be pressed.
        Top.instance?.IgnoresPointer = Runner.IsActive;
        Showing?.Invoke(Runner.IsActive);
        (GamePage.Current as Page)?.MakeRoomForTalk(Runner.IsActive);
        _panel?.Visible = Runner.IsActive;
        _panel?.ShowScenery(Runner.Scenery);
        ShowLine();
    }

    private void ShowLine()
    {
        var speaker = Runner.Line switch
        {
            { Voice: TalkVoice.Protagonist } => Speaker.OfProtagonist(),
            { Voice: TalkVoice.Bystander, Name: var name } => Speaker.Bystander(name),
            _ => Speaker,
        };
        _panel?.Show(speaker, Runner.Line, Runner.Menu);
    }
}
