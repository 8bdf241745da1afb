namespace Jianghu.Game;

/// <summary>What lies under the results popup, as the screens above the shell show it.</summary>
public interface IResultGround
{
    /// <summary>A painting is on show, a conversation's scene or the title's, which nothing may float over.</summary>
    bool IsPainted { get; }

    /// <summary>
    /// The player stands on a page, with no conversation, window, fight or turning year over it: what waited is told here.
    /// </summary>
    bool IsAtRest { get; }
}
