namespace Jianghu.Game;

/// <summary>
/// What follows the view of an offer that a room above the shell makes. The game says what, for each such offer, as it
/// starts (<see cref="Ads.Follow"/>).
/// </summary>
/// <param name="Paid">After a view that paid, once the shell has given whatever it gives itself.</param>
/// <param name="Unpaid">After a view that failed.</param>
/// <param name="Afterwards">After either, and after the offer was declined.</param>
public sealed record AdFollowUp(Action? Paid = null, Action? Unpaid = null, Action? Afterwards = null);

/// <summary>What follows an advertisement. However it ends, whatever was waiting for it carries on.</summary>
internal static class AdOutcomes
{
    private const int ActionPoints = 2;

    // The offers made for the rooms above, which must have said what follows them before a view can end.
    private static readonly Dictionary<AdsType, Port<AdFollowUp>> Theirs =
        new[] { AdsType.真气, AdsType.高手, AdsType.洗髓丹, AdsType.事件负面, AdsType.和解, AdsType.面壁 }
            .ToDictionary(type => type, type => new Port<AdFollowUp>($"Ads[{type}]"));

    private static readonly AdFollowUp Nothing = new();

    public static void Follow(AdsType type, AdFollowUp followUp) => Theirs[type].Plug(followUp);

    public static void Rewarded(AdsType type)
    {
        var hero = M_ZhuJue.Current;
        switch (type)
        {
            case AdsType.银两:
                hero.f_gold += AdOffer.Gold;
                SaveAndTell("获得了" + AdOffer.MoneyText);
                break;
            case AdsType.行动力:
                hero.f_xingdongli += ActionPoints;
                SaveAndTell($"恢复了{ActionPoints}点行动力");
                break;
            case AdsType.丹药 or AdsType.洗髓丹:
                var pill = Bag.Give(type == AdsType.丹药 ? ItemKeys.TonicPill : ItemKeys.ForgettingPill);
                SaveAndTell($"获得了「{pill.Item().f_chnname}」");
                break;
        }
        FollowUpOf(type).Paid?.Invoke();
        Resume(type);
    }

    public static void Failed(AdsType type)
    {
        FollowUpOf(type).Unpaid?.Invoke();
        Resume(type);
    }

    /// <summary>Two offers interrupt something else, which goes on whether they were taken, declined or failed.</summary>
    public static void Resume(AdsType type) => FollowUpOf(type).Afterwards?.Invoke();

    private static AdFollowUp FollowUpOf(AdsType type) => Theirs.TryGetValue(type, out var port) ? port.Plugged : Nothing;

    private static void SaveAndTell(string gain)
    {
        Top.UpdateTop();
        DB.Save();
        GameResult.Show(gain, ResultType.GOOD);
    }
}
