namespace Jianghu.Game.Tests;

// Pieces may stop on or next to one another; every face, plate and number must still be read.
public sealed partial class CrowdedBoardTests
{
    /// <summary>
    /// How far from the centre of its piece a plate may be and still be taken for its own: so far off, it is a card with its
    /// owner's face at the end of a thread.
    /// </summary>
    private static float Beside => 2.4f * QiZi.Diameter;

    /// <summary>The middle of a face, which no other piece covers: the eyes and the mouth.</summary>
    private const float FaceMiddle = 20;

    // Everyone in a block of three columns, each laden with buffs: a little more than a plate between neighbours, then on
    // one another, in the middle of the board and in a corner where the plates have less room.
    [Theory]
    [InlineData(-380, 380, 150)]
    [InlineData(0, 0, 150)]
    [InlineData(0, 0, 70)]
    [InlineData(-300, -300, 50)]
    [InlineData(250, 300, 35)]
    public void EveryFacePlateAndNumberReadsInACrowd(float x, float y, float apart)
    {
        Open();
        Crowd(new(x, y), apart);
        var pieces = Pieces;

        foreach (var piece in pieces)
        {
            var (face, plate) = (piece.StageBounds, piece.hp_node.StageBounds);
            var stray = Vector2.Distance(plate.Centre(), face.Centre());
            Assert.True(stray <= Beside, $"The plate of {piece.JueSe.ID} strays {stray} from it.");
            foreach (var other in pieces.Where(other => other != piece))
            {
                var otherFace = other.StageBounds;
                if (Above(other, piece))
                {
                    Assert.True(Vector2.Distance(face.Centre(), otherFace.Centre()) >= (QiZi.Diameter / 2) + FaceMiddle,
                        $"{other.JueSe.ID} hides the face of {piece.JueSe.ID}.");
                }

                // Where it has no room, a plate folds to the bar under its own piece, beneath the faces of the others.
                if (!plate.Inset(2).IntersectsWith(otherFace.Inset(2)))
                    continue;
                Assert.True(Above(other, piece.hp_node), $"The plate of {piece.JueSe.ID} covers {other.JueSe.ID}.");
                Assert.True(IsBarUnder(piece), $"The plate of {piece.JueSe.ID} lies on {other.JueSe.ID}, not under its own.");
            }
        }

        // One blow that reaches three foes.
        NumbersRead([.. Fight.duishou.Take(3)]);
    }

    // The worst that the rules allow: everyone on one spot, and a blow that reaches every foe.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-400, 400)]
    [InlineData(450, -450)]
    public void EveryPieceAndNumberReadsWhenEveryoneStandsOnOneSpot(float x, float y)
    {
        Open();
        Crowd(new(x, y), 0);

        // Some of every face shows, and a long press there opens its hint.
        foreach (var piece in Pieces)
        {
            _game.Stage.Input.RightClick(Bare(piece).First());
            Assert.Equal(piece.JueSe.jueSe.name, _game.The<JueSeHint>().Title.Text);
            _game.Press(Key.Escape);
        }
        var drawn = _game.All<Node>();
        Assert.True(drawn.FindLastIndex(node => node is PieceStatus) < drawn.FindIndex(node => node is QiZi),
            "A plate is drawn over a piece.");
        NumbersRead([.. Fight.duishou]);
    }

