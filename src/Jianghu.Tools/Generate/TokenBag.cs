namespace Jianghu.Tools;

/// <summary>Draws without replacement, so that the shares come out exact, and fills itself again when it runs dry.</summary>
public sealed class TokenBag<T>(params (T Token, int Count)[] contents)
{
    private readonly List<T> _left = [.. Unpack(contents)];

    public int Count => _left.Count;

    public T Draw()
    {
        if (_left.Count == 0)
            _left.AddRange(Unpack(contents));
        return Rng.Take(_left);
    }

    private static IEnumerable<T> Unpack((T Token, int Count)[] contents) =>
        contents.SelectMany(entry => Enumerable.Repeat(entry.Token, entry.Count));
}
