/*
 * Takes the index of a chosen title; no range check or state change follows.
 */
namespace Jianghu.Game;

public sealed partial class MuBiaoOption
{
    public static void SelectChengHao(int index) { }
}
