/*
 * Checks how a stage passes pointer and keyboard input to buttons, lists and text fields. Each
 * test puts nodes on the overlays of a new stage, drives its input router as a player would, and
 * mostly reads the outcome from _heard, where the handlers write. The buttons of NewButton write
 * the same word for a click and for Enter, so two entries mean that both got through.
 */
namespace Jianghu.Engine.Tests;

public sealed class InputTests
{
    private static readonly Vector2 Inside = new(50, 50);

    private readonly Stage _stage = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void ACoveredOrDisabledButtonTakesNeitherClickNorHotkey()
    {
        var button = _stage.Overlays.Add(NewButton());
        var cover = _stage.Overlays.Add(new Node { Solid = true }.Filling());
        ClickAndPressEnter();
        cover.Destroy();
        // The cover is gone by now, so only the disabling can stop the second attempt.
        button.Enabled = false;
        ClickAndPressEnter();
        Assert.Empty(_heard);

        button.Enabled = true;
        ClickAndPressEnter();
        Assert.Equal(["click", "click"], _heard);
    }

    [Fact]
    public void ADragOnAListScrollsItAndClicksNothing()
    {
        var buttons = new Column().With(Enumerable.Range(0, 5).Select(_ => NewButton()));
        var list = _stage.Overlays.Add(new ScrollView(buttons, default));
        list.Sized(200, 200);

        _stage.Input.Down(new Vector2(50, 90));
        _stage.Input.Move(new Vector2(50, 20));
        _stage.Input.Up(new Vector2(50, 20));
        // The pointer went from 90 up to 20, and the list follows it by the same 70.
        Assert.Equal(70, list.Offset);
        Assert.Empty(_heard);

        _stage.Input.Wheel(-99);
        // Five buttons of 100 in a view of 200 leave 300 to scroll, where the wheel stops however
        // far it is turned.
        Assert.Equal(300, list.Offset);
        // The point is below the view, so the buttons that reach past its edge must not be hit
        // there.
        Assert.Null(_stage.HitTest(new Vector2(50, 250)));
    }

    [Fact]
    public void ALongPressReplacesTheClick()
    {
        _stage.Overlays.Add(NewButton()).LongPressed = () => _heard.Add("long");

        _stage.Input.Down(Inside);
        _stage.Advance(InputRouter.LongPressSeconds);
        _stage.Input.Up(Inside);
        // The first "long" comes while the pointer is still down, and the right click gives the
        // second at once.
        _stage.Input.RightClick(Inside);

        Assert.Equal(["long", "long"], _heard);
    }

    [Fact]
    public void ASceneThatIsBeingLeftTakesNoSecondClick()
    {
        var button = _stage.Overlays.Add(NewButton());
        button.Clicked += () => _stage.LoadScene(() => new Node());

        // The click asks for a new scene, and Enter follows before the stage advances, so it falls
        // in the time of leaving.
        ClickAndPressEnter();

        Assert.Equal(["click"], _heard);
    }

    [Fact]
    public void EnterConfirmsACompositionBeforeItSubmits()
    {
        var field = _stage.Overlays.Add(new TextField(36, default) { MaxLength = 3, Submitted = () => _heard.Add("submit") });
        field.Focus();

        _stage.Input.Compose("shen");
        _stage.Input.KeyDown(Key.Enter);
        Assert.Empty(_heard);

        // The line break is dropped and the limit of 3 cuts off the last character. The second one
        // takes two UTF-16 units but counts as one, and Backspace, with the caret moved left of
        // the third, removes it whole.
        _stage.Input.Type("沈\n𠀀秋多");
        _stage.Input.KeyDown(Key.Left);
        _stage.Input.KeyDown(Key.Backspace);
        _stage.Input.KeyDown(Key.Enter);
        Assert.Equal("沈秋", field.Text);
        Assert.Equal(["submit"], _heard);
    }

    [Fact]
    public void ACompositionLeftByClickingAwayDoesNotJamTheField()
    {
        var field = _stage.Overlays.Add(new TextField(36, default) { Text = "沈砚" });
        field.Focus();
        _stage.Input.Compose("qiu");
        _stage.Input.Down(new Vector2(2000, 1000));

        field.Focus();
        // Backspace must reach the text and remove its second character, not be held by the
        // composition that was left.
        _stage.Input.KeyDown(Key.Backspace);
        Assert.Equal(("沈", ""), (field.Text, field.Composition));
    }

    private Button NewButton() => new Button { Clicked = () => _heard.Add("click"), Hotkey = Key.Enter }.Sized(100, 100);

    private void ClickAndPressEnter()
    {
        _stage.Input.Down(Inside);
        _stage.Input.Up(Inside);
        _stage.Input.KeyDown(Key.Enter);
    }
}
