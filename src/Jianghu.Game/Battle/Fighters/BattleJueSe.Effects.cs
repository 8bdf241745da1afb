namespace Jianghu.Game;

// Buffs and passives.
public sealed partial class BattleJueSe
{
    private readonly List<Buff> _buffs = [];
    private readonly List<Passive> _passives = [];

    /// <summary>The live buffs, at most one of a kind.</summary>
    public IReadOnlyList<Buff> buffList => _buffs;

    public IReadOnlyList<Passive> passives => _passives;

    public Buff? FindBuff(BuffType kind) => _buffs.Find(buff => buff.BuffType == kind);

    public void addBuff(Buff buff)
    {
        _passives.ForEach(passive => passive.Effect.onGetBuff?.Invoke(passive, buff));
        _buffs.ForEach(live => live.onGetBuff(buff));
        if (buff.BuffType == BuffType.NO)
            return;

        if (FindBuff(buff.BuffType) is { } same)
        {
            same.buffOnUpdate(buff, this);
        }
        else
        {
            _buffs.Add(buff);
            buff.buffOnCreate(this);
        }
    }

    /// <summary>Called once everyone stands on the board, with this combatant's own side.</summary>
    public void onInitFinish(IReadOnlyList<BattleJueSe> side) =>
        _passives.ForEach(passive => passive.Effect.onInitFinish?.Invoke(passive, side));

    private void TickBuffs()
    {
        var (anyEnded, sealEnded) = (false, false);
        for (var i = _buffs.Count - 1; i >= 0; i--)
        {
            var buff = _buffs[i];
            buff.roudingBuff(this);
            if (!buff.isFinish)
                continue;
            buff.buffOnFinish(this);
            _buffs.RemoveAt(i);
            anyEnded = true;
            sealEnded |= buff.BuffType == BuffType.封穴;
        }
        if (sealEnded)
            addBuff(Buff.createBuff(Buff.Of(BuffType.通脉, BuffTarget.Self, 1)));
        if (anyEnded)
            Call.updateJueSeStatus(this);
    }

    // Inner arts awaken in the order they were learned but act in the order of their kinds; chains come after them.
    private void AwakenPassives()
    {
        var ofArts = jueSe.wuGongs.SelectMany(art => art.passives).Select(gift => Passive.onCreate(this, gift)).ToList();
        _passives.AddRange(ofArts.OrderBy(passive => passive.Type));
        foreach (var chain in jueSe.lianSuos)
            _passives.Add(Passive.onCreate(this, chain));
    }
}
