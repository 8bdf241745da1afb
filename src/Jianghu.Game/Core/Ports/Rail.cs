namespace Jianghu.Game;

/// <summary>What the pages may ask of the rail of round buttons beside them; <c>GameMiddle</c> answers.</summary>
public interface IRail
{
    /// <summary>The seal and the shortcuts belong to the home page; every other page has the way back instead.</summary>
    void ShowHideNextYear(bool isShow);
}

/// <summary>The main screen's rail of round buttons, as the rooms below it reach it.</summary>
public static class Rail
{
    public static readonly Port<IRail> Buttons = new(nameof(Rail));

    /// <inheritdoc cref="IRail.ShowHideNextYear"/>
    public static void ShowHideNextYear(bool isShow) => Buttons.Plugged.ShowHideNextYear(isShow);
}
