using System.Collections.Immutable;
using System.Runtime.InteropServices;

namespace Jianghu.Game;

/// <summary>
/// A layered face: for each layer an entry, which is a picture's key below <see cref="PortraitCatalogue.Root"/>.
/// It never changes, and equal portraits share their bitmaps.
/// </summary>
public sealed record Portrait(Sex Sex)
{
    private static readonly FaceLayer[] Order = Enum.GetValues<FaceLayer>();

    /// <summary>The tint of hair, brows and beard, which are drawn white.</summary>
    public SKColor Hair { get; init; } = Grey(25);

    /// <summary>The front hair's own tint, where it differs from the rest.</summary>
    public SKColor? FrontHair { get; init; }

    public SKColor Skin { get; init; } = SKColors.White;

    /// <summary>A child's face brings a child's build with it.</summary>
    public bool IsChild => NameOf(FaceLayer.Face) == PortraitCatalogue.Child;

    /// <summary>The layers that show something, from the back to the front.</summary>
    public IEnumerable<FaceLayer> Layers => Order.Where(layer => this[layer] != "");

    private ImmutableArray<string> Entries { get; init; } =
        [.. Order.Select(layer => layer == FaceLayer.Face ? PortraitCatalogue.BaseFace(Sex) : "")];

    /// <summary>The layer's entry, such as "nan/houfa/ha_03"; empty when it shows nothing.</summary>
    public string this[FaceLayer layer] => Entries[(int)layer];

    public static SKColor Grey(int level) => new((byte)level, (byte)level, (byte)level);

    /// <summary>The same face with one layer changed, to an entry or to a picture's own name such as "ha_03".</summary>
    public Portrait With(FaceLayer layer, string picture) =>
        this with { Entries = Entries.SetItem((int)layer, PortraitCatalogue.Entry(Sex, layer, picture)) };

    /// <summary>The same face with several layers changed in the order given, with one copy of its entries in all.</summary>
    public Portrait With(ReadOnlySpan<(FaceLayer Layer, string Picture)> changes)
    {
        var entries = Entries.AsSpan().ToArray();
        foreach (var (layer, picture) in changes)
            entries[(int)layer] = PortraitCatalogue.Entry(Sex, layer, picture);
        return this with { Entries = ImmutableCollectionsMarshal.AsImmutableArray(entries) };
    }

    /// <summary>The own name of the layer's picture, as the protagonist's row keeps it.</summary>
    public string NameOf(FaceLayer layer) => this[layer][(this[layer].LastIndexOf('/') + 1)..];

    /// <summary>Null for a layer that is not hair. A shaven head is skin, whatever the age.</summary>
    public SKColor? HairTint(FaceLayer layer) => layer switch
    {
        FaceLayer.FrontHair when this[layer] != PortraitCatalogue.ShavenHead => FrontHair ?? Hair,
        FaceLayer.BackHair or FaceLayer.Brows or FaceLayer.Beard => Hair,
        _ => null,
    };

    public bool Equals(Portrait? other) =>
        other != null && (Sex, Hair, FrontHair, Skin) == (other.Sex, other.Hair, other.FrontHair, other.Skin)
        && Entries.SequenceEqual(other.Entries);

    public override int GetHashCode() => Entries.Aggregate(Hair.GetHashCode(), HashCode.Combine);
}
