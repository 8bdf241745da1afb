/*
 * Rolls a portrait layer by layer from the catalogue for the NPC's sex, then dresses it by who the
 * NPC is: bandit, servant, sect member or anyone else.
 */
namespace Jianghu.Tools;

/// <summary>Draws a random appearance that suits an NPC.</summary>
public static class PortraitRoll
{
    private const int BeardPercent = 60;
    private const int MarkPercent = 70;
    private const int HatPercent = 30;

    /// <summary>
    /// The end of a range is exclusive, so this takes entries 10 to 14. A shorter wardrobe makes
    /// the slice throw, and reordering the catalogue changes who wears what.
    /// </summary>
    private static readonly Range BanditClothes = 10..15;
    private static readonly Range ServantClothes = 15..19;

    public static Portrait For(M_Npc npc)
    {
        var portrait = new Portrait(npc.f_sex);
        Draw(FaceLayer.BackHair);
        Draw(FaceLayer.Brows);
        Draw(FaceLayer.FrontHair);
        Draw(FaceLayer.Beard, npc.f_sex == Sex.男 && npc.f_dengji > Dengji.江湖少侠 && Rng.Percent(BeardPercent));
        Draw(FaceLayer.Mark, Rng.Percent(MarkPercent));
        Draw(FaceLayer.Hat, Rng.Percent(HatPercent));
        return portrait.With(FaceLayer.Clothes, ClothesFor(npc));

        // An unworn layer still gets an entry, the first of its list, so that place must stay the
        // one for wearing nothing.
        void Draw(FaceLayer layer, bool worn = true)
        {
            var entries = PortraitCatalogue.All(npc.f_sex, layer);
            portrait = portrait.With(layer, worn ? Rng.Pick(entries) : entries[0]);
        }
    }

    private static string ClothesFor(M_Npc npc)
    {
        var wardrobe = PortraitCatalogue.All(npc.f_sex, FaceLayer.Clothes).ToArray();
        if (npc.f_type == JueSeType.野怪)
            return Rng.Pick(wardrobe[BanditClothes]);
        // Only the men's wardrobe has servants' clothes.
        if (npc is { f_xing: "家", f_ming: "丁" } or { f_ming: "小二" })
            return Rng.Pick(npc.f_sex == Sex.男 ? wardrobe[ServantClothes] : wardrobe);
        // Without clothes for this sect and standing, the whole wardrobe is drawn from.
        return PortraitCatalogue.SectClothes(npc.f_sex, npc.f_menpai, npc.f_diwei) ?? Rng.Pick(wardrobe);
    }
}
