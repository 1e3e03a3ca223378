namespace Inkpeak.Game.Server;

/// <summary>Customer service, the change of password, and the reward for a watched advert.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleSendKefuChat() =>
        Send(CMD.SendKefuChat, new KefuChatMsg { content = "您好，这是单机版游戏，如有问题请参考游戏内说明。" });

    private void HandleGaimima(Gaimima request)
    {
        if (Refused(!Credential.Matches(rd.pass, request.Yuanmima), "原密码错误")) return;

        // The login form sends no empty password, so the account would be lost.
        if (Refused(string.IsNullOrEmpty(request.Xinmima), "新密码不能为空")) return;
        server.SetPassword(request.Xinmima);
        Tip("密码修改成功");
    }

    private void HandleGuanggao()
    {
        server.ResetAdvertsIfDue();
        if (Refused(Shuxing.adCount >= AdvertRules.ViewsPerDay, $"每天最多{AdvertRules.ViewsPerDay}次")) return;
        server.AddYuanbao(AdvertRules.Ingots);
        Shuxing.adCount++;
        PushYuanbao();
        PushShuxing();
        Tip($"观看成功,获得{AdvertRules.Ingots}元宝");
        Save();
    }
}
