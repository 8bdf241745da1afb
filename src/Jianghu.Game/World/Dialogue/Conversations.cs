namespace Jianghu.Game;

/// <summary>What all conversations share from scene to scene: the scripts and the variable store.</summary>
public static class Conversations
{
    private static readonly Lazy<TalkLibrary> Shipped = new(() => TalkLibrary.Load("talk"));

    static Conversations()
    {
        ProcessState.OnReset(Variables.Clear);
        ProvideProtagonist();
        ProvideSpeaker();
    }

    public static TalkLibrary Library => Shipped.Value;

    public static TalkVariables Variables { get; } = new();

    private static void ProvideProtagonist()
    {
        Variables.Provide("my_name", () => M_ZhuJue.Current.FullName());
        Variables.Provide("my_xing", () => M_ZhuJue.Current.f_xing);
        Variables.Provide("my_ming", () => M_ZhuJue.Current.f_ming);
        Variables.Provide("my_sex", () => M_ZhuJue.Current.f_sex.ToString());
        Variables.Provide("my_chenghu", () => M_ZhuJue.Current.f_sex.GetChengHu());
        Variables.Provide("my_old", () => M_ZhuJue.Current.f_old);
        Variables.Provide("my_old_words", () => M_ZhuJue.Current.f_old.InChineseWords());
        Variables.Provide("my_money", () => M_ZhuJue.Current.f_gold);
        Variables.Provide("my_menpai", () => M_ZhuJue.Current.f_menpai.ToString());
        Variables.Provide("my_diwei", () => M_ZhuJue.Current.f_diwei.ToString());

        // A year's usual lines come in an order of the life's own, and a reload brings the same one again.
        Variables.Provide("my_year_turn", () => M_ZhuJue.Current.f_old + OrderOf(M_ZhuJue.Current));
    }

    /// <summary>A number that the name and the face chosen at creation fix for the whole life.</summary>
    private static int OrderOf(M_ZhuJue hero) =>
        (int)($"{hero.FullName()}{hero.f_qianfa}{hero.f_houfa}{hero.f_meimao}{hero.f_lianshi}{hero.f_huzi}"
            .Aggregate(0u, (crc, letter) => BitOperations.Crc32C(crc, letter)) % 1000);

    private static void ProvideSpeaker()
    {
        Variables.Provide("npc_name", () => Talk.Npc?.FullName());
        Variables.Provide("npc_key", () => Talk.Npc?.f_name);
        Variables.Provide("npc_sex", () => Talk.Npc?.f_sex.ToString());
        Variables.Provide("npc_ta", () => Talk.Npc?.f_sex.GetTA());
        Variables.Provide("npc_menpai", () => Talk.Npc?.f_menpai.ToString());
    }
}
