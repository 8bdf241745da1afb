namespace Jianghu.Game;

/// <summary>Who stands beside the text. <paramref name="Face"/> is a portrait's key, empty for none.</summary>
public sealed record Speaker(string Name, SKColor NameColour, string Face = "", bool HasDetail = false)
{
    internal static readonly SKColor Hostile = new(213, 68, 65);
    internal static readonly SKColor Extra = new(180, 180, 180);
    internal static readonly SKColor Official = new(255, 187, 11);

    public static Speaker OfProtagonist() => new(M_ZhuJue.Current.FullName(), SKColors.White, Hero.Key);

    /// <summary>Someone who has a name and no face.</summary>
    public static Speaker Bystander(string name) => new(name, Extra);

    /// <summary>Null for the chests, work spots and quest objects that are spoken to but are not people.</summary>
    public static Speaker? Of(M_Npc npc)
    {
        var name = npc.FullName();
        return npc.f_type switch
        {
            JueSeType.宝箱 or JueSeType.练功 or JueSeType.挖矿 or JueSeType.采药 or JueSeType.打猎 or JueSeType.砍柴
                or JueSeType.挑水 or JueSeType.打扫 or JueSeType.任务互动橙 or JueSeType.任务互动红 => null,
            JueSeType.野怪 or JueSeType.任务NPC红 => new(name, Hostile, npc.FaceKey()),
            JueSeType.龙套 => new(name, Extra, npc.FaceKey(), HasDetail: true),
            JueSeType.教头 or JueSeType.商人 or JueSeType.医生 or JueSeType.百晓生 or JueSeType.委托人
                or JueSeType.任务NPC橙 => new(name, Official, npc.FaceKey()),
            _ => new(name, SKColors.White, npc.FaceKey(), HasDetail: true),
        };
    }
}
