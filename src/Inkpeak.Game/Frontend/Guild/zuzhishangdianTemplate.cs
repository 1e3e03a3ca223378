namespace Inkpeak.Game.Frontend;

/// <summary>One offer of the guild's shop.</summary>
public sealed class zuzhishangdianTemplate(zongtanshangdianEntity offer, Action buy) : Component
{
    protected override Node Layout() => Card(
        Row(
            new ItemCell(112).Show(offer.Dedaowupin),
            Body(ItemLook.NameOf(offer.Dedaowupin)).Toned(ItemLook.ToneOf(offer.Dedaowupin)).OneLine().Growing(),
            Body(offer.Jiage >= 1 ? $"帮贡：{offer.Jiage}" : "").OneLine(),
            PrimaryButton("购买", buy).Compact()));
}
