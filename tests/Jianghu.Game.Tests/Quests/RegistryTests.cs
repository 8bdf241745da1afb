/*
 * Checks that the live quests in GameQuest.questList stay in step with their rows in M_RenWu: when
 * a quest is created, when the list is rebuilt, when a backup is restored, when a year passes and
 * when a message arrives. The constructor loads the shipped world, and since xUnit builds a new
 * instance for each test, the rows one test edits are replaced before the next. Tests look at the
 * table as well as the list, because a quest lost from just one of them would otherwise go
 * unnoticed.
 */
using System.Reflection;

namespace Jianghu.Game.Tests;

public sealed class RegistryTests
{
    public RegistryTests() => TestWorld.Shipped();

    [Fact]
    public void AKindWithoutAClassIsNeitherCreatedNorRebuilt()
    {
        GameQuest.CreateQuest(new() { questType = QuestType.门派_踢馆 });
        Assert.Empty(M_RenWu.All);

        // The row is added by hand and marked valid, so Reset has something it could rebuild; with
        // an empty table the second check would prove nothing.
        M_RenWu.Add(new() { f_name = "1", f_questtype = QuestType.门派_踢馆, f_valid = true });
        GameQuest.Reset();
        Assert.Empty(GameQuest.questList);
    }

    // The factory finds the classes by their mark, so a kind whose class forgot it would silently never start.
    [Fact]
    public void EveryOtherKindIsMarkedOnTheClassThatPlaysIt()
    {
        var played = typeof(GameQuest).Assembly.GetTypes()
            .Select(type => type.GetCustomAttribute<PlaysAttribute>()).OfType<PlaysAttribute>().Select(plays => plays.Type);
        // Except is a set difference, so this fails both when another kind loses its mark and when
        // 门派_踢馆 gains one.
        Assert.Equal([QuestType.门派_踢馆], Enum.GetValues<QuestType>().Except(played));
    }

    [Fact]
    public void UndoingAnEventDropsTheQuestsItOpenedAndLeavesTheOthersWorking()
    {
        GameQuest.CreateQuest(new() { questType = QuestType.主线_4 });
        // The backup falls between the two quests: 主线_4 is in it and the wound is not, so
        // restoring must drop exactly the later one.
        DB.BackUp();
        Wound();
        DB.LoadBackUp();

        GameQuest.ReceiveMsg(new QuestMsg("EventResult"));
        Assert.IsType<QZ_Four>(Assert.Single(GameQuest.questList));
        GameQuest.nextYear();
        Assert.Equal(14, M_RenWu.All.Single().f_qixian);
    }

    [Fact]
    public void EntriesFillTheSlotsInOrderAndASeventhIsLeftOut()
    {
        var lessons = M_QingYuan.All.Where(rule => rule.f_questtype == QuestType.情缘_教训).Take(7).ToList();
        var bully = lessons[0].f_missiontarget;
        // Seven lovers are pointed at one bully; slots 1 to 6 must name them in order of creation,
        // while slot 7 reads as empty.
        foreach (var rule in lessons)
        {
            rule.f_missiontarget = bully;
            var lover = M_Npc.Get(rule.f_juesename);
            GameQuest.CreateQuest(new() { questType = rule.f_questtype, npc = lover, stringParam = rule.f_name });
        }

        var menu = GameQuest.CheckNPC(M_Npc.Get(bully));
        var expected = lessons.Take(6).Select(rule => rule.f_juesename).Append("");
        Assert.Equal(expected, Enumerable.Range(1, 7).Select(slot => menu[$"mission_param{slot}"].Text));
    }

    [Fact]
    public void AnInjuryLeftUntreatedCountsDownAndBecomesPermanent()
    {
        var injury = Wound();
        Assert.Contains("请在2年内去<color=#A0373A>大理药王庄</color>", M_RenWu.All.Single().f_detail);
        Assert.False(GameQuest.nextYear());
        Assert.Contains("请在1年内去<color=#A0373A>大理</color>", M_RenWu.All.Single().f_detail);
        GameQuest.nextYear();
        Assert.Equal((0, 0, false), (M_RenWu.CountEntities, injury.f_nianxian, injury.IsDeleted));
    }

    [Fact]
    public void ACureClosesOnlyItsOwnEntry()
    {
        var (cured, other) = (Wound(), Wound());
        cured.Delete();
        // The message names no injury, so the quests must tell from the deleted row which of them
        // is over. Single fails if both close or neither does.
        GameQuest.ReceiveMsg(new QuestMsg("治疗"));
        Assert.Equal(other.f_name, M_RenWu.All.Single().f_missiontarget);
    }

    private static M_ShangBing Wound()
    {
        var injury = M_ShangBing.Add(new() { f_name = ID.create().ToString(), f_nianxian = 2 });
        ShangBing.CreateMission(injury);
        return injury;
    }
}
