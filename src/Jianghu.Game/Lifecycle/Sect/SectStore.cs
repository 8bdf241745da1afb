namespace Jianghu.Game;

/// <summary>The sect's storeroom, whose shelves fill as the protagonist rises.</summary>
public static class SectStore
{
    private const string Shelves = NpcKeys.StorehouseSteward + "_shop";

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
        Release();
    }

    /// <summary>Moves the stock that waits for the protagonist's rank onto the shelves.</summary>
    public static void Release()
    {
        var hero = M_ZhuJue.Current;
        var rank = (int)hero.f_diwei;
        foreach (var row in Bag.Of($"{Shelves}_{hero.f_menpai}_{rank}").Concat(Bag.Of($"{Shelves}_all_{rank}")))
            row.f_juesename = Shelves;
    }
}
