namespace Jianghu.Game;

/// <summary>A region (地区): its painting with a marker for each area, and the people of the chosen area below.</summary>
public sealed partial class DiQuPage : Page
{
    // Both outlive the page, so that coming back from a fight finds the same area open.
    private static string? _lastQuyu;
    private static DiQuInfo? _info;

    static DiQuPage() => ProcessState.OnReset(() => (_lastQuyu, _info) = (null, null));

    public DiQuPage() => this.With(Layout());

    public static DiQuPage? instance { get; private set; }

    private DiDian? _region;

    /// <summary>The region on show and its open area, where whatever happens on this page happens.</summary>
    public (DiDian Region, M_Area? Area)? OnShow => _region is { } region
        ? (region, _lastQuyu is { } open && M_Area.GetEntity(open) is { } area && area.f_didian == region ? area : null)
        : null;

    public static void Init(DiDian diDian) => instance?.init(diDian);

    public static void Init(DiQuInfo info)
    {
        (_info, _lastQuyu) = (info, null);
        Init(info.diDian);
        // A jump to a locked area opens nothing, and must not be taken for the next area that the player picks.
        _info = null;
    }

    public static void GotoQuyu(string quyu) => instance?.gotoquyu(quyu);

    public static void Reset() => _lastQuyu = null;

    public static bool isDefaultArea(M_Area area) => area.f_name == (_lastQuyu ?? _info?.area);

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    private void init(DiDian diDian)
    {
        if (_lastQuyu != null && M_Area.GetEntity(_lastQuyu)?.f_didian != diDian)
            _lastQuyu = null;
        _region = diDian;
        Title.Text = diDian.ToString();
        diquNode.removeAllChildren();
        if (PlaceLayout.Of(diDian) is { } layout)
            ShowAreas(layout);
        OpenQuests.ReceiveMsg(new QuestMsg("进入地图", diDian.ToString()));
    }

    private void ShowAreas(PlaceLayout layout)
    {
        var roads = RoadView.AllOf(layout);
        var markers = layout.Places
            .Select(place => new QuYu(place, roads.FindAll(road => road.Ends.Contains(place.Key))))
            .ToList();
        var group = new ToggleGroup(index => markers[index].gotoQuyu(true));
        _signs = new Node().Filling().With(roads).With(markers.Select(group.Add));
        diquNode.With(Ui.Backdrop(layout.Painting), _signs);
        if (markers.FindIndex(marker => marker.IsDefault) is >= 0 and var open)
            group.Select(open);
    }

    private void gotoquyu(string quyu)
    {
        _lastQuyu = quyu;
        var locals = Locals.Of(quyu);
        var target = Locals.Greeter(quyu, locals, _info?.npc);
        _info = null;

        // Whoever comes forward speaks as soon as they stand in the row, and those after them stand as the talk leaves them:
        // each button is made only as it is reached.
        ClearPeople();
        foreach (var button in locals.Select(npc => new DiQuNPC(npc, RoomForEachOf(locals.Count))))
        {
            AddPerson(button);
            if (button.Npc.f_name == target)
                button.talk();
        }
        FollowPeople();
    }
}
