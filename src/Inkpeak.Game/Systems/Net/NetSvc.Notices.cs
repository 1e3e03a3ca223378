namespace Inkpeak.Game.Systems;

/// <summary>Pushes that belong to no system and only need showing; the interface listens to these events.</summary>
public sealed partial class NetSvc
{
    private const string NoticeTitle = "提示";

    public event Action<string>? TipRequested;

    public event Action<string>? BannerRequested;

    /// <summary>A dialog with one button that only closes it: text, then title.</summary>
    public event Action<string, string>? DialogRequested;

    /// <summary>A dialog whose OK quits the game: text, then title.</summary>
    public event Action<string, string>? QuitDialogRequested;

    /// <summary>The victory form, with the rewards to show.</summary>
    public event Action<List<ItemCls>>? VictoryRequested;

    /// <summary>Reads this client's version number. Asked late, as the tables load after the services start.</summary>
    public Func<int> LocalVersion { get; set; } = () => 0;

    private void InitNotices()
    {
        RegistHandler<Banben>(CMD.banben, Banbenjiancha);
        RegistHandler<Tips>(CMD.Tips, tip => TipRequested?.Invoke(tip.neirong));
        RegistHandler<hengTips>(CMD.hengTip, tip => BannerRequested?.Invoke(tip.neirong));
        RegistHandler<Duihuakuang>(CMD.Duihuakang, dialog => DialogRequested?.Invoke(dialog.neirong, dialog.biaoti));
        RegistHandler<Pshshengli>(CMD.Pshshengli, victory => VictoryRequested?.Invoke(victory.items));
    }

    private void Banbenjiancha(Banben newest)
    {
        var local = LocalVersion();
        if (local < newest.banbenhao) OfferToQuit("版本不匹配，请更新客户端");
        Log.Info($"本地版本号为：{local}");
    }

    private void OfferToQuit(string text) => QuitDialogRequested?.Invoke(text, NoticeTitle);
}
