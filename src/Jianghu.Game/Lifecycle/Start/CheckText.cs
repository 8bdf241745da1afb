namespace Jianghu.Game;

/// <summary>The name filter: a name is Chinese characters only, and holds no word of the list.</summary>
public static partial class CheckText
{
    private static TrieNode rootNode = new();

    static CheckText()
    {
        Load();
        ProcessState.OnReset(Load);
    }

    public static bool CheckString(string name) =>
        name.All(isChineseChar) && !Enumerable.Range(0, name.Length).Any(start => BeginsWithEntry(name.AsSpan(start)));

    public static void AddWords(IEnumerable<string> words)
    {
        foreach (var word in words)
            AddWord(word);
    }

    /// <summary>Symbols inside a word are ignored, and a word that ends in one never matches.</summary>
    public static void AddWord(string word)
    {
        if (word == "" || IsSymbol(word[^1]))
            return;
        var node = rootNode;
        foreach (var c in word.Where(c => !IsSymbol(c)))
            node = node.GetSubNode(c) ?? node.AddSubNode(c, new TrieNode());
        node.isKeyWordEnd = true;
    }

    private static void Load()
    {
        rootNode = new TrieNode();
        var forbiddenText = text.Split(',', '，', '|');
        AddWords(forbiddenText);
    }

    private static bool BeginsWithEntry(ReadOnlySpan<char> rest)
    {
        var node = rootNode;
        foreach (var c in rest)
        {
            node = node.GetSubNode(c);
            if (node == null || node.isKeyWordEnd)
                return node != null;
        }
        return false;
    }

    private static bool isChineseChar(char c) => c is >= '\u4E00' and <= '\u9FA5';

    private static bool IsSymbol(char c) => !char.IsAsciiLetterOrDigit(c) && c is (< '\u2E80' or > '\u9FFF');
}
