/*
 * Accepts WebSocket connections over HTTP and turns each into a token, with permits holding the
 * number of connections down. AcceptLoop takes a permit before it waits for a request, so a full
 * server stops accepting. An upgrade request carries that permit into ProcessWebSocketRequest,
 * which runs beside the loop; a request that is no upgrade is answered with 400 and the loop
 * returns the permit itself. Each permit therefore has one owner at a time, and whoever ends a
 * request early must release it exactly once.
 */
using System.Net;
using System.Net.WebSockets;

namespace Inkpeak.Game.Protocol;

/// <summary>Upgrades HTTP requests to WebSocket connections, each with a new token and an id that is never reused.</summary>
internal sealed class WebSocketTokenServer<T, K>(Func<int, T> createToken, int maxConnCount) : TokenServer<T, K>(maxConnCount)
    where T : IOCPToken<K>
{
    private readonly HttpListener httpListener = new();
    private int wsTokenIdCounter;

    public override Task Start(string ip, int port)
    {
        // The plus sign matches any host name on this port; only paths under /ws/ reach the
        // listener.
        var prefix = $"http://+:{port}/ws/";
        httpListener.Prefixes.Add(prefix);
        httpListener.Start();
        IOCPTool.ColorLog(IOCPLogColor.Green, "WS Server started on {0}", prefix);
        return Task.Run(AcceptLoop);
    }

    protected override void StopListening() => httpListener.Close();

    private static void Answer(HttpListenerContext context, HttpStatusCode status)
    {
        try
        {
            context.Response.StatusCode = (int)status;
            context.Response.Close();
        }
        catch (Exception exception) when (exception is HttpListenerException or InvalidOperationException or IOException)
        {
            // Nobody is left to hear the answer.
        }
    }

    private async Task AcceptLoop()
    {
        while (await TakePermit())
        {
            try
            {
                // GetContextAsync takes no cancellation token, so WaitAsync is what lets Closing
                // end the wait, by an exception that the catch below turns into a return.
                var context = await httpListener.GetContextAsync().WaitAsync(Closing);
                if (context.Request.IsWebSocketRequest)
                {
                    _ = ProcessWebSocketRequest(context);
                    // Skips the Release below, because the permit now belongs to the request.
                    continue;
                }

                Answer(context, HttpStatusCode.BadRequest);
            }
            catch (Exception exception)
            {
                // Closing the listener makes the pending wait throw, so an exception then means
                // shutdown; any other is logged and the loop goes on.
                if (Closing.IsCancellationRequested || !httpListener.IsListening) return;
                IOCPTool.Error("WS Server exception: {0}", exception.Message);
            }

            Permits.Release();
        }
    }

    private async Task ProcessWebSocketRequest(HttpListenerContext context)
    {
        WebSocket ws;
        T token;
        try
        {
            ws = (await context.AcceptWebSocketAsync(subProtocol: null)).WebSocket;
            // Runs on several requests at once, hence the interlocked step; the first id is 1, and
            // an id whose token fails is skipped.
            token = createToken(Interlocked.Increment(ref wsTokenIdCounter));
        }
        catch (Exception exception)
        {
            IOCPTool.Error("ProcessWebSocketRequest exception: {0}", exception.Message);
            Answer(context, HttpStatusCode.InternalServerError);
            // The loop has already moved on, so a failed upgrade must give back its permit here.
            Permits.Release();
            return;
        }

        // The socket under the WebSocket belongs to the response, and stays open until that is dropped.
        Admit(token, () => token.InitToken(ws), context.Response.Abort);
        IOCPTool.Log("WS Server accepted a connection, tokenID: {0}", token.tokenID);
    }
}
