/*
 * Pictures the screens before play, then the feature menu, travel and the settings. The first four
 * shots boot the game themselves and each goes as far along zone, login and naming as its screen
 * needs; the others set up a role and tap through an open form.
 */
namespace Inkpeak.Tools;

/// <summary>The screens before play, the feature menu, travel and the settings.</summary>
internal sealed class FrontendShots : IGallerySet
{
    public IEnumerable<Shot> Shots() =>
    [
        new(nameof(FormQu), game => game.Boot()),
        new(nameof(FormLogin), game => game.Boot().ChooseZone()),
        new($"{nameof(FormLogin)}-consent", game => game.Boot().ChooseZone().Tap("快捷登录")),
        new(nameof(FormName), game => game.Boot().ChooseZone().TypeLogin("tinglan", "secret").Run(4)),
        Shot.Of<Formwanfa>(role => role.WithLevel(24)),
        Shot.Of<Formchuansong>(role => role.WithLevel(26), game => game.Tap("危险").Tap("Lv.11")),
        Shot.Of<Formchuansong>(variant: "new"),
        Shot.Of<Formchuansong>(then: game => game.Tap("转生"), variant: "empty"),
        Shot.Of<FormSet>(role => role.WithItem(ItemIds.MediumHealingPotion, 86),
            game => game.Tap("自动回血").Tap("hpbili").Type("60").Tap("hpyaopin").Tap(ItemLook.NameOf(ItemIds.MediumHealingPotion))),
        Shot.Of<FormSet>(then: game => game.Tap("清理"), variant: "sale"),
        Shot.Of<FormSet>(then: game => game.Tap("清理").Tap("sale-3").Type("99999").Tap("保存等级"), variant: "refused"),
        Shot.InGame($"{nameof(FormSet)}-cleaned", BagShots.Seasoned, game =>
        {
            // Covers slots 1 to 10. The thresholds are stored before the form opens and 一键清理 is
            // tapped, and 30 falls inside the 11 to 36 range from which Seasoned draws its gear.
            foreach (var slot in Enumerable.Range(1, 10)) GameEntry.SetSys.StoreSaleThreshold(slot, 30);
            game.Open<FormSet>();
            game.Tap("清理").Tap("一键清理").Settle();
        }),
        Shot.Of<FormSet>(then: game => game.Tap("战斗"), variant: "battle"),
        Shot.Of<FormSet>(then: game => game.Tap("系统"), variant: "system"),
    ];
}
