namespace Jianghu.Tools;

/// <summary>
/// Each speaker of the story's chapters at the first line that they say in it, at the age of that scene, so
/// that their faces can be held against their words.
/// </summary>
internal sealed class StoryShots : IShots
{
    private const string SectManager = "";

    // The scene, by the chapter's step, and the person that the chapter opens it with; the others come in as they speak.
    private static readonly (string Title, int Age, int Step, string Opener)[] Scenes =
    [
        (TalkTitles.ZhuXian1, Ages.Start, 0, NpcKeys.InstructorGuo),
        (TalkTitles.ZhuXian1, 20, 2, NpcKeys.InstructorGuo),
        (TalkTitles.ZhuXian1, 20, 3, NpcKeys.InstructorGuo),
        (TalkTitles.ZhuXian1, 20, 4, NpcKeys.FirstVillain),
        (TalkTitles.ZhuXian1, 20, 5, NpcKeys.FirstVillain),
        (TalkTitles.ZhuXian1, 20, 6, NpcKeys.FirstVillain),
        (TalkTitles.ZhuXian1, 20, 9, NpcKeys.InstructorGuo),
        (TalkTitles.ZhuXian2, 30, 1, NpcKeys.InstructorGuo),
        (TalkTitles.ZhuXian2, 30, 2, NpcKeys.InstructorGuo),
        (TalkTitles.ZhuXian2, 30, 3, NpcKeys.InstructorGuo),
        (TalkTitles.ZhuXian2, 30, 4, NpcKeys.ElderOfPair),
        (TalkTitles.ZhuXian2, 30, 5, NpcKeys.YoungerOfPair),
        (TalkTitles.ZhuXian2, 30, 6, NpcKeys.ElderOfPair),
        (TalkTitles.ZhuXian3, 40, 1, NpcKeys.ElderOfPair),
        (TalkTitles.ZhuXian3, 40, 2, NpcKeys.SecondVillain),
        (TalkTitles.ZhuXian3, 40, 3, NpcKeys.Duellist),
        (TalkTitles.ZhuXian3, 40, 4, NpcKeys.Duellist),
        (TalkTitles.ZhuXian3, 40, 6, NpcKeys.InstructorGuo),
        (TalkTitles.ZhuXian3, 40, 6, NpcKeys.ElderOfPair),
        (TalkTitles.ZhuXian3, 40, 7, NpcKeys.ElderOfPair),
        (TalkTitles.ZhuXian4, 55, 1, SectManager),
        (TalkTitles.ZhuXian4, 55, 2, NpcKeys.Invader),
        (TalkTitles.ZhuXian4, 55, 3, NpcKeys.Invader),
        (TalkTitles.ZhuXian4, 55, 4, NpcKeys.SecondVillain),
        (TalkTitles.ZhuXian4, 55, 5, NpcKeys.SecondVillain),
    ];

    public void Take(Album album)
    {
        // Once in each chapter is enough: the cast's faces change only from one chapter to the next.
        var shown = new HashSet<(string, string)>();
        foreach (var (title, age, step, opener) in Scenes)
        {
            var game = new GameDriver(seed: 1);
            game.EnterLife(age);
            var npc = opener == SectManager ? Npcs.SectManager : M_Npc.Get(opener);
            GameDialogue.StartConversation(npc, new QuestDialogueInfo(title)
            {
                ["mission_step"] = step,
                ["zhujuename"] = M_ZhuJue.Current.FullName(),
                ["diwei"] = M_ZhuJue.Current.f_diwei.ToShowString(),
            });
            game.Settle();
            while (GameDialogue.isShowing() && game.Talk.Line is { } line)
            {
                if (line.Voice == TalkVoice.Speaker && GameDialogue.Npc is { } speaker && shown.Add((title, speaker.f_name)))
                    album.Add($"story-{title}-{speaker.f_name}", game);
                if (game.FindControl(TalkPanel.ContinueName) is not { } screen)
                    break;
                game.Click(screen);
            }
        }
    }
}
