namespace Jianghu.Game;

/// <summary>The six tutorials.</summary>
public enum TutorListen { 练功, 行囊, 门派任务, 战斗, 队友, 赚钱 }

/// <summary>Who speaks a page: the village instructor, the manager of the protagonist's sect, or the battle teacher.</summary>
public enum Teacher { 郭教头, 掌门, 战斗教头 }
