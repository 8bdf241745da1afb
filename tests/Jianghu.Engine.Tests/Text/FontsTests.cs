namespace Jianghu.Engine.Tests;

public sealed class FontsTests
{
    // As under Wine: none of the families that Windows ships is there, and the system matches no character to a face.
    [Fact]
    public void WhereTheSystemMatchesNoCharacterAnyInstalledChineseFaceIsTaken()
    {
        var face = Fonts.FindFace(["KaiTi", "SimSun"], "Regular", SKFontStyle.Normal, _ => null);

        Assert.NotNull(face);
        using var font = new SKFont(face);
        Assert.All("江湖岁时记", character => Assert.True(font.ContainsGlyph(character), $"{face.FamilyName} lacks {character}"));
    }
}
