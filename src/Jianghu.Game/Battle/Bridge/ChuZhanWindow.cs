namespace Jianghu.Game;

/// <summary>
/// The line-up before a group fight. It cannot be closed: the fight is already agreed, and someone waits for its outcome.
/// </summary>
public sealed class ChuZhanWindow : Window
{
    public const string StartCaption = "出战";

    private const float TallestList = 640;

    private readonly LineUpChoice _choice = new();
    private readonly Label qtylabel = Ui.Title();
    private readonly Label _opponents = Ui.Small();
    private readonly Heading _stakes = new Heading(Stakes.Warning, Ui.BodySize, Palette.Cinnabar).Hidden();
    private readonly List<ChuZhanNPC> _chuZhans;

    public ChuZhanWindow() : base("点将", width: 1320)
    {
        var hero = M_ZhuJue.Current;
        _chuZhans = Lines([.. _choice.Companions.Select(npc => (npc.FullName(), npc.f_gongli, npc.FaceKey()))]);
        Layout((hero.FullName(), hero.f_gongli, Hero.Key));
    }

    private List<ChuZhanNPC> Lines(List<(string Name, int Power, string Face)> companions) => [.. companions.Select(
        (npc, index) => new ChuZhanNPC(npc.Name, npc.Power, npc.Face) { Clicked = () => SelectDuiYou(index) })];

    private void Layout((string Name, int Power, string Face) hero)
    {
        var zhujueNode = new ChuZhanNPC(hero.Name, hero.Power, hero.Face) { selected = true, IgnoresPointer = true };
        var duiyounode = Ui.Scroll(new Grid(columns: 2, gap: 20).With(_chuZhans));
        duiyounode.MaxHeight = TallestList;
        CloseButton.Visible = false;
        Header.With(_opponents.Growing(), qtylabel);
        Body.With(
            zhujueNode,
            Ui.Divider(),
            _chuZhans.Count > 0 ? duiyounode : Ui.EmptyNote("身边没有同伴，这一阵只好自己来。"),
            _stakes,
            new Row { Justify = Align.Centre }.With(new InkButton(StartCaption, ChuZhan, ButtonLook.Seal)));
    }

    /// <summary>The painting of the place that the fight stands in, which the line-up stands over; null for none.</summary>
    public string? PlacePainting { get; private set; }

    public void init(ScenesParam.BattleInfo info)
    {
        StandOver(ScenesParam.battleParams?.place);
        _opponents.Text = $"对阵{info.npc.FullName()}，至多可带两位同伴";
        _stakes.Visible = GameBattle.LossEndsLife(info);
        ShowChoice();
    }

    // The line-up is called where the fight is, not over the page that the player left for it.
    private void StandOver(BattlePlace? place)
    {
        if (place is null || PlacePainting is not null)
            return;
        PlacePainting = place.Painting;
        Add(Ui.Backdrop(place.Painting));
        Add(new Box(Palette.Shade).Filling());
        Body.BringToFront();
    }

    private void SelectDuiYou(int i)
    {
        if (!_choice.Toggle(_choice.Companions[i]))
            GameResult.Show("出战人数已满", ResultType.NORMAL);
        ShowChoice();
    }

    private void ShowChoice()
    {
        foreach (var (line, companion) in _chuZhans.Zip(_choice.Companions))
            line.selected = _choice.IsChosen(companion);
        qtylabel.Text = $"{_choice.Fighters} / {LineUpChoice.MostFighters}";
    }

    private void ChuZhan()
    {
        ScenesParam.battleParams!.duiYou = _choice.Commit();
        Destroy();
        LoadScene.Load(Scene.BattleScene);
    }
}
