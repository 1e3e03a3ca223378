namespace Inkpeak.Game.Forms;

/// <summary>The way into the battlefield, whose standings show on the HUD.</summary>
public sealed class Formzhanchang : UIFormBase
{
    protected override Node Layout() => Popup("战场",
        Column(
            Banner(GatheringPictures.Battlefield, height: 460),
            Body("各路修士在此一较高下。").CentredText(),
            SinglePlayerNotice.For("战场", "报名不会有回音"),
            CentredRow(PrimaryButton("进入战场", Enter))));

    private void Enter()
    {
        GameEntry.netSvc.SendMsg(CMD.reqZhanchang);
        Close();
    }
}
