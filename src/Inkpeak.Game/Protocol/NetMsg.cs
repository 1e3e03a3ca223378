namespace Inkpeak.Game.Protocol;

/// <summary>One message in either direction. Its body is handed over as it is: never copied, never serialised.</summary>
public sealed class NetMsg
{
    private object? _bodyObj;

    public NetMsg()
    {
    }

    public NetMsg(CMD cmd, ErrorCode errorCode)
    {
        this.cmd = cmd;
        this.errorCode = errorCode;
    }

    public NetMsg(CMD cmd, IRecord? body = null)
    {
        this.cmd = cmd;
        if (body is not null) Store(body.GetType(), body);
    }

    /// <summary>The earliest moment at which a delayed send may leave.</summary>
    public DateTime delayTime { get; set; }

    public CMD cmd { get; set; }

    public ErrorCode errorCode { get; set; }

    /// <summary>The body's number in the <see cref="TypeRegistry"/>; 0 without a body.</summary>
    public int payloadTypeId { get; set; }

    /// <summary>Room for a serialised body on a wire transport.</summary>
    public byte[]? payload { get; set; }

    public void SetBody<T>(T body) => Store(typeof(T), body);

    /// <summary>The body, or the default when there is none. A body of another type fails the cast.</summary>
    public T? GetBody<T>() => _bodyObj is null ? default : (T)_bodyObj;

    /// <summary>The body as it is, whatever type the caller expects.</summary>
    public object? GetBody(Type t) => _bodyObj;

    /// <summary>The body of a command that always has one.</summary>
    public T Body<T>() where T : class, IRecord =>
        GetBody<T>() ?? throw new InvalidOperationException($"{cmd} came without its {typeof(T).Name}.");

    private void Store(Type type, object? body)
    {
        payloadTypeId = TypeRegistry.GetId(type);
        _bodyObj = body;
    }
}
