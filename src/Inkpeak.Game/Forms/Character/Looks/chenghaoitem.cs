/*
 * Shows one title as a card whose button asks chenghaoSys to wear it, or to take it off if it is
 * the one worn. The worn state is read during layout, so FormChenghao makes new cards to show a
 * change.
 */
namespace Inkpeak.Game.Forms;

/// <summary>One title: its badge, its bonuses, and the button that puts it on or takes it off.</summary>
public sealed class chenghaoitem(chenghaoEntity title) : Component
{
    /// <summary>
    /// The picture is found by the table id, so title 12 uses the asset ch12; null when there is
    /// none.
    /// </summary>
    public static Sprite? BadgeOf(chenghaoEntity title) => ArtLibrary.Assets.Find<Sprite>($"ch{title.Id}");

    public static string BonusesOf(chenghaoEntity title) =>
        $"攻击：{title.attack} 魔法：{title.magic} 道术：{title.dao} 防御：{title.defense} 魔防：{title.magicDefense} "
        + $"HP：{title.hp} MP：{title.mp} 经验加成：{title.expBonus}%";

    protected override Node Layout()
    {
        var titles = GameEntry.chenghaoSys;
        var isWorn = titles.currentChenghaoId == title.Id;
        var button = isWorn
            ? QuietButton("卸下", titles.ReqUnEquipChenghao)
            : SecondaryButton("佩戴", () => titles.ReqEquipChenghao(title.Id));
        return Card(
            Row(Picture(BadgeOf(title)).Sized(280, 96), CardTitle(title.name).Growing(), button.Compact()),
            Body(BonusesOf(title)).OfSize(TextSize.Small).With(label => label.BreaksAfter = " "))
            .On(isWorn ? Plates.CardChosen : Plates.Card);
    }
}
