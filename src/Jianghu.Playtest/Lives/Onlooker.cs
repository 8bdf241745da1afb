namespace Jianghu.Playtest;

/// <summary>
/// Someone at the window: the screen is drawn every few inputs, as a window shows a player what the game does, so that a
/// life without a window draws the pages, pictures and characters that it goes through.
/// </summary>
internal sealed class Onlooker
{
    // One drawing takes some 2 ms at this width, and a sensible life sends 6,000 to 12,000 inputs; a look at every input
    // would make such a life three times as long, and draws what the one before it drew.
    private const int InputsALook = 8;
    private const int Width = 480;

    private int _inputs;

    public Onlooker(GameDriver game) =>
        game.InputSent += () =>
        {
            if (_inputs++ % InputsALook == 0)
                game.Render(Width).Dispose();
        };
}
