namespace Jianghu.Game;

/// <summary>How well one craft came out.</summary>
public enum ShengChanResultType { 普通, 成功, 大成功 }

/// <summary>One craft from a recipe, by a party of some level, at a quality already rolled.</summary>
public sealed class Crafting(M_PeiFang recipe, int partyLevel, ShengChanResultType quality)
{
    private const int SeasonedLevel = 13;
    private const int FullBoostLevel = 24;
    private const float PillBoost = 0.5f;

    // A roll in percent below the first is a great success, and below the second a success.
    private static readonly (int Great, int Good) NoviceOdds = (20, 60);
    private static readonly (int Great, int Good) SeasonedOdds = (25, 70);

    public static ShengChanResultType QualityOf(int roll, int partyLevel)
    {
        var (great, good) = partyLevel < SeasonedLevel ? NoviceOdds : SeasonedOdds;
        return roll < great ? ShengChanResultType.大成功 : roll < good ? ShengChanResultType.成功 : ShengChanResultType.普通;
    }

    public static IEnumerable<(string Item, int Qty)> MaterialsOf(M_PeiFang recipe)
    {
        yield return (recipe.f_cailiao1, recipe.f_cailiao1qty);
        if (recipe.f_cailiao2 != "")
            yield return (recipe.f_cailiao2, recipe.f_cailiao2qty);
    }

    public static bool CanMake(M_PeiFang recipe, int partyLevel) =>
        partyLevel >= recipe.f_needlv && MaterialsOf(recipe).All(material => Bag.Count(Hero.Key, material.Item) >= material.Qty);

    /// <summary>Uses the materials up and puts the product in the bag, with its lines in the open results popup.</summary>
    public void Make()
    {
        foreach (var (item, qty) in MaterialsOf(recipe))
        {
            if (Bag.Find(Hero.Key, item) is { } stack)
                Bag.Remove(stack, qty);
        }
        var product = M_GItem.Get(recipe.f_chanwuname);
        if (recipe.f_chanwutype == ItemType.丹药)
            MakePills(product);
        else
            MakeGear(product);
        PartySkill.Practise(product.f_type switch
        {
            ItemType.丹药 => LifeSkill.炼丹,
            ItemType.防具 => LifeSkill.裁缝,
            _ => LifeSkill.锻造,
        });
    }

    /// <summary>
    /// Below <paramref name="max"/>; in the upper half of the range for a success, the upper quarter for a great one.
    /// </summary>
    public int RandomRange(int min, int max) => quality == ShengChanResultType.普通
        ? Rng.Range(min, max)
        : min + Num.Round(Rng.Range(quality == ShengChanResultType.成功 ? 0.5f : 0.75f, 1) * (max - 1 - min));

    private void MakePills(M_GItem pill)
    {
        var count = recipe.f_chanwuqty + Math.Max((int)quality, Boost(recipe.f_chanwuqty, PillBoost));
        GoalProgress.Made(pill.AddToXingNang(Hero.Key, count));
        GameResult.Append($"获得了「{pill.f_chnname}」" + (count < 2 ? "" : $"×{count}"), ResultType.GOOD);
    }

    private void MakeGear(M_GItem gear)
    {
        var piece = GearRoll.Roll(
            recipe,
            main: () => Boosted(RandomRange(recipe.f_zhushuxingmin, recipe.f_zhushuxingmax + 1), 0.075f),
            bonus: () => Boosted(RandomRange(recipe.f_fujiavaluemin, recipe.f_fujiavaluemax + 1), 0.25f),
            further: promised => BonusCount() - promised);
        Bag.Receive(piece);
        GameResult.Append($"获得了「{gear.f_chnname}」", ResultType.GOOD);
        GoalProgress.Obtained(piece);
        GoalProgress.Made(piece);
    }

    private int BonusCount() => quality switch
    {
        ShengChanResultType.大成功 => recipe.f_fujiaqtymax + 1,
        ShengChanResultType.成功 => recipe.f_fujiaqtymax,
        _ => Rng.Range(recipe.f_fujiaqtymin, recipe.f_fujiaqtymax + 1),
    };

    /// <summary>
    /// A success adds up to <paramref name="share"/> of the value, by the party's level; a great one twice that.
    /// </summary>
    private int Boost(int value, float share) =>
        Num.Round(value * share * (int)quality * Math.Min(FullBoostLevel, partyLevel) / FullBoostLevel);

    private int Boosted(int value, float share) => value + Boost(value, share);
}
