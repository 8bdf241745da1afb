/*
 * Spends one action after another until the action points are gone or every attribute has reached
 * its cap. Each round decides anew: an attribute that a better manual demands comes first, then an
 * art, then the weakest attribute. Drill remembers its art in _inHand, so that repeated drills
 * need not open the window again.
 */
namespace Jianghu.Playtest;

/// <summary>Whatever action points are left go into the best arts, and then into the body.</summary>
internal sealed class Practice(Hands hands) : Pursuit(hands)
{
    /// <summary>Above this, drilling any art builds the body faster than exercise does.</summary>
    private const int ExercisePays = 300;

    /// <summary>Above this, exercise is no way to meet a manual's demands.</summary>
    private const int ExerciseLimit = 500;

    private M_JSWugong? _inHand;

    public override int FromAge => Ages.Start;

    private static List<M_JSWugong> Trainable => TrainableAmong(KnownArts.Of(Hero.Key));

    private static IEnumerable<ShuXingType> Growing => Attributes.All.Where(type => Me.Attr(type) < Me.AttrCap(type));

    public override void Pursue()
    {
        while (HasTime && Growing.Any())
        {
            // Weight lowers the score by ten a point: an attribute at 120 with weight 3 scores 90
            // and goes before one at 100 with weight 0.
            var weakest = Growing.MinBy(type => Me.Attr(type) - (Appraisal.Weight(type) * 10));
            // Without a main art, the rarest trainable one steps in only once the weakest
            // attribute is at 300 or more; below that art stays null and the body is exercised.
            var art = MainArt() ?? (Me.Attr(weakest) < ExercisePays ? null : Trainable.MaxBy(art => art.Art().f_rare));
            if (Demanded() is { } demanded)
                Exercise(demanded);
            else if (art != null)
                Drill(art);
            else
                Exercise(weakest);
        }
    }

    /// <summary>
    /// Keeps the arts of the kinds in use whose might at full level reaches the potential of their
    /// kind, and takes the lowest level first, so that they rise together. Null when none
    /// qualifies.
    /// </summary>
    private M_JSWugong? MainArt()
    {
        var known = KnownArts.Of(Hero.Key);
        return TrainableAmong(known)
            .Where(art => Character.Uses(art.f_wugongtype))
            .Where(art => Appraisal.Might(art.Art(), art.f_maxlv) >= Appraisal.Potential(art.f_wugongtype, known))
            .MinBy(art => art.f_currentlv);
    }

    private static List<M_JSWugong> TrainableAmong(List<M_JSWugong> known) => known.FindAll(art => art.CanRise());

    /// <summary>An attribute that keeps a better manual shut.</summary>
    private ShuXingType? Demanded() => MyBag.Where(row => row.f_type == ItemType.秘笈 && Character.IsStepUp(row.Item()))
        .SelectMany(row => Requirement.Of(row.Item())).Where(need => !need.IsMet && need.Needed - need.Bonus <= ExerciseLimit)
        .SelectMany(need => Growing.Where(type => $"{type}" == need.Name)).Cast<ShuXingType?>().FirstOrDefault();

    private void Exercise(ShuXingType type)
    {
        // While the button is still on show it is clicked again without reopening the activity.
        if (Game.FindControl(TutorTargets.Activity($"{type}")) == null)
            Hands.OpenActivity(HuoDongType.练功);
        Game.Click(TutorTargets.Activity($"{type}"));
    }

    private void Drill(M_JSWugong art)
    {
        // The detail window may have closed, or show another art, since the last drill; either way
        // the art is picked again from its tab, internal arts being on the second.
        if (art != _inHand || GameWindow.Current is not WuGongDetailWindow)
        {
            Hands.Open("武功");
            Game.Click(Game.The<Tabs>().Children[art.IsInternal() ? 1 : 0]);
            Game.Click(art.Art().f_chnname);
            _inHand = art;
        }
        Game.Click(TutorTargets.ArtTrain);
    }
}
