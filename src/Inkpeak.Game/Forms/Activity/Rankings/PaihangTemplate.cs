namespace Inkpeak.Game.Forms;

/// <summary>One place of a ranking; the first three wear medals.</summary>
public sealed class PaihangTemplate(int mingci, PaihangCls entry, string measure) : Component
{
    private const string RankNumberBgPath = "rank_number_bg";

    private static readonly string[] MedalPaths = ["medal_gold", "medal_silver", "medal_bronze"];
    private static readonly SKColor VipGold = new(0xFFFFD700);

    protected override Node Layout()
    {
        var medal = MedalPaths.ElementAtOrDefault(mingci - 1);
        return Card(
            Row(
                Layers(Picture(medal ?? RankNumberBgPath), Outlined(medal is null ? $"{mingci}" : "").Centred()).Square(120),
                Column(0,
                    Body(entry.Name).OfSize(TextSize.Heading).Toned(entry.IsVip ? VipGold : Tone.Plain).Verbatim().OneLine(),
                    Body($"{measure}：{entry.shuzhi}").Toned(Tone.Accent)).Aligned(y: Align.Centre).Growing(),
                SecondaryButton("查看", () => GameEntry.paihangSys.SendChaxunzhuangbei(entry.Name)).Compact().Centred()));
    }
}
