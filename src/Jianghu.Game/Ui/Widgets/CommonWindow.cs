namespace Jianghu.Game;

/// <summary>A window with a title and some text.</summary>
public sealed class CommonWindow : Window
{
    private readonly Label _desc = Ui.Text();

    public CommonWindow() : base("", width: 1200) => Body.Add(Ui.Scroll(_desc));

    public string TitleText { get => Title.Text; set => Title.Text = value; }

    public string DescText { get => _desc.Text; set => _desc.Text = value; }
}
