/*
 * Checks the body a message carries in memory and the deep copy of a role, using JSON text as the
 * measure of what is written and what is equal.
 */
using System.Text.Json;

namespace Inkpeak.Game.Tests;

public sealed class MessageTests
{
    [Fact]
    public void A_body_is_shared_checked_and_left_out_of_the_json()
    {
        var tip = new Tips { neirong = "secret" };
        var msg = new NetMsg(CMD.Tips, tip);

        Assert.Same(tip, msg.Body<Tips>());
        Assert.Equal(typeof(Tips), TypeRegistry.GetType(msg.payloadTypeId));
        Assert.Throws<InvalidCastException>(msg.Body<NetPing>);
        Assert.DoesNotContain("secret", JsonSerializer.Serialize(msg));
        Assert.Null(new NetMsg(CMD.Tips).GetBody<Tips>());
    }

    [Fact]
    public void A_deep_copy_is_equal_and_shares_nothing()
    {
        // Two properties differ only in case, so a copy that ignored case would mix up the 1 and
        // the 2.
        var role = new RoleData { nickName = "青崖", shuxingcls = { yij = 1, Yij = 2, TianfuList = { 3 } } };
        role.bagcls.ItemList.Add(new ItemCls { ItemNum = 5 });
        role.taskcls.Chengjius[7] = new ChengjiuCls { Xianzaizhi = 9 };
        var before = JsonSerializer.Serialize(role);

        var copy = role.DeepCopy();
        Assert.Equal(before, JsonSerializer.Serialize(copy));

        // A list, an object inside a list and an object inside a dictionary are changed, since a
        // shallow copy would share them.
        copy.shuxingcls.TianfuList.Clear();
        copy.bagcls.ItemList[0].ItemNum++;
        copy.taskcls.Chengjius[7].Xianzaizhi++;
        Assert.Equal(before, JsonSerializer.Serialize(role));
    }
}
