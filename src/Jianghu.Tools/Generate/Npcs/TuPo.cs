namespace Jianghu.Tools;

/// <summary>Prepares the ordinary NPCs as companions: what a breakthrough with each raises, and its experience.</summary>
public sealed class TuPo : Generator
{
    public override string Verb => "breakthroughs";

    public override string Description => "Derive the ordinary NPCs' breakthrough attribute and companion experience.";

    public override IReadOnlyList<Output> Outputs => [Output.Columns<M_Npc>("breakthroughs")];

    public override void Run()
    {
        var bag = new TokenBag<ShuXingType>((ShuXingType.膂力, 1), (ShuXingType.身法, 1), (ShuXingType.根骨, 6), (ShuXingType.体魄, 13));
        // Both follow from the growth and the level, so whatever stood there before is set anew.
        Each(OrdinaryNpcs(), npc =>
        {
            npc.f_tupotype = Favoured(npc.f_changzhangtype) ?? bag.Draw();
            if (npc.f_lv > 0)
                npc.f_exp = ExtensionMethods.GetDuiYouExp(Math.Min(npc.f_lv, GrowthPlan.FinalLevel) - 1);
        });
    }

    private static ShuXingType? Favoured(NPC_ChengZhangType growth) => growth switch
    {
        NPC_ChengZhangType.膂力 or NPC_ChengZhangType.膂力身法 => ShuXingType.膂力,
        NPC_ChengZhangType.根骨 or NPC_ChengZhangType.根骨膂力 => ShuXingType.根骨,
        NPC_ChengZhangType.体魄 or NPC_ChengZhangType.体魄根骨 => ShuXingType.体魄,
        NPC_ChengZhangType.身法 or NPC_ChengZhangType.身法体魄 => ShuXingType.身法,
        _ => null,
    };
}
