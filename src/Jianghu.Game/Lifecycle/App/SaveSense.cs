namespace Jianghu.Game;

/// <summary>
/// Holds the rows of a save that has just been read against one another, and each number against its column's sense. What
/// play never leaves behind, and whose meaning cannot be told, is damage: the save is refused, so that its previous version
/// is read in its place. It runs once after each load, before anything is mended.
/// </summary>
public static class SaveSense
{
    /// <summary>
    /// Throws <see cref="InvalidDataException"/> at the first thing that no play could have saved. A save that this build
    /// wrote (<paramref name="isOwn"/>) is held to what this build's play leaves too.
    /// </summary>
    public static void Hold(bool isOwn)
    {
        var hero = M_ZhuJue.Current;
        HoldLife(hero);
        HoldName();
        HoldYear();
        HoldSect(hero);
        HoldRanks(hero);
        HoldPurse(hero);
        HoldGear(hero);
        HoldQuests();
        HoldParty();
        HoldKeys();
        if (isOwn)
            HoldArtLevels();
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
        if (span > LongestLife(hero))
            Refuse($"the protagonist of {hero.f_old} has a life of {hero.f_maxold} years");
    }

    // The life's name is written twice, since its meridian points are granted once a name: a byte changed in one of the
    // two would make a life that the store never counted. The record of an earlier version has the name once.
    private static void HoldName()
    {
        if (M_Life.FindEntity() is { f_namecopy: not "" } life && life.f_namecopy != life.f_name)
            Refuse($"the life is named {life.f_name} and {life.f_namecopy}");
    }

    // Four checks open a year, and a save made among them owes what is left of them.
    private static void HoldYear()
    {
        if (M_Life.FindEntity() is { f_checksleft: < 0 or > YearEndStep.Mission + 1 } life)
            Refuse($"the year owes {life.f_checksleft} of its opening checks");
    }

