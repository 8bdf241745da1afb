/*
 * Builds the board's layers, from the aimed areas at the bottom to the guidance on top. The
 * constructor calls Layout last, because the pieces, their plates and the ghost must exist by
 * then. Restack later reorders the pieces, but only within their own layer.
 */
namespace Jianghu.Game;

public sealed partial class BattleContent
{
    public const string RestTagCaption = "够不着人，松手即调息";

    // The board as it is shown, less a margin.
    private static readonly SKRect TagLimits = new(-680, -520, 680, 520);

    private static readonly SKColor Own = TouXiangKuang.ColorOf(BattleJueSeType.ZhuJue);

    private readonly AttackArea attackArea = new();
    private readonly Box moveArea = new Box(Own.Faded(0.16f), float.MaxValue) { Border = Own, BorderWidth = 3 }.Hidden();
    private readonly CancelZone cancel_drag = new CancelZone().Hidden();
    private readonly Heading _prompt = new Heading(size: Ui.BodySize).Hidden();
    private readonly Heading _warning = new Heading(size: Ui.BodySize, stroke: Palette.Cinnabar).Hidden();
    private readonly ReachRing _reach = new();
    private readonly BoardPlane _pieceLayer = new();

    /// <summary>In the area as it is aimed while the plan would strike nobody: the eye follows the aim.</summary>
    private readonly Heading _restTag = new Heading(RestTagCaption, Ui.SmallSize, Palette.Cinnabar)
        { Anchor = Anchor.Centre, Visible = false };

    private void Layout()
    {
        (Name, Width, Height) = (TutorTargets.Board, 1460, Stage.Height);
        var areas = new BoardPlane { Clip = true };
        areas.Put(moveArea);
        areas.Put(attackArea);
        areas.Put(_reach);
        var battle_ground = _pieceLayer.With(_qiZis);
        // This layer lies over the pieces, so it must ignore the pointer or it would take presses
        // meant for them.
        var guidance = new BoardPlane { IgnoresPointer = true }.With(_zhuJueFade);
        guidance.Put(cancel_drag, CancelZone.Centre);
        // Board places have y up, so this is below the centre, just above the cancel zone's top
        // edge at -726 + 140 = -586.
        guidance.Put(_prompt, new(0, -548));
        guidance.Put(_warning, new(0, -548));
        guidance.Add(_restTag);
        this.With(areas, hps_node, battle_ground, guidance);
    }
}
