/*
 * Composes a face from catalogue layers: the start picks a sitter and rolls an appearance, and
 * each change method then moves one layer through the entries for the sitter's sex. The texts in
 * _labels are the working state, since Change reads a layer's present entry back from its label to
 * find where to step from. Compose therefore has to fill the labels before stepping means
 * anything. Each new portrait goes through Show, which keeps Portrait and both preview nodes the
 * same.
 */
namespace Jianghu.Tools;

/// <summary>
/// The portrait composer: a developer scene for trying layers on an NPC. It writes nothing: a face worth keeping is copied
/// from its labels into the face book by hand.
/// </summary>
public sealed partial class HeadLayer : Node
{
    public const string Monk = "Seng";
    private const string OldMan = "Lao";

    private static readonly int[] Greys = [50, 100, 150, 200, 255];

    private M_Npc? _Npc;

    public HeadLayer() => Add(Layout());

    /// <summary>The first NPC with this <c>f_touxiang</c> sits for the portrait.</summary>
    public string Sitter { get; init; } = Monk;

    public Portrait Portrait { get; private set; } = new(Sex.男);

    public void randomChar()
    {
        if (M_Npc.FindEntity(npc => npc.f_touxiang == Sitter) is { } sitter)
            Compose(sitter);
    }

    public void changeHoufa(int i) => Change(FaceLayer.BackHair, i);

    public void changeYifu(int i) => Change(FaceLayer.Clothes, i);

    public void changeMeimao(int i) => Change(FaceLayer.Brows, i);

    public void changeHuzi(int i) => Change(FaceLayer.Beard, i);

    public void changeLianshi(int i) => Change(FaceLayer.Mark, i);

    public void changeQianfa(int i) => Change(FaceLayer.FrontHair, i);

    public void changeMaozi(int i) => Change(FaceLayer.Hat, i);

    public void changeColor(int i)
    {
        // An index outside Greys leaves the hair as it is; 0 to 4 are accepted, so 4 gives grey
        // 255.
        if (i >= 0 && i < Greys.Length)
            Show(Portrait with { Hair = Portrait.Grey(Greys[i]) });
    }

    /// <summary>
    /// Sitter is set by an object initializer, after the constructor has run, so the first roll
    /// waits until here.
    /// </summary>
    protected override void OnStart() => randomChar();

    private static Portrait Shaven(Portrait portrait) => (portrait with { FrontHair = SKColors.White })
        .With(FaceLayer.FrontHair, PortraitCatalogue.ShavenHead)
        .With(FaceLayer.BackHair, PortraitCatalogue.NoBackHair);

    private void Compose(M_Npc npc)
    {
        _Npc = npc;
        namelabel.Text = npc.f_name;
        var rolled = PortraitRoll.For(npc) with { Hair = Portrait.Grey(npc.f_touxiang == OldMan ? Greys[^1] : Greys[0]) };
        foreach (var (layer, label) in _labels)
            label.Text = rolled[layer];
        Show(npc.f_touxiang == Monk ? Shaven(rolled) : rolled);
    }

    private void Change(FaceLayer layer, int step)
    {
        if (_Npc == null)
            return;
        var entries = PortraitCatalogue.All(_Npc.f_sex, layer).ToList();
        var position = entries.IndexOf(_labels[layer].Text);
        // IndexOf gives -1 when the label's text is not among the entries, and the layer then
        // starts over at the first.
        var entry = entries[position < 0 ? 0 : PortraitCatalogue.Step(position, step, entries.Count)];
        _labels[layer].Text = entry;
        Show(Portrait.With(layer, entry));
    }

    private void Show(Portrait portrait)
    {
        Portrait = portrait;
        _bust.Show(portrait);
        _head.Show(portrait);
    }
}
