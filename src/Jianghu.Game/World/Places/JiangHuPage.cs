namespace Jianghu.Game;

/// <summary>The world map (江湖): a painting with a pin for every region but the home village.</summary>
public sealed partial class JiangHuPage : Page
{
    private static readonly DiDian[] Cities = [DiDian.洛阳, DiDian.姑苏, DiDian.大理];

    public JiangHuPage() => this.With(Layout(PlaceLayout.WorldMap));

    public static JiangHuPage? instance { get; private set; }

    public void showDiQu(string diDian) => GamePage.ShowDiQu(diDian.ToEnum<DiDian>());

    protected override void OnCreated()
    {
        instance = this;
        EscortJourney.Map = this;
    }

    protected override void OnDestroyed()
    {
        _shield?.Destroy();
        instance = null;
        EscortJourney.Map = null;
    }

    /// <summary>The region of the protagonist's sect, whose pin is lit.</summary>
    private static DiDian Home() => M_ZhuJue.Current.f_menpai.Home();

    private PlaceMarker MarkerOf(Place place)
    {
        var region = place.Key.ToEnum<DiDian>();
        var isCity = Cities.Contains(region);
        return new PlaceMarker(place, place.Key, isCity ? Ui.LargeSize : Ui.BodySize)
        {
            Accent = isCity ? Palette.Gold : Palette.Mountain,
            IsOn = region == Home(),
            Clicked = () => showDiQu(place.Key),
        };
    }
}
