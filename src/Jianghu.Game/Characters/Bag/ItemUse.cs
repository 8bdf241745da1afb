/*
 * Spends one item of a bag stack on the protagonist and reports the outcome through GameResult.
 * Use gathers the refusals first, then tests the attribute and cultivation requirements, and only
 * when both pass does Apply branch on the item's type. Apply changes the hero, the known arts or a
 * recipe, and after it one item leaves the stack. Callers ask IsUsable beforehand, because Use
 * does not test it.
 */
namespace Jianghu.Game;

/// <summary>Swallowing a pill, and reading a manual or a recipe sheet.</summary>
public static class ItemUse
{
    /// <summary>
    /// The type pattern binds before the &amp;&amp;, so the use-type test covers all three types: a
    /// manual marked 无 is as unusable as a pill marked 洗髓.
    /// </summary>
    public static bool IsUsable(this M_XingNang row) =>
        row.f_type is ItemType.丹药 or ItemType.秘笈 or ItemType.图纸 && row.Item().f_usetype is not (UseType.无 or UseType.洗髓);

    /// <summary>Uses one of the stack. A refusal changes no row.</summary>
    public static bool Use(M_XingNang stack)
    {
        var item = stack.Item();
        // ToList runs the iterator to its end here, so several refusals can be reported together
        // and each check sees the state before Apply.
        var refusals = Refusals(item).ToList();
        GameResult.Begin();
        foreach (var refusal in refusals)
            GameResult.Append(refusal, ResultType.NORMAL);

        // An unmet attribute has no line of its own: the detail window has shown it in red.
        if (refusals.Count > 0 || !Requirement.Of(item).TrueForAll(requirement => requirement.IsMet))
            return false;

        Apply(item);
        Bag.Remove(stack, 1);
        GongLi.Count(M_ZhuJue.Current);
        return true;
    }

    private static IEnumerable<string> Refusals(M_GItem item)
    {
        var hero = M_ZhuJue.Current;
        if (Requirement.MasteryOf(item) is { IsMet: false } mastery)
            yield return $"{mastery.Name}未达要求，无法学会武功。";
        if (Remedy.Of(item) is { } remedy && remedy.Candidates().Count == 0)
            yield return $"身上没有{(remedy.TreatsPermanent ? "" : "新的")}{remedy.Kind}，无需服用";
        // Only a full bar refuses: at 9 of 10 the item may be taken, at 10 of 10 it may not.
        if (item.f_usetype == UseType.回复行动力 && hero.f_xingdongli >= hero.f_maxxingdongli)
            yield return "当前行动力已满，无需服用";
        if (item.f_type == ItemType.秘笈 && !Manuals.HasRoomFor(item))
            yield return "武功数量已到达上限";
    }

    private static void Apply(M_GItem item)
    {
        switch (item.f_type)
        {
            case ItemType.丹药:
                SE.DanYao.Play();
                Swallow(item);
                break;
            case ItemType.秘笈:
                SE.Page.Play();
                Manuals.Read(item);
                break;
            case ItemType.图纸:
                SE.Page.Play();
                LearnRecipe(item.f_usestring);
                break;
        }
    }

    private static void Swallow(M_GItem pill)
    {
        var hero = M_ZhuJue.Current;
        var amount = (int)pill.f_usevalue;
        switch (pill.f_usetype)
        {
            case UseType.延长寿命:
                hero.f_maxold += amount;
                GameResult.Append($"延长了 {amount} 年寿命", ResultType.GOOD);
                break;
            case UseType.回复行动力:
                hero.f_xingdongli += amount;
                GameResult.Append($"回复了 {amount} 点行动力", ResultType.GOOD);
                break;
            case UseType.提升属性:
                foreach (var type in Attributes.All)
                {
                    hero.RaiseAttr(type, amount);
                    GameResult.Append($"{type} +{pill.f_usevalue}", ResultType.GOOD);
                }

                break;
            default:
                // Use types without a case above go to ShangBing.ChiYao, and no result line is
                // added for them here.
                ShangBing.ChiYao(pill);
                break;
        }
    }

    private static void LearnRecipe(string key)
    {
        // For a sheet f_usestring is a recipe key, where for a manual it is an art key. The
        // message takes its name from the product's row.
        var recipe = M_PeiFang.Get(key);
        recipe.f_islearned = true;
        GameResult.Append($"学会了「{M_GItem.Get(recipe.f_chanwuname).f_chnname}」的制作方法", ResultType.GOOD);
    }
}
