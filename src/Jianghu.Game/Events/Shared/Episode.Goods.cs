namespace Jianghu.Game;

// Money and goods changing hands. Where an event words the line in its own way, it passes the line in.
public abstract partial class Episode
{
    protected static string MyChengHu => Me.f_sex.GetChengHu();

    protected static string Quoted(M_GItem item, int qty = 1) => $"「{item.f_chnname}」{Times(qty)}";

    protected static string Times(int qty) => qty > 1 ? $"×{qty}" : "";

    protected static void Earn(int amount, string? line = null)
    {
        Me.f_gold += amount;
        Good(line ?? $"获得了{amount.Money()}");
    }

    protected static void Pay(int amount, string? line = null)
    {
        Me.f_gold -= amount;
        Bad(line ?? $"失去了{amount.Money()}");
        DS.setCost(DS_Cost.随机事件, amount);
    }

    protected static void Receive(M_GItem item, string? line = null)
    {
        item.AddToXingNang(Hero.Key, 1);
        Good(line ?? $"得到了{item.f_chnname}");
    }

    /// <summary>Hands over up to <paramref name="count"/> different valuables.</summary>
    protected static void Loot(int count)
    {
        foreach (var item in Rng.Shuffled(Props.Valuables).Take(count))
            Receive(item);
    }

    /// <summary>Makes the item from its recipe, as a new row of the bag.</summary>
    protected static void ReceiveMade(M_PeiFang recipe, string? line = null, bool countsForGoals = true)
    {
        var piece = recipe.CreateZhuangBei();
        Bag.Receive(piece);
        if (countsForGoals && piece.f_type.isZhuangBei())
            GoalProgress.Obtained(piece);
        Good(line ?? $"得到了{Quoted(piece.Item())}");
    }

    /// <summary>Gear is made for the occasion; anything else joins its stack.</summary>
    protected static void ReceiveAnything(M_GItem item)
    {
        var line = $"获得了{Quoted(item)}";
        if (item.f_type.isZhuangBei())
            ReceiveMade(Catalog.RecipeOf(item.f_name), line);
        else
            Receive(item, line);
    }

    protected static void PartWith(M_XingNang stack, int qty, string? line = null)
    {
        Bad(line ?? $"失去了{Quoted(stack.Item(), qty)}");
        Bag.Remove(stack, qty);
    }
}
