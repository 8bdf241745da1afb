namespace Jianghu.Playtest;

/// <summary>What has the player's attention.</summary>
public static class Situation
{
    public static bool IsTitle => StartLayer.instance != null;

    public static bool IsObituary => GameWindow.Current is GameOverWindow;

    /// <summary>The main scene, with nothing under way that must be answered or waited for.</summary>
    public static bool IsAtRest =>
        GamePage.instance != null && !GameApp.Stage.IsChangingScene
        && !GameDialogue.isShowing() && !GameTutor.isShowing() && !YearTurn.IsWaiting && !JiangHuPage.IsTravelling
        && !FightDriver.IsLaunched && !IsObituary;
}
