using Quorvel.Http;

namespace GameEngine.Data;

/// <summary>The way to a server that keeps a copy of the records. Nothing in the game posts to it.</summary>
public sealed class RecorderAgent : JwSingleton<RecorderAgent>
{
    public static string address => BuildSettings.Current.RecordServerAddress;

    public void SendRequest(string url, HttpResponseHandler respCallback, string reqData) =>
        HttpRequestManager.Instance.SendRequest(
            new HttpParam
            {
                Url = address + url,
                FormatParam = reqData,
                ResponseHandler = respCallback,
            }
        );
}
