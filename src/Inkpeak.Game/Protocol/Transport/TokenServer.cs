using System.Collections.Concurrent;

namespace Inkpeak.Game.Protocol;

/// <summary>The listening side of an endpoint: its live tokens, and one permit for each free connection place.</summary>
internal abstract class TokenServer<T, K>(int maxConnCount) where T : IOCPToken<K>
{
    private readonly ConcurrentDictionary<int, T> tokenDict = new();
    private readonly CancellationTokenSource closing = new();

    public List<T> Tokens => [.. tokenDict.Values];

    protected SemaphoreSlim Permits { get; } = new(maxConnCount, maxConnCount);

    protected CancellationToken Closing => closing.Token;

    public abstract Task Start(string ip, int port);

    public void Close()
    {
        closing.Cancel();
        foreach (var token in tokenDict.Values) token.CloseToken();
        StopListening();
    }

    protected abstract void StopListening();

    /// <summary>Waits for a free place. False once the server is closing.</summary>
    protected async Task<bool> TakePermit()
    {
        await Permits.WaitAsync(Closing).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return !Closing.IsCancellationRequested;
    }

    /// <summary>Makes a token live. It holds the caller's permit from here on, and gives it back when it closes.</summary>
    protected void Admit(T token, Action init, Action recycle)
    {
        tokenDict[token.tokenID] = token;
        token.onTokenClose = tokenID => OnTokenClose(tokenID, recycle);
        try
        {
            init();
        }
        catch (Exception exception)
        {
            IOCPTool.Error("TokenID:{0} failed to start: {1}", token.tokenID, exception.Message);
            token.CloseToken();
        }

        // Close may have gone over the tokens while this one was starting.
        if (Closing.IsCancellationRequested) token.CloseToken();
    }

    private void OnTokenClose(int tokenID, Action recycle)
    {
        if (!tokenDict.TryRemove(tokenID, out _))
        {
            IOCPTool.Error("Token:{0} cannot be found in server tokenDict.", tokenID);
            return;
        }

        recycle();
        Permits.Release();
    }
}
