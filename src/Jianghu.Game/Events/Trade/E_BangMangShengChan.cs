/*
 * Offers work at a making skill, paid with the finished product. A skill enters Jobs only if some
 * kind has a basic recipe of the share's grade, so the draws in Init find something whenever
 * GetPercent is above 0. The piece is made before WorkHelp's backup and so outlasts an undo.
 */
namespace Jianghu.Game;

/// <summary>Helping to make something (帮忙生产): a weapon, pills or armour.</summary>
public sealed class E_BangMangShengChan : WorkHelp, IWeighted
{
    private const int PartnersLead = 0;

    private static readonly Dictionary<LifeSkill, string> Verbs = new()
    {
        [LifeSkill.锻造] = "打造",
        [LifeSkill.炼丹] = "炼制",
        [LifeSkill.裁缝] = "缝制",
    };

    private M_PeiFang _PeiFang = null!;

    private static IEnumerable<LifeSkill> Jobs =>
        Verbs.Keys.Where(skill => IsLearning(skill) && Partners(skill, PartnersLead).Any() && Products(skill).Any());

    public static int GetPercent() => Jobs.Any() ? 30 : 0;

    public override void Init()
    {
        var skill = Jobs.Draw();
        // The kind is drawn before the recipe, so a weapon kind gains no chances by having many
        // recipes.
        _PeiFang = Recipes(skill, Products(skill).Draw()).Draw();
        OnWork(() => ReceiveMade(_PeiFang));
        Open(Partners(skill, PartnersLead).Draw(), new()
        {
            ["itemname"] = M_GItem.Get(_PeiFang.f_chanwuname).f_chnname,
            ["dongci"] = Verbs[skill],
        });
    }

    private static IEnumerable<ItemType> Products(LifeSkill skill)
    {
        // Tailoring takes the last arm, as would a skill added to Verbs without an arm of its own.
        var kinds = skill switch
        {
            LifeSkill.锻造 => UsableWeaponKinds,
            LifeSkill.炼丹 => [ItemType.丹药],
            _ => [ItemType.防具],
        };
        return kinds.Where(kind => Recipes(skill, kind).Any());
    }

    private static IEnumerable<M_PeiFang> Recipes(LifeSkill skill, ItemType kind) => M_PeiFang.All.Where(recipe =>
        recipe.f_isbasic && recipe.f_chanwutype == kind && recipe.f_chanwurare == GradeOfShare(skill));
}
