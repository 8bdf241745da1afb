/*
 * Runs the options panel: showing and hiding it, sound switches, gift codes, links, a new game and
 * developer tools. The state of the switches lives in DB rather than in the panel, so a click
 * flips the stored value and ShowSwitches then rewrites both labels from it. Closing only hides
 * the panel, so the same instance serves every ShowOption until it is destroyed.
 */
namespace Jianghu.Game;

/// <summary>The options panel. It is part of the main scene and hides when closed, outside the stack of windows.</summary>
public sealed partial class GameOption : Window
{
    /// <summary>
    /// Set in OnCreated and null again after OnDestroyed, so callers must allow for null.
    /// </summary>
    public static GameOption? instance { get; private set; }

    public static string GetBoolChn(bool b) => b ? "<color=#578454>开</color>" : "<color=#A0373A>关</color>";

    /// <summary>Null unless the setting is a web address: the system would open a file or a program just as readily.</summary>
    public static Uri? WebAddress(string setting) =>
        Uri.TryCreate(setting, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public void ShowOption()
    {
        Visible = true;
        ShowSwitches();
        // Hiding keeps the field's contents, so a code left from the last visit is cleared here.
        cdkeyField.Text = "";
    }

    public void continueGame() => Visible = false;

    public override void close() => continueGame();

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    /// <summary>
    /// Stores the opposite of the saved switch and returns the new state. A missing entry loads as
    /// true, so the first click on an untouched switch saves false and returns false.
    /// </summary>
    private static bool Flip(DBKey key)
    {
        var isOn = !DB.LoadKVToBool(key);
        DB.SaveKV(key, isOn);
        return isOn;
    }

    private static void SiYin() => Open(Host.Current.PrivacyUrl);

    private static void XieYi() => Open(Host.Current.AgreementUrl);

    private static void Open(string setting)
    {
        if (WebAddress(setting) is { } address)
            Host.Current.OpenUrl(address);
    }

    private static void resetXingdongli()
    {
        M_ZhuJue.Current.f_xingdongli = M_ZhuJue.Current.f_maxxingdongli;
        Top.UpdateTop();
    }

    private static void zhandoutest() => BattleTestKit.HandOut();

    private static void testAds() => Ads.play();

    private static void testReg() => DS.register();

    private static void testLogin() => DS.login();

    private void OpenSummaryPage()
    {
        continueGame();
        GamePage.ShowJiYao();
    }

    private void bgmClick()
    {
        // Flip has already saved the new state, so true means that music was just turned on.
        if (Flip(DBKey.BGM))
            BGM.Main.Play();
        else
            GameBGM.Stop();
        ShowSwitches();
    }

    private void seClick()
    {
        Flip(DBKey.SE);
        ShowSwitches();
    }

    private void codeClick()
    {
        // Redeem returns false for an unknown code or a protagonist who is too young, and the text
        // stays for another try. It returns true for a code already used as well, so that one is
        // cleared though it gives nothing.
        if (cdkeyField.Text.Length == 0 || !GiftCodes.Redeem(cdkeyField.Text))
            return;
        cdkeyField.Text = "";
        Top.UpdateTop();
    }

    private void newGameClick()
    {
        // Hides the panel before the conversation starts. Nothing is reset here; this only starts
        // the NewGame conversation.
        continueGame();
        Talk.Start(null, new QuestDialogueInfo(TalkTitles.NewGame));
    }

    private void ShowSwitches()
    {
        bgmText.Text = "音乐：" + GetBoolChn(DB.LoadKVToBool(DBKey.BGM));
        seText.Text = "音效：" + GetBoolChn(DB.LoadKVToBool(DBKey.SE));
    }
}
