namespace Quorvel.Http;

/// <summary>Sends requests, and in later frames hands over their answers or throws their failures.</summary>
public sealed class HttpRequestManager : JwSingleton<HttpRequestManager>
{
    private readonly List<HttpMethod> funcList = [];
    private readonly List<HttpMethod> rmList = [];
    private long requestIndex;

    public HttpRequestManager() => JwProcessor.Instance.RegisterUpdate(HandleOutcomes);

    /// <summary>The next request's number. Reading it uses it up.</summary>
    public long RequestIndex => requestIndex++;

    public void SendRequest(HttpParam param)
    {
        param.Type = MethodType.POST;
        HttpMethod request = CreateMethod(param);
        request.Execute();
        funcList.Add(request);
    }

    private HttpMethod CreateMethod(HttpParam param) =>
        param.Type == MethodType.POST ? new HttpPOST(param, RequestIndex) : new HttpMethod(param, RequestIndex);

    // A request counts as finished before its handler runs, so that one that throws is not run again every frame.
    private void HandleOutcomes(float seconds)
    {
        try
        {
            for (int i = 0; i < funcList.Count; i++)
            {
                HttpMethod request = funcList[i];
                if (!request.IsResponsed && !request.HasException)
                    continue;

                rmList.Add(request);
                if (request.IsResponsed)
                    request.HandlerResponsed();
                else
                    request.ThrowException();
            }
        }
        finally
        {
            foreach (HttpMethod finished in rmList)
                funcList.Remove(finished);
            rmList.Clear();
        }
    }
}
