namespace Jianghu.Game;

/// <summary>One turn: where to stand, which way to face and with which move. Without a target it is a walk and a rest.</summary>
public sealed record BattleAction(Vector2 destination, float attackRotation, ZhaoShi zhaoShi, bool hasTarget);

/// <summary>A strike back, waiting for the strike that provoked it to end.</summary>
public sealed record CounterInfo(BattleJueSe JueSe, BattleAction Action);
