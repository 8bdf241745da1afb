using System.Buffers.Binary;

namespace Jianghu.Tools;

/// <summary>
/// The game's seal in each system's icon file, drawn from its picture: an icon file that the Windows program is built with,
/// an icon set in the macOS application, and a picture with a desktop entry in the Linux folder.
/// </summary>
public static class GameIcon
{
    /// <summary>The sizes of Windows' icon file, each kept as a PNG, which Windows reads at any size.</summary>
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>macOS's icon set names each size by a type of four letters; 1024 is 512 at double density.</summary>
    private static readonly (string Type, int Size)[] MacSizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    private const int LinuxSize = 512;

    public const string WindowsFile = Platform.ProgramName + ".ico";

    public const string MacFile = Platform.ProgramName + ".icns";

    public const string LinuxFile = Platform.ProgramName + ".png";

    public const string DesktopEntryFile = Platform.ProgramName + ".desktop";

    /// <summary>Puts the icon where the system looks for it; a Windows program holds its own, from the build.</summary>
    public static void Lay(Platform platform, string folder)
    {
        var resources = Path.Combine(folder, platform.ResourceFolder);
        if (platform.IsMac)
            File.WriteAllBytes(Path.Combine(resources, MacFile), Icns());
        if (platform.Format != "ELF")
            return;
        File.WriteAllBytes(Path.Combine(resources, LinuxFile), Png(LinuxSize));
        File.WriteAllText(Path.Combine(resources, DesktopEntryFile), DesktopEntry);
    }

    public static byte[] Png(int size)
    {
        using var image = Pictures.Find(PictureKeys.Icon)!.Render(new SKSizeI(size, size));
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }

    /// <summary>A little-endian directory of the images, then the images.</summary>
    public static byte[] Ico()
    {
        var images = WindowsSizes.Select(Png).ToList();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        var offset = 6 + (16 * images.Count);
        foreach (var (size, image) in WindowsSizes.Zip(images))
        {
            // A size of 256 does not fit in the byte, and is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }
        images.ForEach(writer.Write);
        return stream.ToArray();
    }

    /// <summary>"icns" and the length of the whole, then each image's type, its length with these eight bytes, and it.</summary>
    public static byte[] Icns()
    {
        var images = MacSizes.Select(entry => (entry.Type, Image: Png(entry.Size))).ToList();
        var whole = new byte[8 + images.Sum(entry => 8 + entry.Image.Length)];
        var at = Header(whole, 0, "icns", whole.Length);
        foreach (var (type, image) in images)
        {
            at = Header(whole, at, type, 8 + image.Length);
            image.CopyTo(whole, at);
            at += image.Length;
        }
        return whole;

        static int Header(byte[] into, int at, string type, int length)
        {
            System.Text.Encoding.ASCII.GetBytes(type, into.AsSpan(at));
            BinaryPrimitives.WriteInt32BigEndian(into.AsSpan(at + 4), length);
            return at + 8;
        }
    }

    // A desktop entry knows only where it is itself (%k), so it starts the program beside it from there. Its icon is found
    // once the picture is among the user's icons; the window shows the seal anyway.
    private const string DesktopEntry = $"""
        [Desktop Entry]
        Type=Application
        Name={GameApp.Name}
        Exec=sh -c 'exec "$(dirname "$1")/{Platform.ProgramName}"' sh %k
        Icon={Platform.ProgramName}
        Terminal=false
        Categories=Game;RolePlaying;

        """;
}
