namespace Jianghu.Tools;

/// <summary>Every quiz has questions, and every question has one right answer that can be told from the others.</summary>
public sealed class QuizCheck : RowCheck
{
    private const int FewestQuestions = 10;
    private const int FewestAnswers = 3;

    protected override void Check()
    {
        var quizzes = Enum.GetValues<Events>().Where(kind => kind.GetInstance() is Quiz).ToList();
        foreach (var kind in quizzes)
            Need<M_TiMu>($"questions for {kind}", row => row.f_event == kind, FewestQuestions);
        Each(M_TiMu.All, row => quizzes.Contains(row.f_event), "its event is no quiz");
        Each(M_TiMu.All, row => row.f_answers.Count is >= FewestAnswers and <= Quiz.MostAnswers, "needs three or four answers");
        Each(M_TiMu.All, row => row.f_answers.Distinct().Count() == row.f_answers.Count, "gives an answer twice");
        Unique(M_TiMu.All, row => row.f_question, "question");
    }
}
