namespace Jianghu.Game;

public sealed partial class BattleLayer
{
    public const string UndoCaption = "撤销";

    /// <summary>Spelt out: a bare "skip" reads as passing one turn, and it can lose a life.</summary>
    public const string SkipCaption = "略过此战，立判胜负";

    private const float PanelWidth = 1040;

    private readonly InkButton chexiao_button = new InkButton(UndoCaption).Sized(220, 96).Hidden();
    private readonly InkButton skip_button = new InkButton(SkipCaption).Sized(420, 96).Hidden();

    public static string GroundKey(BattleBackGround ground) => ground == BattleBackGround.室内 ? "Battle/hall" : "Battle/field";

    /// <summary>The ground and the faces, which are drawn while the loader shows so that the first frame need not wait.</summary>
    public static IEnumerable<Node> SlowPictures(ScenesParam.BattleParams setUp)
    {
        yield return new BattleBoard(setUp.backGround, setUp.place);
        yield return new TouXiangKuang(setUp.zhuJue.touXiang, BattleTop.FaceSize);
        foreach (var fighter in (JueSe[])[setUp.zhuJue, .. setUp.duiYou, .. setUp.duiShou])
            yield return new TouXiangKuang(fighter.touXiang, QiZi.Diameter);
    }

    private Node[] Layout(ScenesParam.BattleParams setUp)
    {
        chexiao_button.Clicked = Fight.cheXiao;
        chexiao_button.Hotkey = Key.Escape;
        skip_button.Clicked = Fight.tiaoGuo;
        return
        [
            new BattleBoard(setUp.backGround, setUp.place),
            contentLayer,
            new Column(28).Sized(PanelWidth, Stage.Height).Padded(new(0, 48)).At(Anchor.TopRight, -48).With(
                topLayer,
                timeline,
                new Spacer(),
                new Row().With(chexiao_button, new Spacer(), skip_button),
                skillLayer),
            effectLayer,
            jueSeHintLayer,
            zhaoShiHintLayer,
            resultLayer,
        ];
    }
}
