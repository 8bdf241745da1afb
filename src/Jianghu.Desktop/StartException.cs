namespace Jianghu.Desktop;

/// <summary>The game cannot start on this machine as it is. The message is all that the player needs to see.</summary>
public sealed class StartException(string message) : Exception(message);
