/*
 * Pictures the lottery wheel: a single draw run until the spin ends, a draw of everything, and the
 * starting role.
 */
namespace Inkpeak.Tools;

/// <summary>The lottery wheel.</summary>
internal sealed class LotteryShots : IGallerySet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of<Formchoujiang>(WithKeys, game => game.Tap("刷新奖池").Tap("抽奖").RunUntil(() => !IsSpinning()).Run(3)),
        Shot.Of<Formchoujiang>(WithKeys, game => game.Tap("一键抽奖"), "all"),
        Shot.Of<Formchoujiang>(variant: "empty"),
    ];

    private static bool IsSpinning() => GameEntry.UI.GetUIForm<Formchoujiang>()!.isSpinning;

    /// <summary>
    /// Stops one short of the guarantee interval, so the next count reaches it.
    /// </summary>
    private static void WithKeys(RoleData role) =>
        role.WithItem(ItemIds.LotteryKey, 128).With(stats => stats.Shuaxincishu = LotteryRules.GuaranteeInterval - 1);
}
