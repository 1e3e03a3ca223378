using Inkpeak.Game.Tests.Server;

namespace Inkpeak.Game.Tests;

public class TowerTests
{
    [Fact]
    public void A_role_below_the_entry_level_is_turned_away()
    {
        var server = TestServer.InTown();
        server.Shuxing.level = TowerFloor.EntryLevel - 1;

        server.AssertRefused("需20级", CMD.ReqPata);
    }
}
