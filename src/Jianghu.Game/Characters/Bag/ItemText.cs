namespace Jianghu.Game;

/// <summary>The words and picture keys that describe an item.</summary>
public static class ItemText
{
    private const string Indent = "   ";

    public static string Icon(M_GItem item) => "Texture/item/" + item.f_png;

    /// <summary>A weapon's attack, or the life that armour adds.</summary>
    public static string MainLine(ItemType type, string value) => (type == ItemType.防具 ? "生命值 +" : "攻击力 ") + value;

    /// <summary>A line for each attribute whose amount is above zero.</summary>
    public static IEnumerable<string> BonusLines(Func<ShuXingType, int> amount) =>
        Attributes.All.Where(type => amount(type) > 0).Select(type => $"{type} +{amount(type)}");

    /// <summary>A bag row's own values or its description, and then what it asks of the protagonist.</summary>
    public static string Describe(M_XingNang row)
    {
        var item = row.Item();
        var description = row.f_type.isZhuangBei()
            ? string.Join('\n', BonusLines(row.Bonus).Prepend(MainLine(row.f_type, $"{row.f_zhushuxing}")))
            : item.f_desc;
        var requirements = Requirement.Of(item);
        if (Requirement.MasteryOf(item) is { } mastery)
            requirements.Add(mastery);
        return requirements.Count == 0
            ? description
            : description + string.Join('\n', requirements.Select(RequirementLine).Prepend("\n\n\n使用条件："));
    }

    /// <summary>The ranges that a recipe's product is rolled from.</summary>
    public static string Describe(M_PeiFang recipe)
    {
        var product = M_GItem.Get(recipe.f_chanwuname);
        if (!product.f_type.isZhuangBei())
            return product.f_desc;

        var fixedBonuses = Attributes.All
            .Where(type => GearRoll.IsFixed(recipe, type))
            .Select(type => $"{type} +{recipe.f_fujiavaluemin}~{recipe.f_fujiavaluemax}");
        string[] lines =
        [
            MainLine(product.f_type, $"{recipe.f_zhushuxingmin}~{recipe.f_zhushuxingmax}"),
            .. fixedBonuses,
            $"{recipe.f_fujiaqtymin}~{recipe.f_fujiaqtymax}条附加属性",
        ];
        return string.Join('\n', lines);
    }

    /// <summary>The red looks at the bare value only, so a red line may still be met with the help of gear.</summary>
    private static string RequirementLine(Requirement requirement)
    {
        var line = $"{Indent}{requirement.Name}达到{requirement.Needed}";
        return requirement.Own < requirement.Needed ? $"<color=#A0373A>{line}</color>" : line;
    }
}
