namespace Jianghu.Game;

/// <summary>Character creation (chuangjian): a sex, a face and a name.</summary>
public sealed partial class ChuangJianPage : Node
{
    // The chosen entry of each exchangeable layer. The row is written from these, never from the pictures on show.
    private readonly Dictionary<FaceLayer, int> _positions = [];

    private Sex? f_sex;

    // The name last drawn for the player, which a change of sex draws again unless the player has written their own.
    private string? _drawnName;

    public ChuangJianPage()
    {
        toggles = Tabs.Of(("男", selectNan), ("女", selectNv));
        ButtonText = new InkButton("开始", continueGame, ButtonLook.Seal);
        nameField.Submitted = continueGame;
        Add(Layout());
    }

    public static ChuangJianPage? instance { get; private set; }

    private static bool HasMeridians => DB.ExistsKV(DBKey.JingMaiPoint);

    private Sex ChosenSex => f_sex ?? Sex.女;

    private Portrait Looks => _positions.Aggregate(
        PortraitCatalogue.Newcomer(ChosenSex), (looks, part) => looks.With(part.Key, Choices(part.Key)[part.Value]));

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    protected override void OnStart()
    {
        toggles.Select(Rng.Range(0, 2));
        randomName();
        if (HasMeridians)
            ButtonText.Text = "继续";
    }

    private IReadOnlyList<string> Choices(FaceLayer layer) => PortraitCatalogue.ForCreation(ChosenSex, layer);

    private void selectNan(bool isOn)
    {
        if (isOn)
            changeSex(Sex.男);
    }

    private void selectNv(bool isOn)
    {
        if (isOn)
            changeSex(Sex.女);
    }

    private void changeSex(Sex sex)
    {
        if (sex == f_sex)
            return;
        f_sex = sex;
        randomFace();
        if (nameField.Text == _drawnName)
            randomName();
    }

    private void randomName()
    {
        var (xing, ming) = ExtensionMethods.DrawName(ChosenSex);
        nameField.Text = _drawnName = xing + ming;
    }

    private void randomFace()
    {
        foreach (var layer in PortraitCatalogue.Exchangeable)
            _positions[layer] = Rng.Range(0, Choices(layer).Count);
        huzinode.Visible = beardNote.Visible = ChosenSex == Sex.男;
        ShowLooks();
    }

    private void changeQianfa(int i) => ChangePart(FaceLayer.FrontHair, i);

    private void changeHoufa(int i) => ChangePart(FaceLayer.BackHair, i);

    private void changeMeimao(int i) => ChangePart(FaceLayer.Brows, i);

    private void changeLianshi(int i) => ChangePart(FaceLayer.Mark, i);

    private void changeMaozi(int i) => ChangePart(FaceLayer.Hat, i);

    private void changeHuzi(int i) => ChangePart(FaceLayer.Beard, i);

    private void ChangePart(FaceLayer layer, int step)
    {
        _positions[layer] = PortraitCatalogue.Step(_positions[layer], step, Choices(layer).Count);
        ShowLooks();
    }

    // The preview is the child who begins the life; the beard that is chosen grows only later.
    private void ShowLooks()
    {
        face.Show(HeroLooks.AtAge(Looks, Ages.Start));
        foreach (var (layer, position) in _positions)
            _counters[layer].Text = $"{position + 1}";
    }

    private void continueGame()
    {
        if (!NewHero.IsFitName(nameField.Text))
        {
            GameResult.Show("这个名字不合礼数，请换一个。", ResultType.BAD);
            return;
        }
        NewHero.Write(nameField.Text, Looks);
        if (HasMeridians)
            StartLayer.showJingMai();
        else
            Scenes.Load(Scene.MainScene);
    }
}
