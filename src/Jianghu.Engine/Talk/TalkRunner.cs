namespace Jianghu.Engine;

/// <summary>
/// Plays one conversation at a time and knows nothing of how it is shown. It rests on a line, which
/// <see cref="Continue"/> leaves, or on a menu, which <see cref="Choose"/> leaves.
/// </summary>
public sealed partial class TalkRunner(TalkLibrary library, TalkVariables variables, TalkHandlers handlers, Random wordings)
{
    private const int MostSilentSteps = 10_000;

    private TalkPosition? _position;
    private bool _waitsForPlayer;
    private bool _isRunning;

    /// <summary>Raised with the title of each conversation that is started, jumped to or called.</summary>
    public event Action<string>? Entered;

    /// <summary>Raised when the line, the menu, the scenery or <see cref="IsActive"/> may have changed.</summary>
    public event Action? Changed;

    public bool IsActive => _position != null;

    /// <summary>Whether a conversation has been started and waits for <see cref="Run"/>.</summary>
    public bool IsDue => IsActive && !_waitsForPlayer;

    /// <summary>The title last started or jumped to; calls do not change it. Empty when none is active.</summary>
    public string Title { get; private set; } = "";

    /// <summary>The latest line. It stays while a menu is open.</summary>
    public TalkLine? Line { get; private set; }

    /// <summary>The key of the picture that the conversation plays before. Empty until its script sets one.</summary>
    public string Scenery { get; private set; } = "";

    public IReadOnlyList<TalkEntry> Menu { get; private set; } = [];

    /// <summary>
    /// Replaces whatever is playing. The conversation is active at once, but nothing of it runs until the caller has
    /// returned, so that the caller can still set its speaker and variables.
    /// </summary>
    public void Start(string title)
    {
        if (library.Find(title) is not { } conversation)
        {
            Log.Warning($"There is no conversation \"{title}\" to start.");
            return;
        }
        Reset(new TalkPosition(conversation));
        Entered?.Invoke(title);
    }

    public void Stop() => Reset(null);

    /// <summary>Runs a due conversation up to its next line or menu.</summary>
    public void Run()
    {
        if (_isRunning || !IsDue)
            return;
        _isRunning = true;
        try
        {
            for (var steps = 0; IsDue && steps < MostSilentSteps; steps++)
                Execute(_position!);
            if (IsDue)
                Fail(_position!, "The conversation goes round without saying anything.");
        }
        finally
        {
            _isRunning = false;
        }
        Changed?.Invoke();
    }

    /// <summary>Moves on from a line. Does nothing while a menu is open.</summary>
    public void Continue()
    {
        if (!_waitsForPlayer || Menu.Count > 0)
            return;
        _waitsForPlayer = false;
        Run();
    }

    /// <summary>Takes an entry of the open menu. Does nothing for a greyed one, or one of a menu that has gone.</summary>
    public void Choose(TalkEntry entry)
    {
        if (!entry.Enabled || !Menu.Contains(entry))
            return;
        _position = _position!.At(entry.Target);
        Menu = [];
        Continue();
    }

    private void Reset(TalkPosition? position)
    {
        _position = position;
        _waitsForPlayer = false;
        Title = position?.Conversation.Title ?? "";
        Scenery = "";
        Line = null;
        Menu = [];
        if (!_isRunning)
            Changed?.Invoke();
    }

    /// <summary>A broken script ends, because the player has no other way out of it.</summary>
    private void Fail(TalkPosition at, string message)
    {
        Stop();
        Log.Error(new Finding(at.Conversation.File, at.Step.Line, message).ToString());
    }
}
