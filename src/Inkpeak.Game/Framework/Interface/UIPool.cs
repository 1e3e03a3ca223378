/*
 * Holds closed forms in a list until Dequeue hands one back by its id or it is destroyed. OnUpdate
 * sweeps the list once ClearInterval has passed and releases forms whose closed time exceeds
 * UIExpire.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Keeps closed forms for their next opening, and destroys those that stay closed for long.</summary>
internal sealed class UIPool
{
    private readonly List<UIBase> m_UIFormList = [];
    /// <summary>
    /// Holds the time of the last sweep; OnUpdate adds the interval to it.
    /// </summary>
    private double m_NextRunTime;

    public float UIExpire { get; } = Parameter(OvConstDefine.UI_Expire);

    public float ClearInterval { get; } = Parameter(OvConstDefine.UI_ClearInterval);

    public void EnQueue(UIBase form) => m_UIFormList.Add(form);

    public UIBase? GetUIForm(int id) => m_UIFormList.Find(form => form.SysUIForm.Id == id);

    public UIBase? Dequeue(int id)
    {
        var form = GetUIForm(id);
        if (form is not null) m_UIFormList.Remove(form);
        return form;
    }

    public void OnUpdate()
    {
        if (App.Time.Now <= m_NextRunTime + ClearInterval) return;
        m_NextRunTime = App.Time.Now;
        CheckClear();
    }

    public void Release(UIBase form)
    {
        m_UIFormList.Remove(form);
        form.Node.Destroy();
    }

    public void ReleaseAll()
    {
        foreach (var form in m_UIFormList.ToList())
        {
            GameEntry.Log(LogCategory.Resource, $"释放=={form.Node.Name}");
            Release(form);
        }
    }

    private static int Parameter(string key) => GameEntry.ParamsSettings.GetGradeParamData(key, GameEntry.CurrDeviceGrade);

    /// <summary>
    /// Forms with IsLock 1 do not expire here, though ReleaseAll destroys them too. FindAll builds
    /// a separate list, so Release can remove from m_UIFormList during the loop.
    /// </summary>
    private void CheckClear() =>
        m_UIFormList.FindAll(form => form.SysUIForm.IsLock != 1 && form.CloseTime + UIExpire < App.Time.Now).ForEach(Release);
}
