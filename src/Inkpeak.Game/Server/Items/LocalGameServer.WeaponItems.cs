namespace Inkpeak.Game.Server;

/// <summary>The items that work on the worn weapon: luck and gems. A failed attempt still uses the item up.</summary>
public sealed partial class LocalGameServer
{
    private const string NoWeaponTip = "请先装备武器";

    private ItemCls? WornWeapon => Bag.FindPiece(Shuxing.wu);

    private bool ChangeLuck(Func<int, int> changeAt)
    {
        if (WornWeapon is not { } weapon) return Refuse(NoWeaponTip);
        if (weapon.xingyun >= LuckRules.MaxLuck) return Refuse("幸运已达极限");

        var change = changeAt(weapon.xingyun);
        weapon.xingyun += change;
        SendTip(change switch { > 0 => "幸运成功", < 0 => "幸运失败,被诅咒", _ => "幸运失败" });
        PushPiece(weapon);
        return true;
    }

    private bool InlayGem(int gemId)
    {
        if (WornWeapon is not { } weapon) return Refuse(NoWeaponTip);
        if (weapon.baoshi != 0) return Refuse("当前武器已有宝石");
        if (weapon.xingyun < LuckRules.MaxLuck) return Refuse("武器幸运值不足7，无法镶嵌宝石");

        var holds = RandomHelper.Range(0, LuckRules.GemOdds) < LuckRules.GemChance(weapon.jiahao);
        if (holds) weapon.baoshi = gemId;
        SendTip(holds ? "镶嵌成功！宝石效果已生效" : "镶嵌失败，宝石已消耗");
        PushPiece(weapon);
        return true;
    }

    private bool RemoveGem()
    {
        if (WornWeapon is not { } weapon) return Refuse(NoWeaponTip);
        if (weapon.baoshi == 0) return Refuse("当前武器没有镶嵌宝石");

        weapon.baoshi = 0;
        PushPiece(weapon);
        return Report("宝石已抹除");
    }
}
