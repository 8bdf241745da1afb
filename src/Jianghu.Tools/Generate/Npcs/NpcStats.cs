namespace Jianghu.Tools;

/// <summary>Runs the stat editor's rolls over every fighter, keeping whatever was set by hand, and counts its power.</summary>
public sealed class NpcStats : Generator
{
    public override string Verb => "npc-stats";

    public override string Description => "Derive every fighter's growth plan, arts, masteries and power.";

    public override IReadOnlyList<Output> Outputs => [Output.Columns<M_Npc>("stats"), Output.Rows<M_JSWugong>()];

    public override void Run() => Each(M_Npc.FindEntities(npc => npc.f_wuqiname != ""), Derive);

    private static void Derive(M_Npc npc)
    {
        var editor = new NPCLayer(npc);
        PlanAttributes(npc);
        PickArts(npc, editor);
        CountPower(npc);
        if (IsOrdinary(npc))
            RollCharacter(npc, editor);
        foreach (var skill in LifeSkills.All)
            npc.SetPlan(skill, npc.Level(skill), npc.Planned(skill));
        if (npc.IsCommoner() && npc.Likes().Count == 0)
            editor.xihaoRandom();
    }

    private static void PlanAttributes(M_Npc npc)
    {
        if (Attributes.All.Any(type => npc.Plan(type).Start > 0))
            return;
        if (NpcBuilder.Average(npc) > 0)
        {
            foreach (var type in Attributes.All)
                npc.SetPlan(type, npc.Attr(type), 0);
        }
        else if (npc.f_zuizhongzhi > 0)
            AttributeRoll.Growing(npc);
        else
            AttributeRoll.Fixed(npc);
    }

    private static void PickArts(M_Npc npc, NPCLayer editor)
    {
        var authored = KnownArts.Of(npc.f_name).Count > 0;
        if (authored)
            return;
        editor.next();
        // A save finds shipped rows by key, so these keys must not change from one run to the next.
        foreach (var art in KnownArts.Of(npc.f_name))
            art.f_name = $"{npc.f_name}_{art.f_wugongname}";
    }

    /// <summary>A new game gives people and monsters real gear; the others fight with a poor weapon and no armour.</summary>
    private static void CountPower(M_Npc npc)
    {
        var getsGear = npc.IsCommoner() || npc.f_type == JueSeType.野怪;
        PlainGear.Wear(npc, npc.f_wuqiname,
            recipe => PlainGear.Make(recipe, getsGear ? PlainGear.Midpoint(recipe) : recipe.f_zhushuxingmin));
        if (getsGear)
            PlainGear.Wear(npc, npc.f_fangjuname, NPCGongLiTest.newItem);
        GongLi.Count(npc);
        npc.f_wuqingid = npc.f_fangjuid = 0;
    }

    private static void RollCharacter(M_Npc npc, NPCLayer editor)
    {
        if (npc.f_mingsheng == 0)
            npc.f_mingsheng = editor.RollFame();
        if (npc.f_xiayi == 0)
            npc.f_xiayi = editor.RollChivalry();
        var skillsByHand = LifeSkills.All.Any(skill => npc.Planned(skill) > 0);
        if (!skillsByHand)
            editor.jiyiRandom();
        if (npc.f_rare != NPC_Rare.平庸)
            return;
        npc.f_rare = editor.Aptitude;
        if (skillsByHand)
            editor.reCountJiYi();
    }
}
