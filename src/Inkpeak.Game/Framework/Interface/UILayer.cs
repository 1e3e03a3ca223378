namespace Inkpeak.Game.Framework;

/// <summary>Stacks the forms of each group. The order is read from the forms that are open, so closing never leaks any.</summary>
internal static class UILayer
{
    private const int Step = 10;

    public static void BringToFront(UIBase form, UIGroup group, IEnumerable<UIBase> openForms)
    {
        var others = openForms.Where(other => other != form && other.SysUIForm.UIGroupId == group.Id);
        form.Node.Order = others.Select(other => other.Node.Order).Append(group.BaseOrder).Max() + Step;
    }
}
