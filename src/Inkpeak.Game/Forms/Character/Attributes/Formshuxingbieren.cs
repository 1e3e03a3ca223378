namespace Inkpeak.Game.Forms;

/// <summary>Another player's attributes and worn pieces, as a look-up from the rankings reports them.</summary>
public sealed class Formshuxingbieren : UIFormBase
{
    private PaperDoll doll;
    private FigureTable zuobianObj;
    private WornTable youbianObj;

    public void Flash(RspChakanZhuangBei seen)
    {
        var role = RoleProfile.Of(seen);
        doll.Show(role);
        zuobianObj.Show(role.Stats);
        youbianObj.Show(role);
    }

    protected override Node Layout()
    {
        var tabs = new TabBar(("属性", zuobianObj = new FigureTable()), ("装备", youbianObj = new WornTable()));
        var layout = Popup("道友",
            Column(Space.Small, tabs, doll = new PaperDoll(), Layers(zuobianObj, youbianObj).Sized(height: 272)));
        Shell?.Panel.Width = SheetFrame.SheetWidth;
        return layout;
    }

    protected override void OnCreate() => Flash(new RspChakanZhuangBei());
}
