namespace Jianghu.Game;

/// <summary>
/// The numbers that rise from a piece. All rise at one speed, so those that start apart stay apart; each starts where its way
/// up crosses no plate.
/// </summary>
public sealed class FloatingNumbers(Func<IEnumerable<(Vector2 Centre, Vector2 Size)>> plates) : BoardPlane
{
    private const float BlowSize = 66;
    private const float PoisonSize = 42;
    private const float StartAbove = 50;
    private const float Rise = 100;
    private const float RiseSeconds = 1;
    private const float LifeSeconds = 1.2f;

    // How much larger a number is as it appears, for a moment.
    private const float Pop = 1.2f;

    // Low enough to rise without leaving the screen.
    private static readonly SKRect Limits = new(-700, -560, 660, 466);

    public void Show(Vector2 piece, AttackResult result) =>
        Show(piece, TextOf(result), result.damageType == DamageType.ZhongDu ? PoisonSize : BlowSize);

    /// <summary>A word in place of a number, such as the rest of someone who reached nobody.</summary>
    public void Show(Vector2 piece, string text, float size)
    {
        var number = Put(new Label(text, size, SKColors.White)
        {
            Bold = true, Wrap = false, LineHeight = 1, Outline = Palette.Ink, Cached = true, Padding = new(6, 0),
        });
        Stage!.UpdateLayout();
        var room = new Elbowroom(Limits);
        foreach (var other in Children.Where(other => other != number))
            room.Reserve(Flip(other.Position), other.Size);

        // A number that starts under a plate would pass over it: the plate keeps clear the whole way a number rises to it.
        foreach (var (centre, plate) in plates())
            room.Reserve(centre - new Vector2(0, Rise / 2), plate + new Vector2(0, Rise));
        var start = room.Claim(piece + new Vector2(0, StartAbove), number.Size * Pop);

        (number.Position, number.Scale) = (Flip(start), 0);
        number.ScaleTo(Pop, 0.05f).Then(() => number.ScaleTo(1, 0.2f));
        number.MoveTo(Flip(start + new Vector2(0, Rise)), RiseSeconds, Ease.Linear)
            .Then(() => number.FadeTo(0, LifeSeconds - RiseSeconds).Then(number.Destroy));
    }

    private static string TextOf(AttackResult result) => (result.damageType, result.side) switch
    {
        (DamageType.ZhongDu, _) => "<color=#29e732><size=32>毒</size></color>" + result.Damage,
        (DamageType.ShanBi, _) => "<color=#adefed>闪避</color>",
        (DamageType.HuiFu, _) => "<color=#1efe33><size=48>+" + result.Damage + "</size></color>",
        (_, AttackSide.CeMian) => "<color=#ffa84b><size=32>侧</size></color>" + result.Damage,
        (_, AttackSide.BeiMian) => "<color=#ff5252><size=32>背</size></color>" + result.Damage,
        _ => $"{result.Damage}",
    };
}
