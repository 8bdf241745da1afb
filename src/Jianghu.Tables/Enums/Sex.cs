namespace Jianghu.Tables;

/// <summary>The sex of a person, a given name or a portrait part.</summary>
public enum Sex
{
    男 = 0,
    女 = 1,
}
