/*
 * Shows the stored entries in the list's own order, through a BagitemGrid without Merges, so its
 * cells carry no drag handler. A tap opens the item tip with the take-out button alone. Each
 * showing requests the list from the server and draws at once what is already held; later changes
 * mark the grid stale, until the form is destroyed and unsubscribes.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The warehouse: everything stored, in the order of its arrival.</summary>
public sealed class Formqianzhuang : UIFormBase
{
    private const int HelpId = 247;

    private BagitemGrid grid;

    public void Flash() => grid.Flash();

    protected override Node Layout()
    {
        grid = new Node().Growing().AddComponent(
            new BagitemGrid(() => GameEntry.BagSys.QianzhuangItemList, entry => Formitemtip.OpenOn(entry)?.Flashqianzhuang()));
        return Sheet("仓库",
            Column(
                Banner(StorePictures.Warehouse, height: 270),
                grid.Node,
                Row(Note("存在这里的物品不会被出售或合成，点击即可取出").OneLine().Growing(), grid.Tally)
                    .Margined(new Edges(Space.Large, 0))),
            HelpId);
    }

    protected override void OnCreate()
    {
        GameEntry.BagSys.WarehouseChanged += grid.MarkStale;
        grid.StartOver("仓库是空的。在背包里点开物品，选“存仓”即可寄存");
    }

    protected override void OnShow()
    {
        GameEntry.netSvc.SendMsg(CMD.FlashQianzhuang);
        Flash();
    }

    protected override void OnBeforDestroy() => GameEntry.BagSys.WarehouseChanged -= grid.MarkStale;
}
