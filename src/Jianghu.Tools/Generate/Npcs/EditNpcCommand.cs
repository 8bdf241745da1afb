/*
 * Rolls or adjusts one NPC's growth plan from the command line, prints it and, when a plan column
 * has changed, stores it as a row of the edits file. Edit loads the tables into a scratch
 * database, Select finds the NPC and gives it arts, and Apply makes the requested rolls and
 * changes through NPCLayer. WithRow then merges the NPC's row into the file's lines, from which
 * the bench derives everything again. RunVerb writes to disk only after Edit has returned
 * normally.
 */
using System.ComponentModel;
using Spectre.Console.Cli;

namespace Jianghu.Tools;

/// <summary>
/// The stat editor's controls, as arguments. What they change is kept as authored content, in a file of its own.
/// </summary>
public sealed class EditNpcCommand : Command<EditNpcCommand.Settings>
{
    public const string EditsFile = "M_Npc.edits.csv";

    public override int Execute(CommandContext context, Settings settings, CancellationToken cancellation) =>
        Workbench.RunVerb(bench => Edit(bench, settings));

    public static void Edit(Workbench bench, Settings settings)
    {
        bench.Load();
        // Load replaces Host.Current, so the seed has to be set after it. The loads inside
        // GenerateAll replace it again, so the seed governs just the rolls made here.
        Host.Current.Random = settings.Seed is { } seed ? new(seed) : new();
        var npc = Select(settings);
        var editor = new NPCLayer(npc);
        Apply(settings, npc, editor);
        foreach (var line in editor.ReadOut())
            Log.Info(line);

        var table = M_Npc.MetaDefault;
        // With no plan column changed, the run was a mere reading: the bench's files stay as
        // loaded, and RunVerb finds nothing to write.
        if (table.Columns.Where(IsPlanColumn).All(column => table.ChangedCell(npc, column) == ""))
            return;
        // The row must reach the files first, because GenerateAll reloads the database for each
        // generator and so drops the edits held by npc.
        bench.Set(EditsFile, WithRow(bench.Files.GetValueOrDefault(EditsFile) ?? [], npc));
        bench.GenerateAll();
    }

    /// <summary>Picks the arts of every NPC in the set anew; the last is the one edited.</summary>
    private static M_Npc Select(Settings settings)
    {
        var npcs = M_Npc.FindEntities(npc => settings.Key is { } key
            ? npc.f_name == key
            : (npc.IsCommoner() || npc.f_type == JueSeType.野怪) && npc.f_area != "" && npc.f_chushizhi == settings.Start);
        npcs.ForEach(npc => new NPCLayer(npc).next());
        var wanted = settings.Key ?? $"f_chushizhi {settings.Start}";
        // An empty set ends in a ContentException, which RunVerb reports before it returns 1.
        return npcs.LastOrDefault() ?? throw new ContentException(new(nameof(M_Npc), 0, $"no NPC answers to {wanted}"));
    }

    /// <summary>
    /// Rolls come before hand changes, which they would overwrite: xihaoRandom clears the likes, so
    /// --like must follow it. --planned comes after --now and can pull the present level down: with
    /// 4 now, a plan lowered to 2 leaves both at 2.
    /// </summary>
    private static void Apply(Settings settings, M_Npc npc, NPCLayer editor)
    {
        if (settings.Attributes)
            editor.attrRandom();
        if (settings.Skills)
            editor.jiyiRandom();
        if (settings.Likes)
            editor.xihaoRandom();
        foreach (var (skill, change) in settings.Now)
            editor.Change(skill, change);
        foreach (var (skill, change) in settings.Planned)
            editor.ChangeMax(skill, change);
        foreach (var (kind, liked) in settings.Like)
            npc.SetLike(kind, liked);
    }

    /// <summary>
    /// Other NPCs' lines are copied as text beneath a header built from the present columns, so
    /// they fit only while the set and order of plan columns stay the same. The comma after the
    /// name spares a longer name with the same beginning.
    /// </summary>
    private static string[] WithRow(string[] edits, M_Npc npc)
    {
        var columns = M_Npc.MetaDefault.Columns.Where(IsPlanColumn).ToList();
        return
        [
            "# Growth plans set with ./tool edit-npc. Delete a line to have that NPC's plan rolled again.",
            Csv.Join(columns.Select(column => column.Name)),
            .. edits.Where(Csv.IsRow).Skip(1).Where(line => !line.StartsWith(npc.f_name + ',', StringComparison.Ordinal)),
            Csv.Join(columns.Select(column => column.Format(npc))),
        ];
    }

    /// <summary>
    /// The key, the level, every column that grows with its plan, the likes, and what the rolls set beside them.
    /// </summary>
    private static bool IsPlanColumn(TableColumn column) =>
        column.Name is nameof(M_Npc.f_name) or nameof(M_Npc.f_rare) or nameof(M_Npc.f_mingsheng) or nameof(M_Npc.f_xiayi)
        || column.Name.StartsWith("f_l_", StringComparison.Ordinal)
        || M_Npc.MetaDefault.FindColumn(column.Name.Replace("_up", "").Replace("_0", "") + "_0") != null;

    public sealed class Settings : CommandSettings
    {
        private const int DefaultStart = 875;

        [CommandArgument(0, "[KEY]"), Description("The NPC; without one, the last placed fighter whose f_chushizhi is --start.")]
        public string? Key { get; init; }

        [CommandOption("--start <MEAN>"), DefaultValue(DefaultStart)]
        public int Start { get; init; } = DefaultStart;

        [CommandOption("--seed <SEED>")]
        public int? Seed { get; init; }

        /// <summary>
        /// Replaces the grade as well, with the one that the final mean earns.
        /// </summary>
        [CommandOption("--attributes"), Description("Roll the attributes, fame and chivalry again.")]
        public bool Attributes { get; init; }

        [CommandOption("--skills"), Description("Roll the life skills again.")]
        public bool Skills { get; init; }

        [CommandOption("--likes"), Description("Roll the liked gifts again.")]
        public bool Likes { get; init; }

        [CommandOption("--now <SKILL=CHANGE>"), Description("Add to a life skill, as in 锻造=1.")]
        public IDictionary<LifeSkill, int> Now { get; init; } = new Dictionary<LifeSkill, int>();

        [CommandOption("--planned <SKILL=CHANGE>"), Description("Add to what a life skill will be at level 10.")]
        public IDictionary<LifeSkill, int> Planned { get; init; } = new Dictionary<LifeSkill, int>();

        [CommandOption("--like <KIND=BOOL>"), Description("Set a liked gift, as in 琴谱=true.")]
        public IDictionary<ItemType, bool> Like { get; init; } = new Dictionary<ItemType, bool>();
    }
}
