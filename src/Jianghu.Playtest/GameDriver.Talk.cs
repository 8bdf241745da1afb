namespace Jianghu.Playtest;

public sealed partial class GameDriver
{
    private const int LongestSpeech = 200;

    /// <summary>Raised with the title of each conversation that is started, jumped to or called.</summary>
    public event Action<string>? TalkEntered;

    /// <summary>The running conversation: its title, line and menu.</summary>
    public TalkRunner Talk => GameDialogue.instance?.Runner ?? throw new PlaytestException("Only the main scene talks.");

    /// <summary>Clicks through lines until a menu opens, the talk ends or something covers it. Returns what was said.</summary>
    public List<string> ReadOn()
    {
        var said = new List<string>();
        Settle();
        while (GameDialogue.isShowing() && Talk.Line is { } line)
        {
            said.Add(RichText.Strip(line.Text));
            if (FindControl(TalkPanel.ContinueName) is not { } screen)
                break;
            if (said.Count > LongestSpeech)
                throw new PlaytestException($"\"{Talk.Title}\" talks on without end.");
            Click(screen);
        }
        return said;
    }

    /// <summary>Reads on to each menu in turn, clicks the entry that contains the text, and reads on after the last.</summary>
    public List<string> Answer(params string[] entries)
    {
        var said = ReadOn();
        foreach (var entry in entries)
        {
            Click(entry);
            said.AddRange(ReadOn());
        }
        return said;
    }

    /// <summary>Clicks an entry of the open menu.</summary>
    public void Choose(TalkEntry entry) =>
        Click(GameDialogue.instance!.Descendants().OfType<InkButton>().Where(button => ListOf(button) != null)
            .ElementAt(Talk.Menu.ToList().IndexOf(entry)));

    /// <summary>A short cut past creation and childhood, to the main scene of a new life at that age.</summary>
    public M_ZhuJue EnterLife(int age, MenPai sect = MenPai.武当派)
    {
        DB.Load();
        var hero = M_ZhuJue.Current;
        (hero.f_xing, hero.f_ming, hero.f_old, hero.f_menpai) = ("沈", "砚秋", age, sect);
        Scenes.Load(Scene.MainScene);
        Settle();
        return hero;
    }

    private void ListenToTalk()
    {
        if (GameDialogue.instance is not { Runner: var runner })
            return;
        runner.Entered += title => TalkEntered?.Invoke(title);
        if (runner.IsActive)
            TalkEntered?.Invoke(runner.Title);
    }
}
