namespace Jianghu.Game;

/// <summary>Something that befalls the protagonist at a year's end. The year waits until it has finished.</summary>
public abstract class EventClass
{
    private static readonly ItemType[] WeaponKinds =
        [ItemType.拳套, ItemType.剑, ItemType.刀, ItemType.枪, ItemType.棍, ItemType.暗器];

    public bool isFinish { get; protected set; }

    protected static M_ZhuJue Me => M_ZhuJue.Current;

    /// <summary>The kind of weapon in hand; for empty hands, all six.</summary>
    protected static IReadOnlyList<ItemType> UsableWeaponKinds => Gear.Weapon is { } weapon ? [weapon.f_type] : WeaponKinds;

    /// <summary>Answers a keyword of the conversation, or the tag of a fight that is over.</summary>
    public abstract QuestDialogueInfo ReceiveMsg(EventMsg msg);

    /// <summary>Picks the people and things, and opens the conversation.</summary>
    public abstract void Init();

    /// <summary>The kind of weapon in hand; for empty hands, any kind that the caller has something to offer for.</summary>
    protected static ItemType GetZhuJueWuQiType(Func<ItemType, bool> isOnOffer) => UsableWeaponKinds.Where(isOnOffer).Draw();
}
