/*
 * Plays each tutorial in a game driver of its own and adds a picture to the album at each page.
 */
namespace Jianghu.Tools;

/// <summary>Every page of every tutorial.</summary>
internal sealed class TutorialShots : IShots
{
    public void Take(Album album)
    {
        foreach (var tutorial in Enum.GetValues<TutorListen>())
        {
            var game = new GameDriver();
            var page = 0;
            game.BeginTutorial(tutorial, MenPai.武当派);
            if (tutorial is not (TutorListen.练功 or TutorListen.行囊))
                SampleHeroes.Train();
            // Both numbers count from one: the tutorial of value 0 starts with tutorial-1-01.
            game.FollowTutorial(() => album.Add($"tutorial-{(int)tutorial + 1}-{++page:00}", game));
        }
    }
}
