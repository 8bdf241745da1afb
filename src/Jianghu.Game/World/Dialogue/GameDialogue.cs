namespace Jianghu.Game;

/// <summary>
/// The main scene's conversation controller: it starts conversations, remembers who is spoken to, and holds the
/// handlers that scripts call. Each further file is one topic and registers its own handlers.
/// </summary>
public sealed partial class GameDialogue : Node
{
    internal const string ActionPointsVariable = "xingdongli";

    private M_Npc? _npc;

    public GameDialogue()
    {
        // Wordings are decoration and stay off the rules' random source; the host's clock still makes them repeatable.
        Runner = new TalkRunner(Conversations.Library, Variables, Handlers, new Random((int)Host.Current.Now().Ticks));
        AddSpeakerHandlers(Handlers);
        HandlersAbove.Plugged(Handlers);
        AddTutorialHandlers(Handlers);
        AddSpotHandlers(Handlers);
        AddFightHandlers(Handlers);
        AddBondHandlers(Handlers);
        AddLessonHandlers(Handlers);
        AddTradeHandlers(Handlers);
        new QuestDialogue().AddHandlers(Handlers);
    }

    /// <summary>
    /// Adds the handlers that stand in the rooms above, beside the rules that they call: those of the year and of the
    /// sect. The program connects it.
    /// </summary>
    public static readonly Port<Action<TalkHandlers>> HandlersAbove = new("GameDialogue.HandlersAbove");

    public static GameDialogue? instance { get; private set; }

    /// <summary>The NPC last shown in this scene, for whom the handlers act.</summary>
    public static M_Npc? Npc => instance?._npc;

    public static TalkVariables Variables => Conversations.Variables;

    public TalkRunner Runner { get; }

    public TalkHandlers Handlers { get; } = new();

    private static GameDialogue Live => instance ?? throw new InvalidOperationException("Conversations need the main scene.");

    private static M_ZhuJue Protagonist => M_ZhuJue.Current;

    public static bool isShowing() => instance is { Runner.IsActive: true };

    public static void StartConversation(M_Npc? npc, QuestDialogueInfo info)
    {
        WriteActionPoints();
        SetVariables(info);
        StartConversation(npc, info.conversation);
    }

    /// <summary>Writes no variables, so "xingdongli" may be stale: only for scripts that offer nothing paid.</summary>
    public static void StartConversation(M_Npc? npc, string title)
    {
        Live.Restart(title);
        SetNPC(npc);
    }

    public static void SetVariables(QuestDialogueInfo info)
    {
        foreach (var (name, value) in info.variables)
            Variables[name] = value;
    }

    /// <summary>Back to the everyday menu of whoever is already shown.</summary>
    public static void BackToStart()
    {
        WriteActionPoints();
        Live.Restart(TalkTitles.Start);
    }

    public static void GameOver()
    {
        Live.ShowZhuJueTouXiang();
        Live.Restart(TalkTitles.GameOver);
    }

    private static void WriteActionPoints() => Variables[ActionPointsVariable] = Protagonist.f_xingdongli;

    /// <summary>Ends the conversation on show, as a handler does that hands the screen to something else.</summary>
    public static void Stop() => Live.Runner.Stop();

    internal static void RefreshHeroDisplays()
    {
        Top.UpdateTop();
        ZhuJue.UpdateInfo();
    }

    private void Restart(string title)
    {
        Runner.Stop();
        Runner.Start(title);
    }
}
