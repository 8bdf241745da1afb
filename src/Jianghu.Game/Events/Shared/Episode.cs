namespace Jianghu.Game;

/// <summary>When a conversation may offer to take back what an outcome cost.</summary>
public enum UndoOffer { Always, IfAnythingIsLost, Never }

/// <summary>
/// The shape of a drawn event. <see cref="EventClass.Init"/> casts it, says what each keyword leads to, and opens the
/// conversation. Each outcome is a short method whose order matters: an undo keeps whatever precedes <see cref="BackUp"/>.
/// </summary>
public abstract partial class Episode : EventClass
{
    public const string End = "结束";

    private readonly Dictionary<string, Action<EventMsg>> _handlers = [];
    private UndoOffer _offer;

    public bool HasBackUp { get; private set; }

    /// <summary>E_QieCuo plays "Event_QieCuo".</summary>
    public virtual string Title => "Event_" + GetType().Name["E_".Length..];

    protected virtual string LastKeyword => End;

    /// <summary>The variables that the conversation gets back for the message in hand.</summary>
    protected QuestDialogueInfo Reply { get; private set; } = new();

    /// <summary>Who speaks after a fight: whoever opened the conversation, unless the event names another.</summary>
    protected M_Npc? AfterFight { get; set; }

    public sealed override QuestDialogueInfo ReceiveMsg(EventMsg msg)
    {
        Reply = new();
        _offer = UndoOffer.Never;
        if (_handlers.TryGetValue(msg.message, out var handle))
        {
            handle(msg);
            Top.UpdateTop();
            GamePage.Screen.RefreshHome();
        }

        if (msg.message == LastKeyword)
        {
            DismissCopies();
            isFinish = true;
        }

        return Reply;
    }

    protected void Open(M_Npc? speaker, QuestDialogueInfo? variables = null)
    {
        AfterFight = speaker;
        variables ??= new();
        // Variables outlive their conversation, and these two would be read as this event's own.
        variables["step"] = 0;
        variables["showads"] = false;
        Converse(speaker, variables);
    }

    /// <summary>
    /// The keyword leads to an outcome, with a result popup of its own once it tells something: a wrong answer or a roll
    /// that spares the protagonist opens none.
    /// </summary>
    protected void On(string keyword, Action outcome) => OnFollowUp(keyword, () => EventResult.BeginOutcome(outcome));

    /// <summary>The keyword leaves the last outcome's popup, and what an undo would list, as they are.</summary>
    protected void OnFollowUp(string keyword, Action sequel) => _handlers[keyword] = _ => Resolve(sequel);

    /// <summary>Chooses the branch of the script that tells what happened.</summary>
    protected void Tell(int step) => Reply["step"] = step;

    /// <summary>The point that an undo goes back to.</summary>
    protected void BackUp(UndoOffer offer = UndoOffer.Always)
    {
        DB.BackUp();
        EventResult.Settle();
        HasBackUp = true;
        _offer = offer;
    }

    /// <summary>Offers to go back to a backup that an earlier keyword made.</summary>
    protected void OfferUndo() => _offer = UndoOffer.Always;

    private void Resolve(Action outcome)
    {
        outcome();
        if (_offer != UndoOffer.Never)
            Reply["showads"] = Ads.OK && (_offer == UndoOffer.Always || EventResult.HasLosses);
    }

    private void Converse(M_Npc? speaker, QuestDialogueInfo variables)
    {
        variables.conversation = Title;
        GameDialogue.StartConversation(speaker, variables);
    }
}
