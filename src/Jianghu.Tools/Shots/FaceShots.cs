/*
 * Lays out portraits of two kinds: pieces from PortraitCatalogue tried on a model head, and the
 * finished faces of FaceBook. Take builds the cells for each picture, mostly through Bust, and
 * hands them to Sheet, which sets them in rows of twelve unless told otherwise. The composer at
 * the end is the one picture of a running scene, shown in the game started at the top.
 */
namespace Jianghu.Tools;

/// <summary>Contact sheets of the portrait layers and of everyone's face, and the composer.</summary>
internal sealed class FaceShots : IShots
{
    private const int Columns = 12;
    private const int FacesPerSheet = 60;
    private const float BustHeight = 230;

    /// <summary>
    /// Twelve ages to match Columns, so that each sex fills exactly one row of the ageing sheet.
    /// </summary>
    private static readonly int[] Ages = [10, 14, 39, 42, 46, 50, 53, 56, 59, 62, 69, 70];

    // The protagonist's age on joining a sect, and in each chapter of the story.
    private static readonly int[] StoryAges = [13, 20, 30, 40, 55];

    public void Take(Album album)
    {
        var game = new GameDriver();
        foreach (var sex in Enum.GetValues<Sex>())
        {
            var folder = sex == Sex.男 ? "nan" : "nv";
            album.Add($"layers-{folder}", Sheet(PortraitCatalogue.Exchangeable.SelectMany(
                layer => PortraitCatalogue.All(sex, layer).Select(entry => Modelled(sex, layer, entry)))));
            album.Add($"layers-{folder}-clothes", Sheet(
                KeysUnder($"{PortraitCatalogue.Root}{folder}/yifu/").Select(name => Modelled(sex, FaceLayer.Clothes, name))));
            // Spread picks up to twelve hairstyles, evenly spaced from first to last, so a list of
            // twelve or more gives each hat a row of its own. With 23 entries it takes indices 0,
            // 2, 4 and so on to 22.
            album.Add($"layers-{folder}-hats", Sheet(PortraitCatalogue.All(sex, FaceLayer.Hat).SelectMany(hat =>
                Spread(PortraitCatalogue.All(sex, FaceLayer.BackHair))
                    .Select(hair => Bust("", Model(sex).With(FaceLayer.Hat, hat).With(FaceLayer.BackHair, hair))))));
        }
        // Sixty faces make five rows of twelve. 130 lines would give sheets of 60, 60 and 10,
        // numbered from 1.
        foreach (var (index, lines) in FaceBook.Shipped.Lines.Chunk(FacesPerSheet).Index())
            album.Add($"faces-{index + 1}", Sheet(lines.Select(line => Bust(line.Key, line.Portrait))));
        var keys = KeysUnder(Faces.PictureRoot).Concat(FaceBook.Shipped.Lines.Select(line => line.Key).Distinct());
        album.Add("faces-round", new Grid(columns: 24, gap: 4).With(keys.Select(key => new FaceView(key, 100))));
        album.Add("faces-ageing", Sheet(Enum.GetValues<Sex>().SelectMany(Ageing)));
        // Ten columns hold two people side by side, five chapters each.
        album.Add("faces-story", Sheet(StoryCast().SelectMany(StoryAgeing), columns: StoryAges.Length * 2));

        game.Stage.LoadScene(() => new HeadLayer().Filling());
        game.Settle();
        album.Add("composer", game);
    }

    private static IEnumerable<string> KeysUnder(string folder) =>
        Pictures.Keys.Where(key => key.StartsWith(folder, StringComparison.Ordinal)).Select(key => key[folder.Length..]);

    private static Grid Sheet(IEnumerable<Node> cells, int columns = Columns) =>
        new Grid(columns, gap: 4, rowGap: 12).With(cells);

    /// <summary>Everyone whose face shows their years: the story's cast, who grow old along with the protagonist.</summary>
    private static IEnumerable<FaceLine> StoryCast() =>
        FaceBook.Shipped.Lines.Where(line => line.Born != null).DistinctBy(line => line.Key);

    // A chapter before the person is grown leaves its cell empty, so that each row keeps to the chapters.
    private static IEnumerable<Node> StoryAgeing(FaceLine person) => StoryAges.Select(age => age - person.Born < 16
        ? new Node()
        : Bust($"{person.Key} {age - person.Born}岁", FaceBook.Shipped.Find(person.Key, age)!));

    /// <summary>
    /// The head that single pieces are tried on. The indices need at least two entries of back hair
    /// and of front hair for the sex.
    /// </summary>
    private static Portrait Model(Sex sex, int age = 20) => HeroLooks.BareHead(sex, age)
        .With(FaceLayer.Clothes, PortraitCatalogue.Newcomer(sex)[FaceLayer.Clothes])
        .With(FaceLayer.BackHair, PortraitCatalogue.All(sex, FaceLayer.BackHair)[1])
        .With(FaceLayer.Brows, PortraitCatalogue.All(sex, FaceLayer.Brows)[0])
        .With(FaceLayer.FrontHair, PortraitCatalogue.All(sex, FaceLayer.FrontHair)[1]);

    /// <summary>
    /// The piece goes on last, replacing the model's own choice for that layer, and the caption is
    /// read back from the finished portrait.
    /// </summary>
    private static Node Modelled(Sex sex, FaceLayer layer, string picture)
    {
        var portrait = Model(sex).With(layer, picture);
        return Bust(portrait.NameOf(layer), portrait);
    }

    /// <summary>A row's worth of entries from the whole list, so that the tallest hairstyles meet every hat.</summary>
    private static IEnumerable<string> Spread(IReadOnlyList<string> entries) =>
        Enumerable.Range(0, Columns).Select(i => entries[i * (entries.Count - 1) / (Columns - 1)]).Distinct();

    private static IEnumerable<Node> Ageing(Sex sex) => Ages.Select(age => Bust($"{age}", Model(sex, age)));

    /// <summary>
    /// The view gets an empty key and is then handed the portrait itself, so a face that is in no
    /// book can be shown too.
    /// </summary>
    private static Node Bust(string caption, Portrait portrait)
    {
        var view = new FaceView("", BustHeight, FaceCrop.Bust);
        view.Show(portrait);
        return new Column().With(view, Ui.Line(caption, Ui.SmallSize).Centred());
    }
}
