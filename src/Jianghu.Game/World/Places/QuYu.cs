/*
 * Shows one area on its region's painting and enters it when toggled on. SetOpen changes the
 * enabled state, the caption and the roads together, so a closed area shows no name and faint
 * roads. The constructor closes a locked area, and unlockQuyu opens it again.
 */
namespace Jianghu.Game;

/// <summary>An area's marker (区域) on its region's painting.</summary>
public sealed class QuYu : PlaceMarker, IToggle
{
    private const string LockedCaption = "??";

    private readonly M_Area _area;
    private readonly IReadOnlyList<RoadView> roads;

    public QuYu(Place place, IReadOnlyList<RoadView> roads) : this(place, M_Area.Get(place.Key), roads)
    {
    }

    private QuYu(Place place, M_Area area, IReadOnlyList<RoadView> roads) : base(place, area.f_chnname)
    {
        (_area, this.roads) = (area, roads);
        Name = TutorTargets.Area(quyuname);
        Silent = true;
        if (area.f_islock)
            SetOpen(false);
    }

    public string quyuname => _area.f_name;

    public bool IsDefault => DiQuPage.isDefaultArea(_area);

    public void gotoQuyu(bool isOn)
    {
        if (!isOn)
            return;
        SE.Button.Play();
        if (!_area.f_islock)
            DiQuPage.GotoQuyu(quyuname);
    }

    /// <summary>
    /// Leaves f_islock as it is, and gotoQuyu still checks that flag, so the area's row must be
    /// unlocked as well.
    /// </summary>
    public void unlockQuyu() => SetOpen(true);

    private void SetOpen(bool isOpen)
    {
        Enabled = isOpen;
        nameLabel.Text = isOpen ? _area.f_chnname : LockedCaption;
        foreach (var road in roads)
            road.IsFaint = !isOpen;
    }
}