    // The number of a blow over the piece that it struck, with neighbours above it, laden with buffs, whose plates hang
    // down towards it: straight above, to either side, and at the top of the board where it rises less.
    [Theory]
    [InlineData(0, 0, 0, 200)]
    [InlineData(40, 0, 120, 160)]
    [InlineData(40, 0, 150, 160)]
    [InlineData(-100, -200, 150, 100)]
    [InlineData(-300, 300, 110, 60)]
    [InlineData(200, 420, 130, -20)]
    public void ANumberRisesOverNoPlateNorBuff(float x, float y, float dx, float dy)
    {
        Open();
        var (struck, place) = (Fight.duishou[0], new Vector2(x, y));
        List<BattleJueSe> above = [Fight.duishou[1], Fight.OwnSide[1]];
        foreach (var (index, fighter) in Fight.Everyone.Index())
        {
            var at = fighter == struck ? place
                : above.IndexOf(fighter) is var side and >= 0 ? place + new Vector2(side == 0 ? dx : -dx, dy)
                : new Vector2(-400 + (index * 110), -420);
            Array.ForEach([BuffType.猛攻, BuffType.坚守, BuffType.寒气], kind => Duel.Give(fighter, kind, 1));
            Layer.updateJueSeStatus(fighter);
            Stand(fighter, at);
        }

        Layer.buffOnRouding(struck, new(DamageType.Normal, 1234));
        var number = _game.The<FloatingNumbers>().Children[^1];
        AssertOver(number.StageBounds.Centre(), Piece(struck));
        var frame = 0;
        for (; frame < 80 && !number.IsDestroyed; frame++, _game.Step())
        {
            foreach (var piece in Pieces)
            {
                Assert.False(number.Scale > 0.5f && number.StageBounds.Inset(2).IntersectsWith(piece.hp_node.StageBounds),
                    $"The number covers the plate of {piece.JueSe.ID} at frame {frame}.");
            }
        }

        // However little room it has to rise, it is up as long as any other.
        Assert.InRange(frame * Clock.FixedStep, 1.1f, 1.3f);
    }

    /// <summary>Each of those struck gets its number over its piece, and no two numbers cross, however long they wait.</summary>
    private void NumbersRead(List<BattleJueSe> struck)
    {
        struck.ForEach(foe => Layer.buffOnRouding(foe, new(DamageType.Normal, 1234)));
        var numbers = _game.The<FloatingNumbers>().Children.TakeLast(struck.Count).ToList();
        foreach (var (foe, number) in struck.Zip(numbers))
            AssertOver(number.StageBounds.Centre(), Piece(foe));

        // A number that would cross another waits for it to rise out of the way.
        var shown = new HashSet<Node>();
        for (var frame = 0; frame < 150; frame++, _game.Step())
        {
            var areas = numbers.Where(number => number is { IsDestroyed: false, Scale: > 0.5f })
                .Select(number => (number, number.StageBounds.Inset(2))).ToList();
            shown.UnionWith(areas.Select(pair => pair.number));
            Assert.All(areas, pair => Assert.Single(areas, other => other.Item2.IntersectsWith(pair.Item2)));
            Assert.All(areas, pair => Assert.True(SKRect.Create(Stage.Width, Stage.Height).Contains(pair.Item2)));
        }
        Assert.Equal(numbers.Count, shown.Count);
    }

    // Pieces of neighbouring columns may start on one another. Each stands where it was drawn, and from the first frame
    // the faces are drawn apart as in any heap.
    [Fact]
    public void PiecesThatStartCloseStandWhereTheyWereDrawnAndShowTheirFaces()
    {
        for (var seed = 0; !StartsClose(); seed++)
        {
            Assert.True(seed < 40, "No layout put two pieces close.");
            Host.Current.Random = new Random(seed);
            SampleFights.SetUp(rank: 0.5f, own: 5, foes: 5);
            Scenes.Load(Scene.BattleScene);
            _game.Step(0);
        }
        List<Vector2> drawn = [.. Fight.Everyone.Select(fighter => fighter.pos)];
        _game.Step(0);

        Assert.Equal(drawn, Fight.Everyone.Select(fighter => Piece(fighter).Spot));
        foreach (var (index, piece) in Pieces.Index())
        {
            Assert.All(Pieces.Skip(index + 1), other => Assert.True(
                Vector2.Distance(piece.Shown, other.Shown) >= PieceSpread.Apart - 1,
                $"{piece.JueSe.pos} and {other.JueSe.pos} are drawn on one another."));
        }

        bool StartsClose() => BattleLayer.instance is { } scene && scene.Fight.Everyone.Any(fighter => scene.Fight.Everyone
            .Any(other => other != fighter && Vector2.Distance(fighter.pos, other.pos) < PieceSpread.Apart - 20));
    }

