namespace Jianghu.Game;

// A keyword starts a fight, and its tag brings the result back. The script then starts over at step 1 after a win and
// step 2 after a loss, unless the outcome tells another.
public abstract partial class Episode
{
    private const int StepWon = 1;
    private const int StepLost = 2;

    protected void OnDuel(string keyword, string tag, M_Npc foe, Action won, Action lost) =>
        OnFight(keyword, tag, () => GameBattle.Event_1v1(foe, tag), won, lost);

    protected void OnFightBeside(string keyword, string tag, M_Npc ally, M_Npc foe, Action won, Action lost) =>
        OnFight(keyword, tag, () => GameBattle.Event_2v1(ally, foe, tag), won, lost);

    /// <summary>The protagonist's party against the leader and the leader's friends.</summary>
    protected void OnBrawl(string keyword, string tag, M_Npc leader, Action won, Action lost) =>
        OnFight(keyword, tag, () => GameBattle.Event_3v3(leader, tag), won, lost);

    protected void OnBrawl(string keyword, string tag, List<M_Npc> foes, Action won, Action lost) =>
        OnFight(keyword, tag, () => GameBattle.Event_3v3(foes, tag), won, lost);

    private void OnFight(string keyword, string tag, Action launch, Action won, Action lost)
    {
        OnFollowUp(keyword, launch);
        _handlers[tag] = result =>
        {
            EventResult.Begin();
            Tell(result.boolParam ? StepWon : StepLost);
            Resolve(result.boolParam ? won : lost);
            Converse(AfterFight, Reply);
        };
    }
}
