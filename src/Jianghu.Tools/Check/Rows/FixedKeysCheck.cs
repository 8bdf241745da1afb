/*
 * Reads the public static members of the key classes by reflection and looks each text in them up
 * in the matching table. TextsIn unfolds a value until it reaches strings, so a key inside a list,
 * a dictionary or a record is found too. A new key class is covered once it has its own Look line
 * with its row type.
 */
using System.Collections;
using System.Reflection;

namespace Jianghu.Tools;

/// <summary>Every key that the code names in Core/Keys is a row, however deep in a list or record it stands.</summary>
public sealed class FixedKeysCheck : RowCheck
{
    protected override void Check()
    {
        Look<M_Npc>(typeof(NpcKeys));
        Look<M_Area>(typeof(AreaKeys));
        Look<M_GItem>(typeof(ItemKeys));
        Look<M_GWuGong>(typeof(ArtKeys));
        Look<M_ChengHao>(typeof(TitleKeys));
        Look<M_XingNang>(typeof(BagKeys));
    }

    private void Look<T>(Type keys) where T : Row<T>, new()
    {
        foreach (var member in keys.GetMembers(BindingFlags.Public | BindingFlags.Static))
        {
            // GetMembers also returns methods, which give null here and so no texts.
            var value = (member as FieldInfo)?.GetValue(null) ?? (member as PropertyInfo)?.GetValue(null);
            foreach (var key in TextsIn(value).Distinct())
                Expect<T>(Row<T>.GetEntity(key) != null, $"needs the row \"{key}\", which {keys.Name}.{member.Name} names");
        }
    }

    /// <summary>
    /// The order of the arms matters. A string is itself a sequence of characters and must be
    /// caught before IEnumerable, and a dictionary must come before it so that its values are
    /// searched and its keys are not.
    /// </summary>
    private static IEnumerable<string> TextsIn(object? value) => value switch
    {
        null or Enum or int => [],
        string text => [text],
        IDictionary dictionary => TextsIn(dictionary.Values),
        IEnumerable items => items.Cast<object>().SelectMany(TextsIn),
        _ => value.GetType().GetProperties().SelectMany(property => TextsIn(property.GetValue(value))),
    };
}
