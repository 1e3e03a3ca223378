namespace Inkpeak.Game.Forms;

/// <summary>One title: its badge, its bonuses, and the buttons that put it on and take it off.</summary>
public sealed class chenghaoitem(chenghaoEntity title) : Component
{
    private string Bonuses =>
        $"攻击：{title.attack} 魔法：{title.magic} 道术：{title.dao} 防御：{title.defense} 魔防：{title.magicDefense}\n"
        + $"HP：{title.hp} MP：{title.mp} 经验加成：{title.expBonus}%";

    protected override Node Layout()
    {
        var titles = GameEntry.chenghaoSys;
        var isWorn = titles.currentChenghaoId == title.Id;
        return Card(
            Row(
                Picture(ArtLibrary.Assets.Find<Sprite>($"ch{title.Id}")).Sized(280, 96),
                Body(title.name).Toned(Tone.Accent).OneLine().Aligned(y: Align.Centre).Growing(),
                PrimaryButton("佩戴", () => titles.ReqEquipChenghao(title.Id)).Compact().With(wear => wear.Interactable = !isWorn),
                SecondaryButton("卸下", titles.ReqUnEquipChenghao).Compact().With(takeOff => takeOff.Interactable = isWorn)),
            Body(Bonuses).OfSize(TextSize.Small)).On(isWorn ? Plates.CardChosen : Plates.Card);
    }
}
