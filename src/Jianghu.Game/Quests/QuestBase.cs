namespace Jianghu.Game;

/// <summary>What every quest shares. This file: its row of the task log, from opening to ending.</summary>
public abstract partial class QuestBase : Quest
{
    protected const int FirstStep = 1;

    private M_RenWu? _renwu;
    private bool _isDelete;

    public bool isValid
    {
        get
        {
            _isDelete |= FindRow() == null;
            return !_isDelete && IsListening;
        }
    }

    public bool isDelete => _isDelete;

    protected static M_ZhuJue Protagonist => M_ZhuJue.Current;

    /// <summary>The quest's row, found afresh by its key, since undoing an event reloads every table.</summary>
    protected M_RenWu RenWu => FindRow() ?? throw new InvalidOperationException($"{GetType().Name} has no row in the task log.");

    protected int Step
    {
        get => RenWu.f_step;
        set => RenWu.f_step = value;
    }

    protected M_Npc Giver => M_Npc.Get(RenWu.f_faqijuese);

    /// <summary>For the kinds whose target is an NPC.</summary>
    protected M_Npc Target => M_Npc.Get(RenWu.f_missiontarget);

    protected virtual bool IsListening => RenWu.f_valid;

    /// <summary>Keys of the NPCs made for this quest. However it ends, they go with it.</summary>
    protected virtual IEnumerable<string> OwnNpcs => [];

    /// <summary>
    /// The title of the row in the task log, made from what the row and the content hold, and never written by the player:
    /// so the repair after a load gives it afresh, and a name that a later content changes shows in it. Null while what it
    /// is made from is gone.
    /// </summary>
    public abstract string? Title { get; }

    public abstract void Create(QuestInfo questInfo, QuestDialogueInfo info);

    public void Init(M_RenWu renwu) => _renwu = renwu;

    public virtual void Check(M_Npc npc, QuestDialogueInfo info)
    {
    }

    public abstract void ReceiveMsg(QuestMsg msg, QuestDialogueInfo info);

    public virtual bool NextYear() => false;

    /// <summary>Picks out a name, a place or a figure in the journal.</summary>
    protected static string Red(string text) => $"<color={Palette.Cinnabar.GetString16()}>{text}</color>";

    protected static M_Area AreaOf(M_Npc npc) => M_Area.Get(npc.f_area);

    protected static string RegionOf(M_Npc npc) => AreaOf(npc).f_didian.ToString();

    protected static string PlaceOf(M_Npc npc) => RegionOf(npc) + AreaOf(npc).f_chnname;

    protected static void SaveAndRefresh()
    {
        DB.Save();
        Top.UpdateTop();
    }

    /// <summary>Enters the row in the task log, with its key, kind and title, and a giver and a step if it has none.</summary>
    protected void Open(QuestInfo request, M_RenWu row)
    {
        row.f_name = ID.create().ToString();
        row.f_questtype = request.questType;
        row.f_valid = true;
        row.f_step = Math.Max(row.f_step, FirstStep);
        if (row.f_faqijuese == "")
            row.f_faqijuese = request.npc?.f_name ?? "";
        Init(M_RenWu.Add(row));
        Retitle();
        MarkNew();
    }

    /// <summary>Writes the title as the quest makes it now: as the row opens, and as a step that names it moves on.</summary>
    protected void Retitle() =>
        RenWu.f_renwuname = Title ?? throw new InvalidOperationException($"{GetType().Name} cannot make its title.");

    /// <summary>Moves on to a step that the player should read about in the journal.</summary>
    protected void Advance(int step, string detail)
    {
        Step = step;
        RenWu.f_detail = detail;
        MarkNew();
    }

    protected void MarkNew() => RenWu.f_isnew = true;

    /// <summary>The one way in which a quest ends. It does not save, and the row cannot be read afterwards.</summary>
    protected void End()
    {
        OnEnding();
        foreach (var npc in OwnNpcs.Select(M_Npc.GetEntity).OfType<M_Npc>().ToList())
        {
            Bag.Of(npc.f_name).ForEach(row => row.Delete());
            npc.Delete(isDeleteWugong: true);
        }
        RenWu.Delete();
        _isDelete = true;
    }

    /// <summary>Puts back whatever the quest has borrowed from the world. The row is still there.</summary>
    protected virtual void OnEnding()
    {
    }

    private M_RenWu? FindRow() => _renwu == null ? null : M_RenWu.GetEntity(_renwu.f_name);
}
