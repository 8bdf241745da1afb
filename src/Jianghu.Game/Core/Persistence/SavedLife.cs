namespace Jianghu.Game;

/// <summary>
/// The life's own row in the save (<see cref="M_Life"/>). It names the life, so that its meridian points are added to the
/// running total once, and it marks the life as ended, so that a restart at the obituary finds the obituary again.
/// </summary>
public static class SavedLife
{
    /// <summary>The record of the life in the rows. A save from before records were kept is given one.</summary>
    public static M_Life Record => M_Life.FindEntity() ?? Begin();

    /// <summary>Whether the rows hold a life that has ended: nothing is left of it but its obituary.</summary>
    public static bool IsOver => M_Life.FindEntity(life => life.f_old > 0) != null;

    /// <summary>A new name for a new protagonist.</summary>
    public static M_Life Begin()
    {
        M_Life.ForEachEntity(life => life.Delete());
        return M_Life.Add(new() { f_name = ID.create().ToString() });
    }

    /// <summary>
    /// Writes down the end and saves the rows as they are at it, before anything is granted: from here on a restart finds
    /// this end, not the year before it or the fight that caused it. Returns the end, which an obituary read again shows.
    /// </summary>
    public static M_Life End(M_ZhuJue hero, string obituary)
    {
        var life = Record;
        var wasOver = IsOver;
        if (!wasOver)
            life.f_old = hero.f_old;
        // The record of an earlier version, or one given back by the store without its words, lacks them; the rows that
        // it ended with are those of the hero.
        if (life.f_detail == "")
            life.f_detail = obituary;
        if (life.f_gongli == 0)
            life.f_gongli = hero.f_gongli;
        if (!wasOver)
            DB.Save();
        return life;
    }

    /// <summary>
    /// After a load: a life whose meridian points the store has counted is over, even when the save of its end failed and
    /// the rows hold it alive some time before. It is given back the end that the store kept with the grant, and its age.
    /// </summary>
    internal static void FinishCounted()
    {
        // The store names no life before its first grant, so a life without a name would pass for the one counted.
        if (M_Life.FindEntity() is not { f_old: 0, f_name: not "" } life || life.f_name != DB.LoadKVToString(DBKey.JingMaiLife))
            return;
        var hero = M_ZhuJue.Current;
        (life.f_old, life.f_gongli, life.f_detail) = DB.LoadKVToList(DBKey.LifeEnd) is [var name, var old, var power, var detail]
            && name == life.f_name && int.TryParse(old, out var age) && age > 0 && int.TryParse(power, out var gongli)
            ? (age, gongli, detail)
            : (hero.f_old, hero.f_gongli, "");
        // Whoever reads the rows of a life at its obituary finds it at the age it ended.
        hero.f_old = life.f_old;
        DB.Save();
    }
}
