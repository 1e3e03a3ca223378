/*
 * Sets running timers and levels directly on the role, so that the forms open in the middle of an
 * activity without playing up to it.
 */
namespace Inkpeak.Tools;

/// <summary>The mine, the furnace and the cave dwelling.</summary>
internal sealed class TimedActivityShots : IGallerySet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of<Formwakuang>(role => role.WithItem(ItemIds.SmallPick, 6).WithItem(ItemIds.LargePick, 2).With(stats =>
            (stats.dangqiankuang, stats.IsWakuangzhong, stats.shengyushijian) = (3, true, 1420))),
        Shot.Of<Formwakuang>(variant: "empty"),
        Furnace("furnace", secondsLeft: 9000),
        Furnace("furnace-done", secondsLeft: 0),
        Shot.Of<Formdongfu>(role => role.With(stats =>
        {
            (stats.shenyaolvl, stats.shenyaosjsj) = (12, 93_400);
            (stats.cangkulvl, stats.cangkushsj) = (4, 1500);
            (stats.gongjulvl, stats.gongjusjsj, stats.gongjushsj) = (3, 45, 7300);
            // The buildings differ on purpose in which timers they carry: one or the other, both,
            // or, as here, none.
            stats.fuyuanlvl = 2;
        })),
        Shot.Of<Formdongfu>(variant: "empty"),
    ];

    /// <summary>
    /// The furnace is reached by a tap within the mine's form. A finished brew is still marked as
    /// brewing, with 0 seconds left.
    /// </summary>
    private static Shot Furnace(string variant, int secondsLeft) => Shot.Of<Formwakuang>(
        role => role.With(stats =>
            (stats.Liandanchenggonglv, stats.IsLiandanzhong, stats.Liandanshengyushijian) = (62.5f, true, secondsLeft)),
        game => game.Tap("丹炉"),
        variant);
}
