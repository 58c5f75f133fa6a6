/*
 * Sends requests through HttpRequestManager to a real listener on the loopback address and checks
 * what arrives, what comes back and what gets logged. The request runs on a thread of its own,
 * while its answer or fault turns up on the test's thread as frames are run. Send therefore only
 * starts a request, and RunFramesUntil has to follow before the outcome can be seen.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quorvel.Http;
using Quorvel.Tools;

namespace SmallHours.Game.Tests.Framework;

public sealed class HttpTests : GameTest
{
    private readonly List<(string Text, int Thread)> answers = [];

    public HttpTests() => Game.BootToEmptyScene();

    [Theory]
    [InlineData("", "unused_param")]
    [InlineData(
        """{"name":"a b&c","sign":"se\"cret","session":"secret"}""",
        """json={"name":"a b&c","sign":"se\"cret","session":"secret"}"""
    )]
    public void A_request_is_posted_as_it_stands_and_answered_on_the_main_thread(string text, string body)
    {
        using HttpListener server = Listen(out string address);
        Send(address + "login?session=secret", text);

        // Blocks the test's thread until the request arrives, which works because the sending does
        // not need a frame.
        HttpListenerContext visit = server.GetContext();
        Assert.Equal(
            ("POST", "application/x-www-form-urlencoded"),
            (visit.Request.HttpMethod, visit.Request.ContentType)
        );
        Assert.Equal(body, new StreamReader(visit.Request.InputStream).ReadToEnd());
        visit.Response.Close(Encoding.UTF8.GetBytes("""{"url":"a\/ü","session":"secret"}"""), willBlock: true);
        RunFramesUntil(() => answers.Count > 0);

        // The escaped slash in the reply, a\/ü, reaches the handler as a/ü.
        Assert.Equal([("""{"url":"a/ü","session":"secret"}""", Environment.CurrentManagedThreadId)], answers);
        Assert.Equal(2, ScreenLog.msglist.Count);
        // Looks for "cret" rather than "secret", so that the tail of the escaped value se\"cret
        // would be noticed too.
        Assert.All(ScreenLog.msglist, line => Assert.DoesNotContain("cret", line));
    }

    [Theory]
    [InlineData("silent")]
    [InlineData("refusing")]
    [InlineData("nowhere")]
    public void A_request_that_is_not_answered_fails_once(string server)
    {
        using HttpListener listener = Listen(out string address);
        // Silence ends at the 0.2 second limit. The 30 seconds of the other cases exceed the 20
        // that RunFramesUntil allows, so there the refusal or the empty address must cause the
        // fault, not the time limit.
        Send(server == "nowhere" ? "" : address, "text", TimeSpan.FromSeconds(server == "silent" ? 0.2 : 30));
        if (server == "refusing")
        {
            using HttpListenerResponse refusal = listener.GetContext().Response;
            refusal.StatusCode = 500;
        }

        RunFramesUntil(() => Game.Faults.Count > 0);
        // Gives a second fault or a late answer the chance to show.
        Game.Frame(3);

        Assert.Equal(LogLevel.Exception, Assert.Single(Game.TakeFaults()).Level);
        Assert.Empty(answers);
    }

    private static HttpListener Listen(out string address)
    {
        // Port 0 lets the system pick a free port, which is released again before HttpListener
        // takes it.
        using (var portFinder = TcpListener.Create(0))
        {
            portFinder.Start();
            address = $"http://127.0.0.1:{((IPEndPoint)portFinder.LocalEndpoint).Port}/";
        }
        var server = new HttpListener { Prefixes = { address } };
        server.Start();
        return server;
    }

    private void Send(string url, string text, TimeSpan? timeOut = null)
    {
        var request = new HttpParam
        {
            Url = url,
            FormatParam = text,
            ResponseHandler = answer => answers.Add((answer, Environment.CurrentManagedThreadId)),
        };
        request.TimeOut = timeOut ?? request.TimeOut;
        HttpRequestManager.Instance.SendRequest(request);
    }

    // The request's thread goes by the wall clock.
    private void RunFramesUntil(Func<bool> done) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Frames are run while polling, since the answer is handed over in one.
                    Game.Frame();
                    return done();
                },
                TimeSpan.FromSeconds(20)
            )
        );
}