    // Only pills lengthen a life. However rich the player, a year can bring no more of them than its action points can
    // brew, and none can give more years than the catalogue's best; so a life that has lived few years cannot be long.
    private static long LongestLife(M_ZhuJue hero)
    {
        var bestPill = M_GItem.All.Where(item => item.f_usetype == UseType.延长寿命).Max(item => (long?)(int)item.f_usevalue) ?? 0;
        var years = (long)hero.f_old - Ages.Start + 1;
        return (hero.AsShipped()?.f_maxold ?? 0) + years * Math.Max(0, hero.f_maxxingdongli) * bestPill;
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

    // A rank's and a tier's thresholds, pay and income are looked up by their number, and no promotion goes past the head
    // of a sect or the highest tier: the rows take any number, but these the game cannot show or play on.
    private static void HoldRanks(M_ZhuJue hero)
    {
        if (!Enum.IsDefined(hero.f_diwei) || !Enum.IsDefined(hero.f_dengji))
            Refuse($"the protagonist has the rank {hero.f_diwei} and the tier {hero.f_dengji}");
        if (M_Npc.FindEntity(npc => !Enum.IsDefined(npc.f_diwei) || !Enum.IsDefined(npc.f_dengji)) is { } other)
            Refuse($"{other.f_name} has the rank {other.f_diwei} and the tier {other.f_dengji}");
    }

    // Each kind of quest is entered in the task log under its own kind of mission, and a chore is done at a spot of
    // chores; a quest that reads another kind's row finds nothing that it knows.
    private static void HoldQuests()
    {
        foreach (var quest in M_RenWu.FindEntities(row => !row.f_isfinish))
        {
            if (MissionOf(quest.f_questtype) != quest.f_missiontype)
                Refuse($"the {quest.f_missiontype} {quest.f_renwuname} is of the kind {quest.f_questtype}");
            if (quest.f_questtype == QuestType.门派_打杂 && quest.f_missiontarget == "")
                Refuse($"the chore {quest.f_renwuname} is to be done at no spot");
            if (quest.f_questtype == QuestType.门派_打杂 && M_Npc.GetEntity(quest.f_missiontarget) is { } spot
                && (!QM_DaZa.IsChoreSpot(spot) || (spot.f_area == "" && QM_DaZa.IsUnderway(quest))))
                Refuse($"the chore {quest.f_renwuname} is to be done at {spot.f_name}, a {spot.f_type} in \"{spot.f_area}\"");
            if (quest.f_faqijuese == "" && quest.f_missiontype is MissionType.门派任务 or MissionType.情缘任务)
                Refuse($"the {quest.f_missiontype} {quest.f_renwuname} was given by nobody");
        }
    }

    // The pedlar of the offers lives nowhere, so nobody can ask him along, and he never speaks as the one spoken to.
    private static void HoldParty()
    {
        if (M_Npc.GetEntity(NpcKeys.AdHost) is { f_isteammate: true } pedlar)
            Refuse($"{pedlar.f_name}, the pedlar of the offers, is a companion");
    }

    // The protagonist's threshold of an art is the catalogue's for its level, set as the art is learned and at every rise,
    // so it vouches for the level where the two levels' thresholds differ. An earlier build's catalogue may have had other
    // thresholds, and an art that the catalogue lacks at its level is the repair's to mend.
    private static void HoldArtLevels()
    {
        foreach (var known in KnownArts.Of(Hero.Key))
        {
            var (art, lv) = (known.f_wugongname, known.f_currentlv);
            var level = M_GWuGongDetail.FindEntity(row => row.f_lv == lv && row.f_wugongname == art);
            if (level != null && level.f_maxexp != known.f_maxexp)
                Refuse($"the protagonist's {art} at level {lv} needs {known.f_maxexp}, not {level.f_maxexp}");
        }
    }

    // Play gives keys only to the rows that it adds, and the content names its own rows by theirs.
    private static void HoldKeys()
    {
        foreach (var table in GameTables.Database.Tables)
        {
            var key = table.Columns[0];
            foreach (var row in table.Rows)
            {
                if (row.Id.IsShipped && table.ChangedCell(row, key) != "")
                    Refuse($"a shipped row of {table.Name} is under the key \"{row.f_name}\"");
            }
        }
    }

    /// <summary>The kind of mission under which each kind of quest is filed in the task log.</summary>
    public static MissionType MissionOf(QuestType kind) => kind switch
    {
        < QuestType.运镖 => MissionType.门派任务,
        < QuestType.情缘_求物 => MissionType.委托任务,
        < QuestType.主线_1 => MissionType.情缘任务,
        < QuestType.伤病 => MissionType.主线任务,
        QuestType.伤病 => MissionType.伤病,
        _ => MissionType.掌门任务,
    };

    private static bool IsSectTask(M_RenWu task) => task.f_missiontype is MissionType.门派任务 or MissionType.掌门任务;

    // Every cost is weighed before it is paid, and a stack that is used up is taken out of the bag.
    private static void HoldPurse(M_ZhuJue hero)
    {
        if (hero.f_gold < 0 || hero.f_xingdongli < 0 || hero.f_maxxingdongli < 0)
            Refuse($"the protagonist has {hero.f_gold} 文 and {hero.f_xingdongli} of {hero.f_maxxingdongli} action points");
        if (M_XingNang.FindEntity(row => row.f_juesename == Hero.Key && row.f_qty < 1) is { } stack)
            Refuse($"the bag holds {stack.f_qty} of {stack.f_daojuname}");
    }

    // A piece is marked as worn exactly while the protagonist's slot of its kind names it: the bag hides a worn piece
    // from its tabs, so one that no slot names could be neither seen nor taken off.
    private static void HoldGear(M_ZhuJue hero)
    {
        var worn = M_XingNang.FindEntities(row => row.f_iseuipped);
        foreach (var piece in worn)
        {
            var slot = piece.f_type == ItemType.防具 ? hero.f_fangjuid : hero.f_wuqiid;
            if (piece.f_juesename != Hero.Key || !piece.f_type.isZhuangBei() || piece.f_zhuangbeiid != slot)
                Refuse($"{piece.f_juesename}'s {piece.f_daojuname} {piece.f_zhuangbeiid} is worn in the slot of {slot}");
        }
        foreach (var slot in new[] { hero.f_wuqiid, hero.f_fangjuid }.Where(slot => slot > 0))
        {
            if (!worn.Exists(piece => piece.f_zhuangbeiid == slot))
                Refuse($"the protagonist wears {slot}, which is no piece of the bag");
        }
    }
}
