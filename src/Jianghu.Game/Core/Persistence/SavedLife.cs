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
    /// this end, not the year before it or the fight that caused it.
    /// </summary>
    public static void End(M_ZhuJue hero, string obituary)
    {
        if (IsOver)
            return;
        var life = Record;
        life.f_old = hero.f_old;
        life.f_detail = obituary;
        DB.Save();
    }
}
