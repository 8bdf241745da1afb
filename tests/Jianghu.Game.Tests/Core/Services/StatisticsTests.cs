/*
 * Checks the text of what is reported to the statistics service. The test class is itself that
 * service and also supplies the clock, so each call lands in _calls and a test can move the day by
 * changing _now.
 */
namespace Jianghu.Game.Tests;

public sealed class StatisticsTests : IOutsideService
{
    private readonly List<string> _calls = [];
    private DateTime _now = new(2024, 3, 5);

    public StatisticsTests() => TestWorld.Start(GameTables.Shipped, new Host { Statistics = this, Now = () => _now });

    void IOutsideService.Call(string method, params object[] arguments) => _calls.Add($"{method} {string.Join(' ', arguments)}");

    [Fact]
    public void ReportsCarryTheDateAndTheirCount()
    {
        M_ZhuJue.Current.f_old = 30;
        DS.setEvent(DS_Event.wakuang);
        DS.setEvent(DS_Event.wakuang);
        DS.setEvent(DS_Event.xinrensheng);
        DS.setTutorEvent(2);
        // The next day starts the count again: wakuang goes from 2 back to 1. The repeated tutor
        // step adds no report, suishu carries the age 30 where others carry a count, and a cost of
        // 250 is sent as 25000.
        _now = _now.AddDays(1);
        DS.setEvent(DS_Event.wakuang);
        DS.setEvent(DS_Event.suishu);
        DS.setTutorEvent(2);
        DS.setCost(DS_Cost.收买, 250);
        Assert.Equal(
            [
                "setEvent 20240305_1_wakuang", "setEvent 20240305_2_wakuang", "setEvent 20240305_1_xinrensheng",
                "setEvent 20240305_2_xinshou", "setEvent 20240306_1_wakuang", "setEvent 20240306_30_suishu1",
                "setCost 1 收买 25000",
            ],
            _calls);
    }

    [Fact]
    public void OnlyTheFirstLoginRegisters()
    {
        DS.login();
        DS.login();
        // The id is read only after the logins, since the first of them is what registers it.
        var id = DB.LoadKVToString(DBKey.PlayID);
        Assert.Equal([$"register {id}", $"login {id}", $"login {id}"], _calls);
    }
}
