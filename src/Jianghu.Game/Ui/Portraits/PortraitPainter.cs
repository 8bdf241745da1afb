namespace Jianghu.Game;

/// <summary>Lays a portrait's pictures over one another, on the canvas that they all share.</summary>
public static class PortraitPainter
{
    public static readonly SKRect Canvas = SKRect.Create(640, 720);

    /// <summary>What is left of the hair under a wide hat; a tall knot would otherwise poke through it.</summary>
    private static readonly SKRect BelowBrim = Canvas with { Top = 196 };

    // A child wears the grown-ups' pictures: a larger head, sitting lower on narrower shoulders.
    private static readonly SKMatrix ChildHead = SKMatrix.CreateScale(1.08f, 1.08f, Canvas.MidX, -170);
    private static readonly SKMatrix ChildBody = SKMatrix.CreateScale(0.76f, 1, Canvas.MidX, 0);
    private static readonly SKMatrix ChildLoad = SKMatrix.CreateScale(0.84f, 0.84f, Canvas.MidX, Canvas.Bottom);

    private static readonly HashSet<string> WideHats = ["nan/maozi/mza_07", "nv/toushi/ts_11", "peishi/heili"];

    private static readonly HashSet<string> Caps =
    [
        "nan/maozi/mza_08", "nan/maozi/mza_09", "nan/maozi/mza_10", "nan/maozi/mza_11", "nan/maozi/mza_12", "nan/maozi/mza_13",
        "peishi/gaomao", "peishi/kui", "peishi/xiaomao", "peishi/yuanwai", "peishi/zhanmao",
    ];

    /// <summary>Hair that is tied on the crown, and so goes inside a cap.</summary>
    private static readonly HashSet<string> HighTails =
        ["nan/houfa/ha_03", "nan/houfa/ha_08", "nan/houfa/ha_11", "nan/houfa/ha_13"];

    public static void Paint(SKCanvas canvas, Portrait portrait)
    {
        var isCapped = Caps.Contains(portrait[FaceLayer.Hat]);
        foreach (var layer in portrait.Layers.Where(layer => !(isCapped && HighTails.Contains(portrait[layer]))))
        {
            using var filter = FilterFor(portrait, layer);
            using var paint = filter == null ? null : new SKPaint { ColorFilter = filter };
            canvas.Save();
            if (portrait.IsChild)
                canvas.Concat(ChildFit(layer));
            if (layer is FaceLayer.BackHair or FaceLayer.FrontHair && WideHats.Contains(portrait[FaceLayer.Hat]))
                canvas.ClipRect(BelowBrim);
            Pictures.Find(PortraitCatalogue.Root + portrait[layer])?.Draw(canvas, Canvas, paint);
            canvas.Restore();
        }
    }

    private static SKMatrix ChildFit(FaceLayer layer) => layer switch
    {
        FaceLayer.Clothes => ChildBody,
        FaceLayer.Back or FaceLayer.Prop => ChildLoad,
        _ => ChildHead,
    };

    private static SKColorFilter? FilterFor(Portrait portrait, FaceLayer layer)
    {
        if (portrait.HairTint(layer) is { } tint)
            return HairFilter(tint);
        // A prop comes with the hand that holds it.
        var showsSkin = layer is FaceLayer.Face or FaceLayer.Mouth or FaceLayer.Prop;
        return showsSkin && portrait.Skin != SKColors.White
            ? SKColorFilter.CreateBlendMode(portrait.Skin, SKBlendMode.Modulate)
            : null;
    }

    /// <summary>
    /// Multiplies the drawing's greys by the tint. That alone would flatten black hair into a blot, so two things
    /// escape it: what is drawn bluish is sheen, which shows on dark hair only, and what is drawn red is a ribbon.
    /// </summary>
    private static SKColorFilter HairFilter(SKColor tint)
    {
        var sheen = Math.Max(0, 1 - (2 * tint.Green / 255f));
        return SKColorFilter.CreateColorMatrix(
        [
            .. Channel(tint.Red, ribbon: 1, 0.85f * sheen),
            .. Channel(tint.Green, ribbon: 0.25f, 0.9f * sheen),
            .. Channel(tint.Blue, ribbon: 0.25f, 1.05f * sheen),
            0, 0, 0, tint.Alpha / 255f, 0,
        ]);

        // The green channel is the drawing's grey; red and blue count by how far they exceed it.
        static float[] Channel(byte level, float ribbon, float shine) => [ribbon, (level / 255f) - ribbon - shine, shine, 0, 0];
    }
}
