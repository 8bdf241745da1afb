/*
 * Shows the current goal of one chain and pays its reward when the button is clicked. Money and
 * materials are paid at once, and Claim then moves the line on. A title takes two stages:
 * OfferTitles draws the offer, parks this line in currentOption and opens a conversation, and
 * SelectChengHao later brings the chosen index back to it. Both ways end in nextMuBiao, which
 * closes the goal, redraws the line and saves.
 */
namespace Jianghu.Game;

/// <summary>One chain's line on the goals page. Claiming a goal moves the line on to the next.</summary>
public sealed partial class MuBiaoOption : Box
{
    private const int TitleVariables = 3;

    private M_MuBiao _MuBiao;
    /// <summary>
    /// The latest offer, in the order shown: index 0 is the text in chenghao1. A choice must stay
    /// below its count, which can be under three.
    /// </summary>
    private List<M_ChengHao> _ChengHaos = [];

    static MuBiaoOption() => ProcessState.OnReset(() => currentOption = null);

    public MuBiaoOption(M_MuBiao muBiao) : base(Palette.Paper, 8)
    {
        _MuBiao = muBiao;
        Layout();
        init(muBiao);
    }

    /// <summary>The line whose title is being chosen.</summary>
    public static MuBiaoOption? currentOption { get; private set; }

    private ChengHaoRare TitleGrade => (ChengHaoRare)_MuBiao.f_rewardvalue;

    private string MaterialName => M_GItem.Get(_MuBiao.f_rewardparam).f_chnname;

    public static void SelectChengHao(int index) => currentOption?.selectChengHao(index);

    public void init(M_MuBiao muBiao)
    {
        _MuBiao = muBiao;
        // Capped for display, so 12 of 10 reads 10/10 and fills the bar exactly. The float cast
        // below keeps 3 of 10 from dividing to 0.
        var reached = Math.Min(muBiao.f_value, muBiao.f_qty);
        title.Text = muBiao.f_desc;
        (reward.Text, reward.Color) = muBiao.f_MuBiaoRewardType switch
        {
            MuBiaoRewardType.银两 => (muBiao.f_rewardvalue.Money(), Palette.Ink),
            MuBiaoRewardType.材料 => ($"{MaterialName}×{muBiao.f_rewardvalue}", Palette.Ink),
            _ => ($"{TitleGrade}称号", TitleGrade.GetColor()),
        };
        bar.Value = (float)reached / muBiao.f_qty;
        progress.Text = $"{reached}/{muBiao.f_qty}";
        ShowState(muBiao.f_canget, muBiao.f_isfinish);
    }

    public void getReward()
    {
        var amount = _MuBiao.f_rewardvalue;
        switch (_MuBiao.f_MuBiaoRewardType)
        {
            case MuBiaoRewardType.银两:
                M_ZhuJue.Current.f_gold += amount;
                Top.UpdateTop();
                Claim("获得了" + amount.Money());
                break;
            case MuBiaoRewardType.材料:
                Bag.Give(_MuBiao.f_rewardparam, amount);
                Claim($"获得了「{MaterialName}」×{amount}");
                break;
            default:
                OfferTitles();
                break;
        }
    }

    public void selectChengHao(int index)
    {
        // Cleared first, so that a repeated choice finds no line and grants nothing more.
        currentOption = null;
        Claim(Titles.Grant(_ChengHaos[index]));
        MuBiaoPage.updateChengHao();
    }

    public void nextMuBiao()
    {
        // At the end of a chain Close returns the same goal, which init then shows as over. Saving
        // comes last, when the reward is given and the chain has moved.
        init(Goals.Close(_MuBiao));
        DB.Save();
    }

    private static string OfferText(M_ChengHao? offer) =>
        offer == null ? "" : $"{offer.f_name}<size=30>  {Markup.Em(7, $"{offer.f_shuxingtype}+{offer.f_value}")}</size>";

    private void Claim(string line)
    {
        GameResult.Show(line, ResultType.GOOD);
        nextMuBiao();
    }

    private void OfferTitles()
    {
        _ChengHaos = Goals.DrawTitles(TitleGrade);
        // With every title of the grade won, the goal still closes, so the chain goes on without a
        // reward.
        if (_ChengHaos.Count == 0)
        {
            GameResult.Show($"{TitleGrade}称号已尽归你所有", ResultType.NORMAL);
            nextMuBiao();
            return;
        }
        // Set before the conversation starts, since the choice reaches this line only through it.
        currentOption = this;
        var offer = new QuestDialogueInfo(TalkTitles.ChoseChengHao);
        for (var i = 0; i < TitleVariables; i++)
            offer[$"chenghao{i + 1}"] = OfferText(_ChengHaos.ElementAtOrDefault(i));
        GameDialogue.StartConversation(null, offer);
    }
}
