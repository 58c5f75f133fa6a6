/*
 * Sends one POST from a background thread and keeps the answer or the failure until the main
 * thread collects it. Execute starts Post, which fills responsedJson or exception and then raises
 * the matching volatile flag. The request manager polls those flags and calls HandlerResponsed or
 * ThrowException, so handlers and logging stay off the worker.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Runtime.ExceptionServices;
using System.Text;
using Quorvel.Tools;

namespace Quorvel.Http;

/// <summary>Posts a request on a thread of its own, which always ends by the time-out at the latest.</summary>
public sealed class HttpPOST(HttpParam param, long index) : HttpMethod(param, index)
{
    private const string FormContent = "application/x-www-form-urlencoded";
    private const int LongestLoggedAnswer = 400;

    private Thread? myThread;
    private string? responsedJson;
    private Exception? exception;

    public override void Execute()
    {
        // A second call does nothing; one object makes one request.
        if (IsExecuted)
            return;
        IsExecuted = true;
        // Must come before the thread starts, or it could wipe out a flag the worker had already
        // set.
        IsResponsed = false;
        Log(Credentials.Mask($"Execute index={Index} url={Param.Url} json={Param.FormatParam}"));

        try
        {
            // A background thread does not keep the process alive when the game exits.
            myThread = new Thread(Post) { IsBackground = true, Name = $"Request {Index}" };
            myThread.Start();
        }
        catch (Exception cause) when (cause is OutOfMemoryException or ThreadStartException)
        {
            throw new InvalidOperationException("http请求线程启动异常！", cause);
        }
    }

    public override void HandlerResponsed()
    {
        if (!IsResponsed)
            throw new InvalidOperationException("HttpPOST IsResponsed is false! Index = " + Index);
        if (Param.ResponseHandler is null)
            throw new InvalidOperationException("HttpPOST responseHandler is null! Index = " + Index);
        if (responsedJson is null)
            throw new InvalidOperationException("HttpPOST responsedJson is null! Index = " + Index);

        // Only the log gets the masked text, cut to 400 characters; a 120-character answer is
        // logged whole. The handler receives the full, unmasked answer.
        string masked = Credentials.Mask(responsedJson);
        Log($"HandlerResponsed index={Index} responsed = {masked[..Math.Min(masked.Length, LongestLoggedAnswer)]}");
        Param.ResponseHandler(responsedJson);
    }

    public override void ThrowException()
    {
        // The flag is raised just before the worker ends, so this wait is normally brief.
        if (myThread is not null && !myThread.Join(Param.TimeOut))
            throw new InvalidOperationException("Http线程关闭异常！");
        // Rethrows on the caller's thread with the worker's stack trace kept. The general network
        // error serves when no failure was recorded.
        ExceptionDispatchInfo.Throw(exception ?? new HttpRequestException("网络异常！"));
    }

    private static void Log(string line) => ScreenLog.PrintMsg(line, LogLevel.Info);

    private void Post()
    {
        // All failures are caught and stored, since an exception that escaped a thread would end
        // the process.
        try
        {
            var address = new Uri(Param.Url);
            // Loopback addresses are reached directly, others through the system's proxy if one is
            // set.
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
            client.Timeout = Param.TimeOut;
            using HttpRequestMessage request = CreateRequest(address);
            using HttpResponseMessage answer = client.Send(request).EnsureSuccessStatusCode();
            using var body = new StreamReader(answer.Content.ReadAsStream());
            // Removes each backslash, so {\"a\":1} becomes {"a":1}. The text is stored before the
            // volatile flag is raised, so a thread that sees the flag also sees the text.
            responsedJson = body.ReadToEnd().Replace("\\", "", StringComparison.Ordinal);
            IsResponsed = true;
        }
        catch (Exception failure)
        {
            exception = failure;
            HasException = true;
        }
    }

    // The record server reads the form's one field as it stands, without decoding it.
    private HttpRequestMessage CreateRequest(Uri address)
    {
        // An empty parameter still sends a body, the bare word; {"a":1} is sent as json={"a":1}.
        string body = Param.FormatParam.Length == 0 ? "unused_param" : "json=" + Param.FormatParam;
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        content.Headers.ContentType = MediaTypeHeaderValue.Parse(
            Param.ContentType.Length == 0 ? FormContent : Param.ContentType
        );
        // The full name is needed because HttpMethod alone means this class's own base.
        return new HttpRequestMessage(System.Net.Http.HttpMethod.Post, address)
        {
            Content = content,
            Version = address.Scheme == "https" ? HttpVersion.Version10 : HttpVersion.Version11,
        };
    }
}
