/*
 * Checks the chosen name and copies it, split into surname and given name, with the sex and looks
 * into the protagonist's row.
 */
namespace Jianghu.Game;

/// <summary>Writes the choices of character creation into the protagonist's row.</summary>
public static class NewHero
{
    /// <summary>
    /// Write slices off two characters, so a shorter name must be refused here first.
    /// </summary>
    public static bool IsFitName(string name) => name.Length > 1 && CheckText.CheckString(name);

    public static void Write(string name, Portrait looks)
    {
        var hero = M_ZhuJue.Current;
        SavedLife.Begin();
        // A two-character surname is tried first: 欧阳锋 splits after 欧阳 if that has a row, otherwise
        // after 欧.
        var surnameLength = M_Xing.GetEntity(name[..2]) != null ? 2 : 1;
        hero.f_xing = name[..surnameLength];
        hero.f_ming = name[surnameLength..];
        hero.f_sex = looks.Sex;
        hero.f_houbei = looks.NameOf(FaceLayer.Back);
        hero.f_houfa = looks.NameOf(FaceLayer.BackHair);
        hero.f_yifu = looks.NameOf(FaceLayer.Clothes);
        hero.f_lianshi = looks.NameOf(FaceLayer.Mark);
        hero.f_meimao = looks.NameOf(FaceLayer.Brows);
        hero.f_huzi = looks.NameOf(FaceLayer.Beard);
        hero.f_qianfa = looks.NameOf(FaceLayer.FrontHair);
        hero.f_maozi = looks.NameOf(FaceLayer.Hat);
    }
}
