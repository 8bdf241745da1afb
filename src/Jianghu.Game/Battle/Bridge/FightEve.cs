namespace Jianghu.Game;

/// <summary>
/// The ground of the fight about to begin, under the pedlar's offer of full inner power. The offer belongs to that fight,
/// so it is made where the fight stands, not over the page that was left for it nor over a painting of the story.
/// </summary>
public sealed class FightEve : Node
{
    public FightEve() => (Anchor, Visible, IgnoresPointer) = (Anchor.Fill, false, true);

    public static FightEve? instance { get; private set; }

    /// <summary>Lays the board of the fight that is set up; it stays until the fight takes the stage.</summary>
    public static void Show(ScenesParam.BattleParams setUp)
    {
        if (instance is not { } eve)
            return;
        eve.Refill(new BattleBoard(setUp.backGround, setUp.place));
        eve.Visible = true;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;
}
