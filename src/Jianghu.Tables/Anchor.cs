/*
 * Has no members and cannot be instantiated; it can only be referred to as a type.
 */
namespace Jianghu.Tables;

internal static class Anchor;
