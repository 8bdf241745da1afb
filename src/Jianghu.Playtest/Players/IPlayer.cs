namespace Jianghu.Playtest;

/// <summary>Someone at the controls. A player may read any row to decide, and changes the game only by input.</summary>
public interface IPlayer
{
    /// <summary>Does the next thing, from whatever the screen shows.</summary>
    void Act();
}
