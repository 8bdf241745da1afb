namespace Jianghu.Game;

/// <summary>
/// Holds the rows of a save that has just been read against one another, and each number against its column's sense. What
/// play never leaves behind, and whose meaning cannot be told, is damage: the save is refused, so that its previous version
/// is read in its place. It runs once after each load, before anything is mended.
/// </summary>
public static class SaveSense
{
    /// <summary>Throws <see cref="InvalidDataException"/> at the first thing that no play could have saved.</summary>
    public static void Hold()
    {
        var hero = M_ZhuJue.Current;
        HoldLife(hero);
        HoldSect(hero);
        HoldPurse(hero);
    }

    private static void Refuse(string why) => throw new InvalidDataException($"The save is damaged: {why}.");

    // A life starts at ten and ends in the year when its years run out. An injury may have taken the lifespan below the
    // age since, but never by more than the injuries in force take; so no age can wrap as the year turns.
    private static void HoldLife(M_ZhuJue hero)
    {
        long taken = 0;
        foreach (var injury in M_ShangBing.All)
        {
            var years = injury.f_type == ShangBingType.内伤 ? -injury.f_value2 : 0;
            if (injury.f_value1 > 0 || injury.f_value2 > 0 || years > ShangBing.MostYearsTaken)
                Refuse($"the injury {injury.f_mingcheng} adds {injury.f_value1} and {injury.f_value2}");
            taken += years;
        }
        var span = hero.f_maxold + taken;
        if (hero.f_old < Ages.Start || hero.f_old > span || span >= int.MaxValue)
            Refuse($"the protagonist is {hero.f_old} in a life of {hero.f_maxold} years, and injuries take {taken}");
    }

    // A sect is chosen in the last year at home and never left; its rank and its missions come with it.
    private static void HoldSect(M_ZhuJue hero)
    {
        var hasSect = Sects.Of(hero.f_menpai) != null;
        if (hasSect && hero.f_old < Ages.LastAtHome)
            Refuse($"the protagonist is in {hero.f_menpai} at {hero.f_old}");
        if (!hasSect && hero.f_old >= Ages.Disciple)
            Refuse($"the protagonist has grown up to {hero.f_old} without a sect");
        if (!hasSect && hero.f_diwei != DiWei.记名弟子)
            Refuse($"the protagonist is a {hero.f_diwei} of no sect");
        if (!hasSect && M_RenWu.FindEntity(IsSectTask) is { } task)
            Refuse($"the protagonist of no sect has the sect's task {task.f_renwuname}");
    }

    private static bool IsSectTask(M_RenWu task) => task.f_missiontype is MissionType.门派任务 or MissionType.掌门任务;

    // Every cost is weighed before it is paid, and a stack that is used up is taken out of the bag.
    private static void HoldPurse(M_ZhuJue hero)
    {
        if (hero.f_gold < 0 || hero.f_xingdongli < 0 || hero.f_maxxingdongli < 0)
            Refuse($"the protagonist has {hero.f_gold} 文 and {hero.f_xingdongli} of {hero.f_maxxingdongli} action points");
        if (M_XingNang.FindEntity(row => row.f_juesename == Hero.Key && row.f_qty < 1) is { } stack)
            Refuse($"the bag holds {stack.f_qty} of {stack.f_daojuname}");
    }
}
