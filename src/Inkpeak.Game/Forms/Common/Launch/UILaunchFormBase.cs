namespace Inkpeak.Game.Forms;

/// <summary>Base of a form that shows before the interface manager exists, and so opens and closes itself.</summary>
public abstract class UILaunchFormBase : Component
{
    private bool m_IsInit;

    public void Open()
    {
        if (Node.IsLive) return;
        if (!m_IsInit) OnInit();
        m_IsInit = Node.Active = true;
        OnOpen();
    }

    public void Close()
    {
        if (!Node.IsLive) return;
        Node.Active = false;
        OnClose();
    }

    protected override void OnTeardown() => OnBeforDestroy();

    protected virtual void OnInit()
    {
    }

    protected virtual void OnOpen()
    {
    }

    protected virtual void OnClose()
    {
    }

    protected virtual void OnBeforDestroy()
    {
    }
}
