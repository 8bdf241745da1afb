namespace Jianghu.Game;

/// <summary>Someone, or something, that can be spoken to in the open area.</summary>
public sealed class DiQuNPC : ButtonEvent
{
    public const float FullWidth = 192;

    private const float FaceShare = 0.875f;

    private static readonly SKColor Treasure = new(237, 222, 105);
    private static readonly SKColor Work = new(53, 166, 240);

    // A name keeps the colour that its kind of person is known by, so the plate under it is deeper than ink, lit or not:
    // on plain ink the red of a foe would barely read.
    private static readonly SKColor Plate = Palette.Ink.Mixed(SKColors.Black, 0.5f);
    private static readonly SKColor LitPlate = Palette.Mountain.Mixed(SKColors.Black, 0.5f);

    private readonly Label nameLabel;
    private readonly FaceView touXiangNode;
    private readonly Box _plate = new(Plate, 8) { Border = Palette.Gold };

    public DiQuNPC(M_Npc npc, float width)
    {
        Npc = npc;
        Clicked = talk;
        (nameLabel, touXiangNode) = Build(npc.FullName(), npc.FaceKey(), ColourOf(npc.f_type), width);
    }

    private (Label Name, FaceView Face) Build(string name, string face, SKColor colour, float width)
    {
        var nameLabel = Ui.Line(name, 32, colour).Centred().Padded(new(10, 3));
        var touXiangNode = new FaceView(face, width * FaceShare) { Ring = Palette.Ink };
        this.Sized(width, (width * FaceShare) + 40).With(
            touXiangNode.At(Anchor.Top),
            _plate.Sized(width).At(Anchor.Bottom).With(nameLabel.Filling()));
        return (nameLabel, touXiangNode);
    }

    public M_Npc Npc { get; }

    public void talk()
    {
        Action<M_Npc> start = Npc.f_type switch
        {
            JueSeType.挖矿 or JueSeType.采药 or JueSeType.打猎 => GameDialogue.CaiJiStart,
            JueSeType.砍柴 or JueSeType.挑水 or JueSeType.打扫 => GameDialogue.DaZaStart,
            JueSeType.练功 => GameDialogue.LianGongStart,
            JueSeType.练武 => _ => GamePage.ShowWuGong(),
            JueSeType.野怪 => GameDialogue.YeGuaiStart,
            JueSeType.委托人 => GameDialogue.JiGouStart,
            JueSeType.任务NPC红 or JueSeType.任务NPC橙 or JueSeType.任务互动橙 or JueSeType.任务互动红 => GameDialogue.QuestNPCStart,
            JueSeType.教头 => GameDialogue.JiaoTouStart,
            JueSeType.商人 => GameDialogue.ShangRenStart,
            JueSeType.百晓生 => GameMiJing.TalkStart,
            _ => GameDialogue.TalkStart,
        };
        start(Npc);
        GameTutor.Next();
    }

    /// <summary>Quests send people away, and hand them back to everyday life, while the list is on show.</summary>
    public void Follow()
    {
        if (Npc.IsDeleted || Npc.f_isescape)
            Visible = false;
        else if (Npc.f_type == JueSeType.普通)
            nameLabel.Color = SKColors.White;
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        var isLit = State is ButtonState.Hovered or ButtonState.Pressed;
        (touXiangNode.Ring, _plate.Color) = isLit ? (Palette.Cinnabar, LitPlate) : (Palette.Ink, Plate);
    }

    private static SKColor ColourOf(JueSeType type) => type switch
    {
        JueSeType.野怪 or JueSeType.任务NPC红 or JueSeType.任务互动红 => Speaker.Hostile,
        JueSeType.龙套 => Speaker.Extra,
        JueSeType.宝箱 => Treasure,
        >= JueSeType.练功 and <= JueSeType.打猎 => Work,
        (>= JueSeType.商人 and <= JueSeType.教头) or JueSeType.任务NPC橙 or JueSeType.任务互动橙 => Speaker.Official,
        _ => SKColors.White,
    };
}
