namespace Jianghu.Playtest;

// Getting about: pages, places and people.
public sealed partial class Hands
{
    public static bool CanReach(M_Npc npc) =>
        !npc.f_isescape && M_Area.GetEntity(npc.f_area) is { f_islock: false } area
        && (M_ZhuJue.Current.f_old < Ages.Adult
            ? area.f_didian == M_ZhuJue.Current.f_menpai.Home()
            : area.f_didian != DiDian.牛家村);

    public void GoHome()
    {
        CloseWindows();
        if (GamePage.Current is not ZhuJue)
            game.Click(TutorTargets.Portrait);
    }

    public void CloseWindows()
    {
        while (GameWindow.isShowing())
        {
            game.Click(Window.CloseCaption);
            SeeThrough();
        }
    }

    /// <summary>From home, clicks each of these controls in turn.</summary>
    public void Open(params string[] path)
    {
        GoHome();
        foreach (var control in path)
            game.Click(control);
    }

    public void OpenActivity(params object[] titles) =>
        Open([TutorTargets.Activities, .. titles.Select(title => TutorTargets.Activity($"{title}"))]);

    /// <summary>Clicks the cell that shows the row, trying each tab in turn.</summary>
    public void Pick(TableRow row)
    {
        var tabs = new Queue<ToggleButton>(game.The<Tabs>().Children.OfType<ToggleButton>().Where(tab => !tab.IsOn));
        Item? cell;
        while ((cell = game.All<Item>().Find(cell => cell.Shown == row && cell.Enabled)) == null)
        {
            if (!tabs.TryDequeue(out var tab))
                throw new PlaytestException($"No cell shows {row.f_name}: {game.Describe()}");
            game.Click(tab);
        }
        game.Click(cell);
    }

    /// <summary>Clicks the seal of the window on show, which is always its main action.</summary>
    public void Confirm() => game.Click(game.All<InkButton>().Last(button => button.Look == ButtonLook.Seal));

    /// <summary>Goes to the NPC and talks. A window that the talk opens is left open.</summary>
    public void Visit(M_Npc npc, params Intent[] intents)
    {
        CloseWindows();
        if (npc.f_isteammate)
        {
            Open(TutorTargets.Companions, npc.FullName());
            SeeThrough(intents);
            return;
        }
        if (ButtonOf(npc) == null && Approach(npc, intents))
            return;
        if (ButtonOf(npc) is { } button)
        {
            game.Click(button);
            SeeThrough(intents);
        }
    }

    /// <summary>True when the NPC came forward unasked, and has been dealt with.</summary>
    private bool Approach(M_Npc npc, Intent[] intents)
    {
        var marker = TutorTargets.Area(npc.f_area);
        if (game.Stage.Root.Find(marker) == null)
        {
            game.TravelTo(M_Area.Get(npc.f_area).f_didian);
            SeeThrough();
        }
        game.Click(marker);
        var greets = GameDialogue.isShowing() && GameDialogue.Npc == npc;
        SeeThrough(greets ? intents : []);
        return greets;
    }

    private DiQuNPC? ButtonOf(M_Npc npc) => game.All<DiQuNPC>().Find(button => button.Npc == npc);
}
