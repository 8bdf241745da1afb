namespace Jianghu.Tables;

/// <summary>One question (题目) of a quiz event.</summary>
public sealed class M_TiMu : Row<M_TiMu>
{
    public Events f_event { get; set => field = Changed(value); }

    public string f_question { get; set => field = Changed(value); } = "";

    // Three or four, the right one first.
    public IReadOnlyList<string> f_answers { get; set => field = Changed(value); } = [];
}
