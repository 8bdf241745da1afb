namespace Jianghu.Engine;

/// <summary>The keys that the game listens to. Typed characters come as text, not as keys.</summary>
public enum Key { None, Escape, Enter, Space, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End }
