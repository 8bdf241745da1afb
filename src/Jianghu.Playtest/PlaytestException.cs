namespace Jianghu.Playtest;

/// <summary>The game did not let the player do what was expected, or went wrong while they did.</summary>
public sealed class PlaytestException(string message) : Exception(message);
