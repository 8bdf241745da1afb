namespace Jianghu.Game;

/// <summary>The six tutorials.</summary>
public enum TutorListen { 练功, 行囊, 门派任务, 战斗, 队友, 赚钱 }

/// <summary>Who speaks a page: the village instructor, the manager of the protagonist's sect, or the battle teacher.</summary>
public enum Teacher { 郭教头, 掌门, 战斗教头 }

/// <summary>What moves the tutorial on from a page.</summary>
public enum TutorCue
{
    /// <summary>The page's own button.</summary>
    Read,

    /// <summary>The lit control, whose handler calls <see cref="GameTutor.Next"/>.</summary>
    Press,

    /// <summary>The game itself, when the next turn of a fight opens.</summary>
    Watch,
}

/// <summary>The content of one page: what the teacher says, and the name of the node that is lit meanwhile.</summary>
public sealed record TutorStep(TutorCue Cue, string Text, string Target = "", TutorDrag? Drag = null)
{
    public static TutorStep Read(string text, string target = "") => new(TutorCue.Read, text, target);

    public static TutorStep Press(string text, string target) => new(TutorCue.Press, text, target);
}

/// <summary>What a drag on the board moves: the piece, or the aim.</summary>
public enum BattleTutorPointType { 位置, 攻击范围 }

/// <summary>A drag that the teacher acts out, through these board positions.</summary>
public sealed record TutorDrag(BattleTutorPointType Type, params Vector2[] Path);
