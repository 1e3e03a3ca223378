namespace Inkpeak.Game.Frontend;

/// <summary>A potion's quick slot: drinks on a tap, or by itself when hit points or mana have fallen to the set share.</summary>
public sealed class chiyaoyaoScript(ChiyaoyaoType chiyaoyaoType) : CombatButton
{
    private const float AUTO_USE_INTERVAL = 0.5f;
    private const float QuickSeconds = 1;
    private const float SlowSeconds = 5;

    private readonly Label shuliangTxt = Body().OfSize(TextSize.Small).OneLine()
        .On(Plates.Smoke)
        .Padded(new Edges(10, 0))
        .Aligned(Align.Centre, Align.End)
        .At(0, -16);

    private double _lastAutoUseTime;

    /// <summary>The last potion has been sent for, and the bag has yet to say that it is gone.</summary>
    private bool drankLast;

    public int shuliang { get; private set; }

    protected override EvtID RefreshedBy => EvtID.Flashchiyao;

    private (int Potion, bool IsAutomatic, float Threshold) Choice => chiyaoyaoType switch
    {
        ChiyaoyaoType.xueyao => (Settings.hpyaopin, Settings.zidonghuixue, Settings.hpbaifenbi),
        ChiyaoyaoType.lanyao => (Settings.mpyaopin, Settings.zidonghuilan, Settings.mpbaifenbi),
        ChiyaoyaoType.xiaotaiyang => (Settings.hpyaopin2, Settings.zidonghuixue2, Settings.hpbaifenbi2),
        _ => (Settings.mpyaopin2, Settings.zidonghuilan2, Settings.mpbaifenbi2),
    };

    private float Percentage => chiyaoyaoType is ChiyaoyaoType.xueyao or ChiyaoyaoType.xiaotaiyang
        ? 100f * Role.hp / Role.basehp
        : 100f * Role.mp / Role.basemp;

    public override void OnClick()
    {
        if (GameEntry.BagSys.ItemList.FindStack(Choice.Potion) is not { ItemNum: > 0 } stack)
        {
            RunOut();
            return;
        }

        drankLast = stack.ItemNum == 1;
        GameEntry.BagSys.UseItem(stack, 1, ItemUseType.shiyong);
        StartCooldown(CooldownOf(GameEntry.DataTable.itemDBModel.GetDic(stack.ItemId)));
    }

    protected override Node Layout() => base.Layout().Named($"{chiyaoyaoType}").Containing(shuliangTxt);

    protected override void Refresh()
    {
        var potion = Choice.Potion;
        shuliang = GameEntry.BagSys.StackSize(potion);
        btn.Active = shuliang > 0;
        if (btn.Active) (BtnImg.Sprite, shuliangTxt.Text) = (ItemLook.IconOf(potion), ShortNumber.Of(shuliang));
        else if (drankLast) RunOut();
    }

    protected override void OnFrame()
    {
        if (!CoolDown() || App.Time.Now - _lastAutoUseTime < AUTO_USE_INTERVAL) return;

        // Before the role's figures have arrived the percentage is not a number, and no threshold reaches it.
        if (Choice is not { IsAutomatic: true } choice || !(choice.Threshold >= Percentage)) return;
        _lastAutoUseTime = App.Time.Now;
        OnClick();
    }

    /// <summary>A plain potion of the first set takes as long as the role needs to absorb what it restores.</summary>
    private float CooldownOf(itemEntity? potion)
    {
        var pointsPerSecond = Role.level * 0.5f + 5;
        return (chiyaoyaoType, potion) switch
        {
            (ChiyaoyaoType.xiaotaiyang or ChiyaoyaoType.dataiyang, _) => QuickSeconds,
            (_, null) => 0,
            (ChiyaoyaoType.xueyao, { daojutype: PropKinds.HealingPotion }) => potion.fangyuxiaxian / pointsPerSecond,
            (ChiyaoyaoType.lanyao, { daojutype: PropKinds.ManaPotion }) => potion.moyuxiaxian / pointsPerSecond,
            (_, { daojutype: PropKinds.Restorative }) => QuickSeconds,
            _ => SlowSeconds,
        };
    }

    /// <summary>Only this run's switch goes off; the stored setting stays as the player left it.</summary>
    private void RunOut()
    {
        drankLast = false;
        Tip("药品不足，停止自动吃药");
        switch (chiyaoyaoType)
        {
            case ChiyaoyaoType.xueyao: Settings.zidonghuixue = false; break;
            case ChiyaoyaoType.lanyao: Settings.zidonghuilan = false; break;
            case ChiyaoyaoType.xiaotaiyang: Settings.zidonghuixue2 = false; break;
            default: Settings.zidonghuilan2 = false; break;
        }
        GameEntry.EvtSvc.SendEvt(EvtID.Flashchiyao);
    }
}
