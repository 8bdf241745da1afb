namespace Jianghu.Game;

/// <summary>
/// The life's own row in the save (<see cref="M_Life"/>). It names the life, so that its meridian points are added to the
/// running total once, and it marks the life as ended, so that a restart at the obituary finds the obituary again. The
/// name is written twice, so that a byte changed in one of the two is seen (<see cref="SaveSense"/> refuses it), and a
/// life never goes on without one.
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
        var name = ID.create().ToString();
        return M_Life.Add(new() { f_name = name, f_namecopy = name });
    }

    /// <summary>
    /// After a load: the record of an earlier version is given the second copy of its name; one whose name reads empty, as
    /// when a save of another build has a garbled column, is given a name. An ended life without a name takes the one that
    /// the store counted with the same end; any other is a life that the store has not counted. True when a name was given,
    /// which must then be saved at once, so that the grant at the life's end is keyed on a name that stays.
    /// </summary>
    internal static bool Name()
    {
        if (M_Life.FindEntity() is not { } life)
            return false;
        var isNamed = life.f_name != "";
        if (!isNamed)
            life.f_name = CountedWithEndOf(life) ?? ID.create().ToString();
        if (life.f_namecopy == "" || !isNamed)
            life.f_namecopy = life.f_name;
        return !isNamed;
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

    private static string? CountedWithEndOf(M_Life life) =>
        life.f_old > 0 && DB.LoadKVToList(DBKey.LifeEnd) is [var name, var old, var power, var detail]
        && (old, power, detail) == (life.f_old.ToString(), life.f_gongli.ToString(), life.f_detail) ? name : null;

    /// <summary>
    /// After a load: a life whose meridian points the store has counted is over, even when the save of its end failed and
    /// the rows hold it alive some time before. It is given back the end that the store kept with the grant, and its age.
    /// </summary>
    internal static void FinishCounted()
    {
        if (M_Life.FindEntity() is not { f_old: 0 } life || life.f_name != DB.LoadKVToString(DBKey.JingMaiLife))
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