    // Whoever acts rises over the heap. Those that a strike reaches rise over the striker as it turns on them, before its
    // charge, so that its arrow lies over none of their faces, and the last struck uppermost; a counter is struck where the
    // defender stands, without a turn of its own. Once the action is over the player's piece lies over every other again.
    [Fact]
    public void TheActingAndTheStruckPiecesAreDrawnOverTheOthersAndThePlayersBetweenActions()
    {
        Open();
        Crowd(new(0, 0), 40);
        var (me, actor) = (Fight.zhujue, Fight.duishou[^1]);
        var move = actor.zhaoshi[0];
        Layer.jueSeAction(actor);
        Layer.jueSeMove(actor, new(actor.pos, actor.rotaion, move, hasTarget: true), seconds: 0);
        Assert.Equal(Piece(actor), Drawn()[^1]);

        actor.Face(Board.VectorAngle(actor.pos, me.pos));
        var struck = Fight.Covered(actor, move, actor.pos, actor.rotaion);
        Assert.Contains(me, struck);
        Layer.showAttackCharge(actor, move);
        StruckOverStriker(actor, struck);
        Layer.showAttackingArea(actor, move);
        StruckOverStriker(actor, struck);

        foreach (var target in struck)
            Layer.jueSeBeHurt(new(actor, target, move), new(DamageType.Normal, 50), revival: null);
        _game.Wait(0.5f);
        StruckOverStriker(actor, struck);
        Assert.Equal(Piece(struck[^1]), Drawn()[^1]);
        Layer.hideAttackingArea();
        Layer.startRound();
        Assert.Equal(Piece(me), Drawn()[^1]);

        var counter = struck.First(fighter => fighter != me);
        Layer.showAttackingArea(counter, counter.zhaoshi[0]);
        StruckOverStriker(counter, Fight.Covered(counter, counter.zhaoshi[0], counter.pos, counter.rotaion));
        Layer.hideAttackingArea();
        Layer.startRound();
        Assert.Equal(Piece(me), Drawn()[^1]);
    }

    // In a fight played out on a heap, whoever struck last lay over the player's piece while the gauges ran.
    [Fact]
    public void BetweenActionsNothingLiesOverThePlayersPiece()
    {
        Open();
        Crowd(new(0, 0), 40);
        var (me, between) = (Fight.zhujue, 0);
        for (var frame = 0; frame < 3000 && Fight.Phase != BattlePhase.GameOver && !me.isDead; frame++)
        {
            // The hero, the weakest of eight, is healed on each turn, so that the others act a good many times.
            if (Fight.AwaitsPlayer)
            {
                me.hp = me.maxhp;
                _driver.Perform(_driver.Plan());
            }
            _game.Step();
            if (Fight.Phase != BattlePhase.Rounding)
                continue;
            between++;
            Assert.Equal(Piece(me), Drawn()[^1]);
        }
        Assert.True(between > 100, $"The gauges ran for only {between} steps.");
    }

    /// <summary>Those struck lie over the striker, and the striker over everyone else.</summary>
    private void StruckOverStriker(BattleJueSe striker, List<BattleJueSe> struck)
    {
        var drawn = Drawn();
        var top = drawn[^struck.Count..].ConvertAll(piece => piece.JueSe);
        Assert.Equal([.. struck.OrderBy(fighter => fighter.ID)], top.OrderBy(fighter => fighter.ID));
        Assert.Equal(Piece(striker), drawn[^(struck.Count + 1)]);
    }

    private List<QiZi> Drawn() => [.. _game.All<QiZi>().Where(Pieces.Contains)];

