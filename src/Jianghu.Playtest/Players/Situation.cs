namespace Jianghu.Playtest;

/// <summary>What has the player's attention.</summary>
public static class Situation
{
    public static bool IsTitle => StartLayer.instance != null;

    public static bool IsObituary => GameWindow.Current is GameOverWindow;

    /// <summary>A conversation or a tutorial is on show.</summary>
    public static bool IsAddressed => GameDialogue.isShowing() || GameTutor.isShowing();

    /// <summary>An advertisement is playing: what it pays for, and whatever the year does next, follows once it ends.</summary>
    public static bool IsWatchingAd => GameApp.Stage.Root.Descendants(visibleOnly: true).Exists(node => node is AdInterlude);

    /// <summary>The main scene, with nothing under way that must be answered or waited for: where a save is sound.</summary>
    public static bool IsAtRest => Rest.Holds;
}
