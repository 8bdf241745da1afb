using System.Reflection;

namespace Jianghu.Game;

/// <summary>Marks the class that plays one kind of quest, so that the factory finds it wherever it stands.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PlaysAttribute(QuestType type) : Attribute
{
    public QuestType Type => type;
}

/// <summary>Which class plays each kind of quest.</summary>
internal static class QuestFactory
{
    // Found by their mark, once a process: the sect's missions stand in a room above this one, which must not name them.
    private static readonly Dictionary<QuestType, Func<Quest>> Makers = Discover();

    /// <summary>Null for a kind that has no class.</summary>
    public static Quest? Make(QuestType type) => Makers.TryGetValue(type, out var make) ? make() : null;

    private static Dictionary<QuestType, Func<Quest>> Discover()
    {
        var makers = new Dictionary<QuestType, Func<Quest>>();
        foreach (var type in typeof(QuestFactory).Assembly.GetTypes())
        {
            if (type.GetCustomAttribute<PlaysAttribute>() is not { } plays)
                continue;
            if (!type.IsAssignableTo(typeof(Quest)) || type.GetConstructor(Type.EmptyTypes) is not { } constructor)
                throw new InvalidOperationException($"{type.Name} is marked to play {plays.Type}, but is no quest.");
            if (!makers.TryAdd(plays.Type, () => (Quest)constructor.Invoke(null)))
                throw new InvalidOperationException($"Two classes are marked to play {plays.Type}.");
        }
        return makers;
    }
}
