/*
 * Lays out a sheet of thumbnails of the pictures in the scenery folder, then plays the story and
 * photographs it at chosen paintings. Take starts each stretch of play, directly or through
 * Follow, and Photograph clicks on until the wanted painting is behind the talk. The play only
 * goes forward, so the paintings of one stretch must be listed in the order in which the story
 * reaches them.
 */
namespace Jianghu.Tools;

/// <summary>
/// Every painting that a conversation can play before, and moments of the story from its first line to its last.
/// </summary>
internal sealed class SceneryShots : IShots
{
    private const string Folder = "Scenery/";
    private const int Columns = 5;
    private const int LongestScene = 300;
    private const float SecondsToFadeIn = 1.2f;

    public void Take(Album album)
    {
        var keys = Pictures.Keys.Where(key => key.StartsWith(Folder, StringComparison.Ordinal));
        album.Add("scenery-sheet", new Grid(Columns, gap: 12).Padded(new(24, 24, 24, 24)).With(keys.Select(Thumbnail)));

        var opening = SampleHeroes.Seasoned(Ages.LastAtHome);
        GameDialogue.StartConversation(M_Npc.Get(NpcKeys.InstructorGuo), TalkTitles.XuanZeMenPai);
        Photograph(album, opening, "sect-choice", "cottage");

        Follow(album, chapter: 1, age: 20, "sect-hall", "ferry", "stage", "temple");
        Follow(album, chapter: 2, age: 30, "granary", "cottage-snow");
        Follow(album, chapter: 3, age: 40, "vault", "vault-fallen");
        // The driver of the last chapter is kept, because the ending carries on from that game.
        var game = Follow(album, chapter: 4, age: 55, "pass-day", "pass-lamp", "tower-night", "tower-dawn");
        GameDialogue.GameOver();
        Photograph(album, game, "last-words", "almanac");
    }

    /// <summary>
    /// Five of these widths, four gaps of 12 and a padding of 24 on either side make a sheet 2556
    /// wide.
    /// </summary>
    private static Node Thumbnail(string key) =>
        new Column(4).With(new Picture(key).Sized(492, 277), Ui.Line(key[Folder.Length..], Ui.SmallSize));

    private static GameDriver Follow(Album album, int chapter, int age, params string[] paintings)
    {
        // The hero starts a year short, since the turn of the year below adds the last one: for
        // age 20 they are made at 19.
        var game = SampleHeroes.Seasoned(age - 1);
        new QuestDialogue().CreateZhuXianQuest(chapter);
        M_RenWu.ForEachEntity(task => task.f_qixian = 1, task => task.f_missiontype == MissionType.主线任务);
        game.TurnYear();
        foreach (var painting in paintings)
            Photograph(album, game, $"chapter{chapter}-{painting}", painting);
        return game;
    }

    /// <summary>Plays on, by the first answer and winning every fight, until that painting is behind the talk.</summary>
    private static void Photograph(Album album, GameDriver game, string name, string painting)
    {
        game.Settle();
        for (var step = 0; game.Talk.Scenery != Folder + painting; step++)
        {
            // Steps 0 to 300 are played, so a painting that never comes fails the run instead of
            // looping for ever.
            if (step > LongestScene)
                throw new PlaytestException($"The story never comes to \"{painting}\".");
            if (game.Talk.Menu.Count > 0)
                game.Choose(game.Talk.Menu[0]);
            else
                game.Click(TalkPanel.ContinueName);
            // An answer or a click may launch a fight, which must be finished before the talk can
            // go on.
            if (FightDriver.IsLaunched)
                new FightDriver(game).Finish(won: true);
        }
        game.Wait(SecondsToFadeIn);
        album.Add($"story-{name}", game);
    }
}
