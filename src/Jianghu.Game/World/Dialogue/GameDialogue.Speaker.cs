/*
 * Keeps apart the NPC for whom handlers act, _npc, and the Speaker shown beside plain lines.
 * setNPC normally changes both, while showing the hero or nobody changes Speaker alone, so
 * ReturnNPCTouXiang can bring the NPC back. Each assignment to Speaker redraws the line at once.
 */
namespace Jianghu.Game;

public sealed partial class GameDialogue
{
    /// <summary>Who says the script's plain lines; null when nobody is shown.</summary>
    public Speaker? Speaker
    {
        get;
        private set
        {
            field = value;
            ShowLine();
        }
    }

    public static void SetNPC(M_Npc? npc) => Live.setNPC(npc);

    public void setNPC(M_Npc? npc)
    {
        // The pedlar interrupts other business, which must find its own NPC again afterwards.
        if (npc != null && npc.f_name != NpcKeys.AdHost)
            _npc = npc;
        Speaker = npc == null ? null : Speaker.Of(npc);
        // The detail window opens for _npc, so while the pedlar is shown the button would describe
        // somebody else.
        if (npc != _npc)
            HideDetailButton();
    }

    public void init() => RemoveTouXiang();

    public void showNPCDetail()
    {
        if (_npc != null)
            GameWindow.ShowNPCDetailWindow().init(_npc);
    }

    public void ShowZhuJueTouXiang() => Speaker = Speaker.OfProtagonist();

    public void ReturnNPCTouXiang() => setNPC(_npc);

    public void RemoveTouXiang() => Speaker = null;

    public void OwnGreeting() => Variables["own_words"] = Voices.Greeting(Partner);

    public void OwnWords(string cue) => Variables["own_words"] = Voices.Reaction(Partner, cue.ToEnum<Cue>());

    /// <summary>
    /// Assigns a changed copy, because only the setter redraws; with nobody shown it stays null.
    /// </summary>
    private void HideDetailButton() => Speaker = Speaker is { } shown ? shown with { HasDetail = false } : null;

    private void AddSpeakerHandlers(TalkHandlers handlers)
    {
        handlers.Add(ShowZhuJueTouXiang);
        handlers.Add(ReturnNPCTouXiang);
        handlers.Add(RemoveTouXiang);
        handlers.Add(OwnGreeting);
        handlers.Add(OwnWords);
        handlers.Add(CheckQuest);
    }
}
