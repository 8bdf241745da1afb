namespace Jianghu.Playtest;

/// <summary>The random player in a fight, where most of what can be done is a drag and no button.</summary>
internal sealed class RandomFighter(GameDriver game, Dice dice)
{
    // In percent of the turns.
    private const double ButtonChance = 15;
    private const double WildDragChance = 20;

    private readonly FightDriver _driver = new(game);

    /// <summary>False when it leaves the move to the buttons.</summary>
    public bool TakeTurn()
    {
        if (!FightDriver.InFight || GameTutor.isShowing() || dice.Percent(ButtonChance) || !_driver.WaitForTurn())
            return false;
        if (dice.Percent(WildDragChance) || !IsBoardInReach())
            game.Drag(BoardPlane.OnStage(_driver.MyPiece), dice.Point(), dice.Point());
        else
            PlayWell();
        return IsBoardInReach();
    }

    /// <summary>
    /// A fight goes on by itself while the hero cannot act, with no control to press, for as long as the others take:
    /// the player waits for the turn as a fighter does, not as one who finds the screen still.
    /// </summary>
    public void WaitWhileOthersAct()
    {
        if (FightDriver.InFight)
            _driver.WaitForTurn();
    }

    // Half a plan may be left over from the moves before, and Esc takes it back.
    private void PlayWell()
    {
        game.Press(Key.Escape);
        _driver.Perform(_driver.Plan());
    }

    private bool IsBoardInReach() =>
        game.Stage.HitTest(BoardPlane.OnStage(Vector2.Zero))?.Ancestors().OfType<BattleContent>().Any() == true;
}
