namespace Jianghu.Game;

/// <summary>One character's place in the name filter's prefix tree.</summary>
public sealed class TrieNode
{
    private readonly Dictionary<char, TrieNode> subNodes = [];

    public bool isKeyWordEnd { get; set; }

    public TrieNode? GetSubNode(char c) => subNodes.GetValueOrDefault(c);

    public TrieNode AddSubNode(char c, TrieNode node) => subNodes[c] = node;
}