    // Heaps that the rules put together: two to five on one spot, a column of four, and four nearly on one spot; of the
    // protagonist, foes and a companion. On the player's turn his piece lies over the lit foes and they over the rest; while
    // a strike plays, those struck lie over the striker; and each face shows two-thirds of itself under whatever lies on it.
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 0, 0)]
    [InlineData(4, 0, 0)]
    [InlineData(5, 0, 0)]
    [InlineData(4, 0, 30)]
    [InlineData(4, 20, -12)]
    [InlineData(5, 0, 0, 450, 450)]
    [InlineData(5, 0, 0, -450, -450)]
    [InlineData(4, 0, 30, 450, 0)]
    [InlineData(3, 0, 0, 0, -450)]
    public void EveryFaceShowsTwoThirdsInAHeapWhateverLiesOnTop(int count, float dx, float dy, float x = -60, float y = 0)
    {
        Open();
        var everyone = Fight.Everyone;
        BattleJueSe[] joining = [Fight.zhujue, Fight.duishou[0], Fight.OwnSide[1], Fight.duishou[1], Fight.duishou[2]];
        List<BattleJueSe> heap = [.. joining.Take(count)];
        var (apart, start) = (new Vector2(dx, dy), new Vector2(x, y));
        foreach (var (index, fighter) in everyone.Index())
        {
            fighter.pos = heap.Contains(fighter) ? start + (apart * heap.IndexOf(fighter)) : new(-400 + (index * 110), -420);
            Layer.jueSeMove(fighter, new(fighter.pos, 0, fighter.zhaoshi[0], hasTarget: false), seconds: 0.1f);
        }
        _game.Wait(1);
        Layer.zhuJueAction();
        _driver.Choose(Fight.zhujue.zhaoshi[0]);
        _game.Wait(0.5f);
        var mine = Piece(Fight.zhujue);
        Assert.Contains(heap, fighter => Piece(fighter).shine);
        DrawnInOrder(piece => piece == mine ? 2 : piece.shine ? 1 : 0);
        FacesShow(heap);

        var (striker, struck) = (Fight.duishou[^1], heap.Where(fighter => fighter.jueSeType != BattleJueSeType.DuiShou).ToList());
        _game.The<BattleContent>().EndInput();
        Layer.jueSeAction(striker);
        Layer.showAttackingArea(striker, striker.zhaoshi[0]);
        foreach (var target in struck)
            Layer.jueSeBeHurt(new(striker, target, striker.zhaoshi[0]), new(DamageType.Normal, 1), revival: null);
        _game.Wait(0.5f);
        DrawnInOrder(piece => struck.Contains(piece.JueSe) ? 2 : piece.JueSe == striker ? 1 : 0);
        FacesShow(heap);
    }

    /// <summary>The pieces are drawn from the lowest rank to the highest.</summary>
    private void DrawnInOrder(Func<QiZi, int> rank)
    {
        var ranks = _game.All<QiZi>().Where(Pieces.Contains).Select(rank).ToList();
        Assert.True(ranks.SequenceEqual(ranks.Order()), $"The pieces are drawn in ranks {string.Join(", ", ranks)}.");
    }

    /// <summary>Of every face of the heap, two-thirds show under the pieces drawn over it, weapons and arrows and all.</summary>
    private void FacesShow(List<BattleJueSe> heap)
    {
        const float radius = QiZi.Diameter / 2;
        foreach (var piece in heap.Select(Piece))
        {
            var over = Pieces.Where(other => Above(other, piece)).ToList();
            var (points, bare) = (0, 0);
            for (var dx = -radius; dx <= radius; dx += 4)
            {
                for (var dy = -radius; dy <= radius; dy += 4)
                {
                    var point = piece.Shown + new Vector2(dx, dy);
                    if (Vector2.Distance(point, piece.Shown) > radius)
                        continue;
                    points++;
                    bare += over.Exists(other => other.Hides(point)) ? 0 : 1;
                }
            }
            Assert.True(bare * 3 >= points * 2, $"Only {bare} of {points} points of the face of {piece.JueSe.jueSe.name} show.");
        }
    }

    // In a heap a plate folded under its own piece lies over the face of another, beneath it: a right click there opens the
    // hint of the piece, not of the plate's owner.
    [Fact]
    public void AClickOnAPieceReachesItWhereAPlateLiesOverIt()
    {
        Open();
        Crowd(new(0, 0), 40);
        var (piece, point) = Pieces.SelectMany(Bare, (piece, point) => (piece, point)).First(spot => Pieces.Exists(other =>
            other != spot.piece && other.hp_node.StageBounds.Inset(4).Contains(spot.point.X, spot.point.Y)));

        _game.Stage.Input.RightClick(point);
        Assert.Equal(piece.JueSe.jueSe.name, _game.The<JueSeHint>().Title.Text);
    }

    private List<QiZi> Pieces => [.. Fight.Everyone.Select(Piece)];

    /// <summary>Everyone in a block of three columns so far apart, each with three buffs, and the player's turn open.</summary>
    private void Crowd(Vector2 corner, float apart)
    {
        foreach (var (index, fighter) in Fight.Everyone.Index())
        {
            fighter.pos = corner + (new Vector2(index % 3, -index / 3) * apart);
            Array.ForEach([BuffType.猛攻, BuffType.坚守, BuffType.寒气], kind => Duel.Give(fighter, kind, 1));
            Layer.updateJueSeStatus(fighter);
            Layer.jueSeMove(fighter, new(fighter.pos, 0, fighter.zhaoshi[0], hasTarget: false), seconds: 0.1f);
        }
        _game.Wait(1);
        Layer.zhuJueAction();
        _game.Wait(0.5f);
    }

    private bool Above(Node node, Node other)
    {
        var drawn = _game.All<Node>();
        return drawn.IndexOf(node) > drawn.IndexOf(other);
    }

    /// <summary>The plate is the bare bar, right under its own piece.</summary>
    private static bool IsBarUnder(QiZi piece)
    {
        var (face, plate) = (piece.StageBounds, piece.hp_node.StageBounds);
        return MathF.Abs(plate.MidX - face.MidX) < 1 && plate.Top >= face.Bottom && plate.Top - face.Bottom < QiZi.Diameter / 2
            && plate.Height < QiZi.Diameter / 3;
    }

    /// <summary>The number starts in the column of its piece, nearer its face than any other.</summary>
    private void AssertOver(Vector2 number, QiZi piece)
    {
        var face = BoardPlane.OnStage(piece.Shown);
        Assert.True(MathF.Abs(number.X - face.X) <= 2, $"The number of {piece.JueSe.ID} starts beside its piece.");
        Assert.InRange(face.Y - number.Y, -QiZi.Diameter / 2, QiZi.Diameter);
        foreach (var other in Pieces.Where(other => other != piece && !other.HasFallen))
        {
            Assert.True(Vector2.Distance(number, BoardPlane.OnStage(other.Shown)) > Vector2.Distance(number, face),
                $"The number of {piece.JueSe.ID} starts on {other.JueSe.ID}.");
        }
    }

    /// <summary>Points of the piece's face, a little in from its rim, that no piece drawn over it covers.</summary>
    private IEnumerable<Vector2> Bare(QiZi piece)
    {
        var (face, over) = (piece.StageBounds.Centre(), Pieces.Where(other => Above(other, piece)).ToList());
        for (var dx = -40; dx <= 40; dx += 8)
        {
            for (var dy = -40; dy <= 40; dy += 8)
            {
                var point = face + new Vector2(dx, dy);
                if (Vector2.Distance(point, face) < (QiZi.Diameter / 2) - 4
                    && over.TrueForAll(other => Vector2.Distance(point, other.StageBounds.Centre()) > (QiZi.Diameter / 2) + 4))
                    yield return point;
            }
        }
    }
}
