/*
 * Declares a memberless static type, which can only be named, as in typeof.
 */
namespace Jianghu.Game;

internal static class Anchor;
