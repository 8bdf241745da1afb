/*
 * Turns the events of a fight into calls on the scene's layers: pieces, timeline, top bar, skills
 * and effects. Most handlers act at once, but a blow goes through jueSeBeHurt, which delays
 * ShowHit by the distance and any revival by a little more. ShowHit and the healing handlers then
 * refresh the fighter's status before raising the number. showResult ends it all by dropping
 * whatever is still delayed and closing input.
 */
namespace Jianghu.Game;

// How each thing that happens in the fight is shown.
public sealed partial class BattleLayer
{
    // A blow is settled at once, but seen to arrive later the farther it has to go.
    private const float FlightSecondsPerUnit = 0.4f / 900;
    private const float RevivalPause = 0.5f;
    /// <summary>
    /// With a maxhp of 1000, a blow of 150 or more counts as heavy.
    /// </summary>
    private const float HeavyShareOfLife = 0.15f;

    public void updateRound(BattleJueSe jueSe) => timeline.updateLine(jueSe);

    public void jueSeAction(BattleJueSe jueSe)
    {
        timeline.jueSeAction(jueSe);
        contentLayer.qiziAction(jueSe);
    }

    /// <summary>
    /// Every change of life should pass through here, as it keeps the piece, the timeline and the
    /// player's own bar in step; the dead leave the timeline at this point.
    /// </summary>
    public void updateJueSeStatus(BattleJueSe jueSe)
    {
        contentLayer.beHurtUpdate(jueSe);
        if (jueSe.isDead)
            timeline.Remove(jueSe);
        if (jueSe == Fight.zhujue)
            topLayer.updateHp();
    }

    /// <summary>
    /// The skill buttons are sorted and reset along with the gauge, so that they do not lag behind
    /// the new zhenqi.
    /// </summary>
    public void updateTopZhenqi()
    {
        topLayer.updateZhenqi();
        skillLayer.sortButtons();
        skillLayer.startRound();
    }

    public void buffOnRouding(BattleJueSe jueSe, AttackResult result)
    {
        updateJueSeStatus(jueSe);
        effectLayer.showDamage(jueSe, result);
    }

    public void showRegenration(BattleJueSe jueSe, AttackResult result)
    {
        effectLayer.showRegHp(contentLayer.getQiZi(jueSe).Shown);
        updateJueSeStatus(jueSe);
        effectLayer.showDamage(jueSe, result);
    }

    public void JueSeRotate(BattleJueSe jueSe) => contentLayer.jueSeRotate(jueSe);

    public void startRound()
    {
        skillLayer.startRound();
        contentLayer.ActionOver();
    }

    public void zhuJueAction()
    {
        // Asked anew on each of the player's turns. Undo stays hidden until a move has been
        // chosen, when there is something to take back.
        skip_button.Visible = Fight.canShowSkip;
        chexiao_button.Visible = false;
        skillLayer.zhuJueAction();
        contentLayer.zhujueAction(skillLayer.FirstMove);
        GameTutor.Next();
    }

    public void jueSeMove(BattleJueSe jueSe, BattleAction action, float seconds) =>
        contentLayer.jueSeMove(jueSe, action, seconds);

    public void jueSeRest(BattleJueSe jueSe) => effectLayer.showRest(jueSe);

    public void showAttackCharge(BattleJueSe jueSe, ZhaoShi move)
    {
        effectLayer.showAttackCharge(jueSe.pos);
        contentLayer.TakesAim(jueSe, move);
    }

    /// <summary>
    /// Must be paired with hideAttackingArea, since neither the area nor the name is given a time
    /// to vanish here.
    /// </summary>
    public void showAttackingArea(BattleJueSe jueSe, ZhaoShi move)
    {
        contentLayer.showAttackingArea(jueSe, move);
        effectLayer.showSlashFX(jueSe.pos, jueSe.rotaion, move);
        effectLayer.showZhaoShiName(jueSe, move);
    }

    public void hideAttackingArea()
    {
        contentLayer.hideAttackingArea();
        effectLayer.hideZhaoShiName();
    }

    public void jueSeBeHurt(Blow blow, AttackResult result, AttackResult? revival)
    {
        // A distance of 900 takes 0.4 seconds and 450 takes 0.2.
        var flight = Vector2.Distance(blow.Attacker.pos, blow.Defender.pos) * FlightSecondsPerUnit;
        this.After(flight, () => ShowHit(blow, result));
        // Counted from the hit's arrival, so the healing is seen after the blow that called for
        // it.
        if (revival is not null)
            this.After(flight + RevivalPause, () => showRegenration(blow.Defender, revival));
    }

    public void showResult(bool won)
    {
        // Hits and revivals still waiting are dropped first, or they would play over the result.
        this.CancelDelayedCalls();
        contentLayer.EndInput();
        hideAttackingArea();
        skillLayer.startRound();
        skip_button.Visible = chexiao_button.Visible = false;
        GameBGM.Stop();
        (won ? SE.Win : SE.Lost).Play();
        // Only a defeat can end the life; a win in the same fight gets the ordinary verdict.
        var endsLife = !won && LossEndsLife;
        resultLayer.showResult(won, endsLife ? Stakes.Verdict : Verdict.Of(Fight), endsLife);
    }

    private void ShowHit(Blow blow, AttackResult result)
    {
        var piece = contentLayer.getQiZi(blow.Defender);
        contentLayer.qiziStruck(blow.Defender);
        // A dodge shows its word and the sidestep, then stops: no recoil, hurt sound or status
        // refresh.
        if (result.damageType == DamageType.ShanBi)
        {
            effectLayer.showDamage(blow.Defender, result);
            piece.jueSeShanBi();
            return;
        }
        // Read when the hit arrives, not when the blow was settled. A death counts as heavy
        // however small the damage, and a heavy hit shakes the board as well as the piece.
        var isHeavy = blow.Defender.isDead || result.Damage >= blow.Defender.maxhp * HeavyShareOfLife;
        piece.Recoil(blow.HeadingToAttacker, isHeavy);
        if (isHeavy)
            contentLayer.Tremble(blow.HeadingToAttacker);
        effectLayer.showHurt(piece.Shown, blow.Move);
        QiZi.playHurtSe(blow.Move);
        updateJueSeStatus(blow.Defender);
        effectLayer.showDamage(blow.Defender, result);
    }
}
