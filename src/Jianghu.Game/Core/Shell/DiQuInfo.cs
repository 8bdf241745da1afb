namespace Jianghu.Game;

/// <summary>Somewhere to jump to: a region, the key of an area in it, and the key of the NPC to talk to there.</summary>
public sealed record DiQuInfo(DiDian diDian, string area, string npc);
