/*
 * Writes an image as a PNG, creating its folder first; the full path gives bare file names a
 * folder too.
 */
namespace Jianghu.Playtest;

public static class PngFiles
{
    public static void SavePng(this SKImage image, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
