namespace Jianghu.Tools;

/// <summary>Leads the game to some screens and has each one photographed.</summary>
public interface IShots
{
    void Take(Album album);
}

/// <summary>The folder that screenshots go to.</summary>
public sealed class Album(string folder, int width)
{
    public void Add(string name, GameDriver game)
    {
        // The pointer rests wherever the last click was, and would light that control up in every picture.
        game.Stage.Input.Move(new Vector2(-1));
        AddAsItIs(name, game);
    }

    /// <summary>For a picture of a hover or a drag.</summary>
    public void AddAsItIs(string name, GameDriver game)
    {
        using var image = game.Render(width);
        Add(name, image);
    }

    /// <summary>A contact sheet, or anything else that is not a screen of the game: the node at its own size.</summary>
    public void Add(string name, Node sheet)
    {
        var size = sheet.Measure(new Vector2(Stage.Width, float.PositiveInfinity));
        var stage = new Stage();
        stage.Root.Clip = false;
        stage.Overlays.Add(new Box(Palette.Paper).Sized(Stage.Width, size.Y).With(sheet.Filling()));
        stage.Advance(0);
        var scale = width / Stage.Width;
        var pixels = Bitmaps.PixelSize(new SKSize(Stage.Width, size.Y), scale);
        using var image = Bitmaps.Paint(pixels, canvas => stage.Draw(canvas, scale));
        Add(name, image);
    }

    private void Add(string name, SKImage image)
    {
        var file = Path.Combine(folder, name + ".png");
        image.SavePng(file);
        Console.WriteLine(file);
    }
}
