namespace Jianghu.Tables;

/// <summary>The shape of a move's reach: a sector (Squald) or a rectangle (Square).</summary>
public enum AttackAreaType
{
    Squald = 0,
    Square = 1,
}
