namespace Quorvel.Http;

public enum MethodType
{
    None,
    GET,
    POST,
}

/// <summary>Receives an answer, on the main thread.</summary>
public delegate void HttpResponseHandler(string answer);

public sealed class HttpParam
{
    public MethodType Type = MethodType.GET;
    public string Url = "";

    /// <summary>Empty for a form.</summary>
    public string ContentType = "";

    /// <summary>The text of the request.</summary>
    public string FormatParam = "";
    public TimeSpan TimeOut = TimeSpan.FromSeconds(30);
    public HttpResponseHandler? ResponseHandler;

    public override string ToString() =>
        Credentials.Mask($"Type={Type} \n Url={Url} \n ContentType={ContentType} \n FormatParam={FormatParam}");
}
