/*
 * Takes the goals page at three stages of a life, each in a new game from ShowGoals, then goes on
 * in the last of them to claim a title and to open two agents' dialogues. The typical life comes
 * last because its game is the one carried on.
 */
namespace Jianghu.Tools;

/// <summary>The goals page early, midway and late in a life, the choice of a title, and the agents' counters.</summary>
internal sealed class QuestShots : IShots
{
    public void Take(Album album)
    {
        ShowGoals(album, "empty", age: 11, () => { });
        ShowGoals(album, "full", age: 62, FinishEverything);
        var game = ShowGoals(album, "typical", age: 26, GetSomewhere);

        game.Click(MuBiaoOption.ClaimCaption);
        game.ReadOn();
        album.Add("goals-title", game);

        GamePage.ShowZhuJue();
        foreach (var (name, agent) in new[] { ("escort", NpcKeys.EscortAgent), ("assassination", NpcKeys.AssassinAgent) })
        {
            GameDialogue.JiGouStart(M_Npc.Get(agent));
            game.ReadOn();
            album.Add($"commission-{name}", game);
        }
    }

    /// <summary>
    /// The furnishing runs after the game has started, as it changes the current protagonist, and
    /// before the page is opened.
    /// </summary>
    private static GameDriver ShowGoals(Album album, string state, int age, Action furnish)
    {
        var game = SampleHeroes.Seasoned(age);
        furnish();
        GamePage.ShowMuBiao();
        game.Wait(4);
        album.Add($"goals-{state}", game);
        return game;
    }

    private static void GetSomewhere()
    {
        SampleHeroes.MidLife();
        GoalProgress.Set(MuBiaoType.累计武功, 3);
        GoalProgress.Set(MuBiaoType.本派武功, 2);
        GoalProgress.Set(MuBiaoType.累计队友, 1);
        GoalProgress.Raise(MuBiaoType.获得武器, nameof(ItemRare.二阶));
        // Closes just the first goal of each of these two types.
        Goals.Close(M_MuBiao.All.First(goal => goal.f_type == MuBiaoType.功力));
        Goals.Close(M_MuBiao.All.First(goal => goal.f_type == MuBiaoType.累计武功));
    }

    private static void FinishEverything()
    {
        SampleHeroes.HasEverything();
        (M_ZhuJue.Current.f_diwei, M_ZhuJue.Current.f_gongli) = (DiWei.掌门, 81240);
        Top.UpdateTop();
        M_MuBiao.ForEachEntity(goal => goal.f_value = goal.f_qty);
        // Every value was filled above; the 功力 goals of 80000 and up are left out here, so they
        // stay full but are not closed.
        M_MuBiao.ForEachEntity(goal => Goals.Close(goal), goal => goal.f_type != MuBiaoType.功力 || goal.f_qty < 80000);
    }
}
