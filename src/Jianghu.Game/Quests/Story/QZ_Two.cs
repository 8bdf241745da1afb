/*
 * Leads the second chapter from a fight against the first villain through two duels to a choice of
 * weapon. The quest row's f_intparam1 carries the result between cues: Create sets the lowest
 * value, EarnTier raises it after a won duel, and GiveWeapon turns it back into a tier.
 */
namespace Jianghu.Game;

/// <summary>At thirty: the reckoning at the granary, then two duels that decide the weapon given.</summary>
[Plays(QuestType.主线_2)]
public sealed class QZ_Two() : Chapter(2)
{
    private const int SettingOut = 2;
    private const int VillainBeaten = 3;
    private const int YoungerBeaten = 4;
    /// <summary>
    /// Both duels end here when lost, and the speaker is whichever opponent won.
    /// </summary>
    private const int DuelLost = 5;
    private const int ElderBeaten = 6;

    /// <summary>The weapon's main value by the number of duels won. The row keeps the value earned.</summary>
    private static readonly int[] WeaponTiers = [45, 60, 75];

    protected override int[] LastStands => [1];

    protected override string Conversation => TalkTitles.ZhuXian2;

    public override string? Title => Naming("击败", NpcKeys.FirstVillain);

    public override void Create(QuestInfo questInfo, QuestDialogueInfo info)
    {
        var villain = NameOf(NpcKeys.FirstVillain);
        Open(questInfo, years: 10, $"到{Red("30岁")}时向{Red(villain)}讨回公道。推荐功力{Red("5000")}。");
        // Set at the start so that a hero who wins no duel still has a valid tier, worth 45.
        RenWu.f_intparam1 = WeaponTiers[0];
    }

    /// <summary>
    /// The weapon cues are themselves the names of ItemType values, so renaming one in the script
    /// or in the enum breaks the choice.
    /// </summary>
    protected override Action? ResponseTo(string cue, bool won, QuestDialogueInfo info) => cue switch
    {
        "开始" => () => Begin(M_Npc.Get(NpcKeys.InstructorGuo), info),
        "出发" => () => Scene(SettingOut, NpcKeys.InstructorGuo, info),
        "战斗1开始" => () => Melee(1, NpcKeys.FirstVillain, NpcKeys.Bodyguard, NpcKeys.Bodyguard),
        "战斗1" when won => () => Scene(VillainBeaten, NpcKeys.InstructorGuo, info),
        "战斗2开始" => () => Duel(2, NpcKeys.YoungerOfPair),
        "战斗2" when won => () => EarnTier(1, YoungerBeaten, info),
        "战斗2" => () => Scene(DuelLost, NpcKeys.YoungerOfPair, info),
        "战斗3开始" => () => Duel(3, NpcKeys.ElderOfPair),
        "战斗3" when won => () => EarnTier(2, ElderBeaten, info),
        "战斗3" => () => Scene(DuelLost, NpcKeys.ElderOfPair, info),
        "拳套" or "剑" or "刀" or "枪" or "棍" or "暗器" => () => GiveWeapon(cue.ToEnum<ItemType>()),
        _ => null,
    };

    /// <summary>
    /// The elder speaks after either victory, even the one over the younger, because the next duel
    /// is with the elder.
    /// </summary>
    private void EarnTier(int tier, int step, QuestDialogueInfo info)
    {
        RenWu.f_intparam1 = WeaponTiers[tier];
        Scene(step, NpcKeys.ElderOfPair, info);
    }

    private void GiveWeapon(ItemType kind)
    {
        // The row holds a value and not an index: 60 is found at index 1 and gives the second
        // weapon of its kind. A value missing from the table yields -1, which is raised to the
        // lowest tier.
        var tier = Math.Max(0, Array.IndexOf(WeaponTiers, RenWu.f_intparam1));
        GiveGear(ItemKeys.StoryWeapons[kind][tier], WeaponTiers[tier]);
    }
}
