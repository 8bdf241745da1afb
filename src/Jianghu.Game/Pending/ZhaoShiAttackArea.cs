/*
 * Attack area whose constructor reads nothing from its row.
 */
namespace Jianghu.Game;

public sealed partial class ZhaoShiAttackArea
{
    public ZhaoShiAttackArea(M_AttackArea row) { }

    /// <summary>
    /// Returns the same instance, so a change made through the result shows in the source too.
    /// </summary>
    public ZhaoShiAttackArea clone() => this;
}
