namespace Jianghu.Game;

/// <summary>The sect's storeroom, whose shelves fill as the protagonist rises.</summary>
public static class SectStore
{
    /// <summary>The owner key of what is on sale.</summary>
    public const string Shelves = NpcKeys.StorehouseSteward + "_shop";

    /// <summary>The one steward takes up his post in whichever sect the protagonist joined.</summary>
    public static void Open(MenPai menPai)
    {
        var steward = M_Npc.Get(NpcKeys.StorehouseSteward);
        steward.f_menpai = menPai;
        if (AreaKeys.BySect.TryGetValue(menPai, out var areas))
        {
            steward.f_area = areas.Storehouse;
            steward.f_touxiang = $"{menPai}长老";
        }
        M_Area.GetEntity(steward.f_area)?.f_defaultnpc = steward.f_name;
        SectGrowth.StockStore();
    }
}
