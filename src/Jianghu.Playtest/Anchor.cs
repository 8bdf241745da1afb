/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace Jianghu.Playtest;

internal static class Anchor;
