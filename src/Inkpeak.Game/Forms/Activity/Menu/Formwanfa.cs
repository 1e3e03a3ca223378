namespace Inkpeak.Game.Forms;

/// <summary>The feature menu: one button for each feature, locked until the role is far enough.</summary>
public sealed partial class Formwanfa : UIFormBase
{
    private readonly List<FeatureButton> buttons = [];

    protected override void OnCreate() => RedrawOn(ShowLocks, EvtID.FlashExp, EvtID.Zhuansheng);

    protected override void OnShow() => ShowLocks();

    private void ShowLocks() => buttons.ForEach(button => button.ShowLock());

    private void Choose(Feature feature)
    {
        if (feature.Gate is { } gate && !gate.IsPassed())
        {
            FormDialog.ShowForm(gate.Refusal);
            return;
        }
        feature.Open();
        if (!feature.KeepsMenu) Close();
    }
}
