namespace Jianghu.Game;

// People who exist for one event: copies of somebody real, who stand nowhere and are deleted when it ends.
public abstract partial class Episode
{
    private readonly List<M_Npc> _copies = [];

    /// <summary>A copy under a random name.</summary>
    protected M_Npc Stranger(M_Npc model, string? key = null) => Actor(model, key).Renamed();

    /// <summary>A copy who is known only by a role, such as 村民.</summary>
    protected M_Npc Extra(M_Npc model, string xing, string ming, string? key = null) => Actor(model, key).Named(xing, ming);

    /// <summary>One of the shopkeepers in another line of business, and in all else unchanged.</summary>
    protected M_Npc Trader(string xing, string ming) => Copy(Casting.Shopkeepers.Draw(), key: null).Named(xing, ming);

    private M_Npc Actor(M_Npc model, string? key)
    {
        var copy = Copy(model, key);
        copy.f_isteammate = false;
        copy.f_isescape = false;
        copy.f_isjiaotou = false;
        copy.f_type = JueSeType.任务NPC橙;
        return copy;
    }

    private M_Npc Copy(M_Npc model, string? key)
    {
        key ??= ID.create().ToString();
        // A leftover under the same key would hide the copy, and double its arts.
        M_Npc.GetEntity(key)?.Delete(isDeleteWugong: true);
        var copy = model.Duplicate(key);
        copy.f_area = "";
        _copies.Add(copy);

        // An injury saves in the middle of its event. If the player quit there, nobody would be left to dismiss the copy.
        copy.LeaveOutOfSaves();
        KnownArts.Of(key).ForEach(art => art.LeaveOutOfSaves());
        return copy;
    }

    private void DismissCopies()
    {
        foreach (var copy in _copies)
            copy.Delete(isDeleteWugong: true);
        _copies.Clear();
    }
}
