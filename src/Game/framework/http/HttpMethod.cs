namespace Quorvel.Http;

/// <summary>One request in flight. Its worker sets one of the two outcome flags as its very last act.</summary>
public class HttpMethod(HttpParam param, long index)
{
    public volatile bool IsResponsed;
    public volatile bool HasException;

    public HttpParam Param => param;
    public long Index => index;
    public bool IsExecuted { get; protected set; }

    public virtual void Execute() => throw new NotSupportedException("HttpBaseFunction can't be execute!");

    public virtual void HandlerResponsed() =>
        throw new NotSupportedException("HttpBaseFunction can't be HandlerResponsed!");

    public virtual void ThrowException() =>
        throw new NotSupportedException("ThrowException can't be HandlerResponsed!");
}
