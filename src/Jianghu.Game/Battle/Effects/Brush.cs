namespace Jianghu.Game;

/// <summary>The few gestures that all effects are painted with.</summary>
internal static class Brush
{
    /// <summary>Fast at first, as a blow is.</summary>
    public static float Snap(float t) => 1 - MathF.Pow(1 - Math.Clamp(t, 0, 1), 4);

    /// <summary>A fixed number from 0 to 1 for each index and salt: chance that stays the same from frame to frame.</summary>
    public static float Noise(int index, int salt)
    {
        var wave = MathF.Sin((index * 127.1f) + (salt * 311.7f) + 1) * 437.585f;
        return wave - MathF.Floor(wave);
    }

    /// <summary>
    /// A stroke along a path, thin at the tail and full near the head, with a pale core like a wet brush's shine.
    /// </summary>
    public static void Trail(this SKCanvas canvas, Func<float, Vector2> path, float width, SKColor color, int joints = 14)
    {
        canvas.Ribbon(path, width, color, joints);
        canvas.Ribbon(along => path(0.25f + (along * 0.7f)), width * 0.3f, Pale(color), joints);
    }

    public static void Line(this SKCanvas canvas, Vector2 tail, Vector2 head, float width, SKColor color) =>
        canvas.Trail(along => Vector2.Lerp(tail, head, along), width, color, joints: 6);

    public static void Ribbon(this SKCanvas canvas, Func<float, Vector2> path, float width, SKColor color, int joints)
    {
        var outline = new Vector2[2 * (joints + 1)];
        for (var i = 0; i <= joints; i++)
        {
            var along = (float)i / joints;
            var heading = path(along + 0.01f) - path(along - 0.01f);
            if (heading.LengthSquared() < 1e-6f)
                return;
            var swell = MathF.Abs(MathF.Sin(MathF.PI * along * MathF.Sqrt(along)));
            var side = Vector2.Normalize(new(-heading.Y, heading.X)) * swell * width / 2;
            (outline[i], outline[^(i + 1)]) = (path(along) + side, path(along) - side);
        }
        canvas.Shape(outline, color);
    }

    public static SKColor Pale(SKColor color) => color.Mixed(SKColors.White.WithAlpha(color.Alpha), 0.7f);
}

/// <summary>The colours of effects: strong enough for paper, bright enough for the darkened screen.</summary>
internal static class Pigment
{
    public static readonly SKColor Ink = new(0x2b, 0x27, 0x24);
    public static readonly SKColor Steel = new(0x3f, 0x86, 0xc6);
    public static readonly SKColor Frost = new(0x6c, 0xc4, 0xe0);
    public static readonly SKColor Blood = new(0xc8, 0x2c, 0x30);
    public static readonly SKColor Flame = new(0xee, 0x70, 0x22);
    public static readonly SKColor Gold = new(0xe6, 0xad, 0x2e);
    public static readonly SKColor Wood = new(0x96, 0x62, 0x30);
    public static readonly SKColor Jade = new(0x3c, 0xa8, 0x6a);
    public static readonly SKColor Venom = new(0x6f, 0xa8, 0x1e);
    public static readonly SKColor Violet = new(0x93, 0x58, 0xc8);
    public static readonly SKColor Peach = new(0xee, 0x6f, 0x9e);
    public static readonly SKColor Snow = new(0xfb, 0xf8, 0xee);
}
