/*
 * Takes the sect's open mission through three steps: Prepare does what its quest type calls for,
 * Errands visits the people concerned, and HandIn completes the gift window if those visits left
 * one open. Afterwards an open trial is tried if the opponent is not too strong. The mission row
 * is shared by all steps, which read its progress from it.
 */
namespace Jianghu.Playtest;

/// <summary>The year's mission, and the trial for the headship once it looks winnable.</summary>
internal sealed class SectWork(Hands hands, Errands errands) : Pursuit(hands)
{
    /// <summary>The share of an opponent's power with which a trial is worth an action point.</summary>
    private const float FightingChance = 0.8f;

    public override int FromAge => Ages.Missions;

    public override void Pursue()
    {
        if (Errands.Open(MissionType.门派任务) is { } mission)
        {
            Prepare(mission);
            errands.Run(mission);
            HandIn(mission);
        }
        if (Errands.Open(MissionType.掌门任务) is { } trial)
            Stand(trial);
    }

    private void Prepare(M_RenWu mission)
    {
        var wanted = mission.f_missiontarget;
        // A quest type without a case needs no preparation and goes straight to the errands.
        switch (mission.f_questtype)
        {
            case QuestType.门派_打杂:
                while (HasTime && mission.f_step != SectMission.Done)
                    Hands.Visit(M_Npc.Get(wanted), nameof(GameDialogue.ConfirmDaZa));
                break;
            case QuestType.门派_剿匪:
                // HasTime is tested again for each pack as the loop reaches it, so the visits stop
                // when the points run out.
                foreach (var pack in Locals.Of(wanted).Where(npc => npc.f_type == JueSeType.野怪 && HasTime))
                    Hands.Visit(pack, nameof(GameDialogue.YeGuai));
                break;
            case QuestType.门派_采集:
                new Handiwork(Hands).Gather(wanted, mission.f_intparam1);
                break;
            case QuestType.门派_生产:
                // Reading the blueprints in the bag comes first, since Craft does nothing with a
                // recipe that is not learned.
                new Housekeeping(Hands).Pursue();
                new Handiwork(Hands).Craft(Catalog.Recipe(wanted)!);
                break;
            case QuestType.门派_武当_寿礼 when Bag.Count(Hero.Key, wanted) == 0:
                new Shopping(Hands).BuyAnywhere(wanted);
                break;
        }
    }

    private void HandIn(M_RenWu mission)
    {
        if (GameWindow.Current is not SongLiWindow)
            return;
        // A worn piece is passed over. First throws when no other is held.
        Hands.Pick(MyBag.First(row => row.f_daojuname == mission.f_missiontarget && !row.f_iseuipped));
        Hands.Confirm();
        Hands.SeeThrough();
    }

    private void Stand(M_RenWu trial)
    {
        // Without a named opponent it is the weakest reachable head of another sect. Against a
        // power of 1000 the hero needs 800.
        var opponent = M_Npc.GetEntity(trial.f_missiontarget) ?? M_Npc.All
            .Where(npc => npc.f_diwei == DiWei.掌门 && npc.f_menpai != Me.f_menpai && Hands.CanReach(npc))
            .MinBy(npc => npc.f_gongli)!;
        if (Me.f_gongli >= opponent.f_gongli * FightingChance)
            errands.Run(trial, opponent);
    }
}
