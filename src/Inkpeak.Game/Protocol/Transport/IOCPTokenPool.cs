namespace Inkpeak.Game.Protocol;

/// <summary>A TCP server's idle tokens. The one returned last is handed out first.</summary>
public sealed class IOCPTokenPool<T, K>(int capacity) where T : IOCPToken<K>
{
    private readonly Stack<T> stk = new(capacity);

    public int Size => stk.Count;

    public T Pop()
    {
        lock (stk) return stk.Pop();
    }

    public void Push(T? token)
    {
        if (token is null)
        {
            IOCPTool.Error("Cannot push null token to pool");
            return;
        }

        lock (stk) stk.Push(token);
    }
}
