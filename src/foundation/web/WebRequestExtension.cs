using System.Runtime.ExceptionServices;

namespace Pairlane.Foundation;

/// <summary>Sends requests and logs each outcome. A failed request is a null or a callback, never an exception.</summary>
public static class WebRequestExtension
{
    public static async Task<string?> GetRequestAsync(string uri)
    {
        using var request = WebRequest.Get(uri);
        return await request.SendRequestAsync();
    }

    public static async Task<string?> PostRequestAsync(string uri, WebForm formData)
    {
        using var request = WebRequest.Post(uri, formData);
        return await request.SendRequestAsync();
    }

    /// <summary>The response body, or null after any failure. The request stays the caller's to release.</summary>
    public static async Task<string?> SendRequestAsync(this WebRequest www)
    {
        await www.Send();
        return Report(www) ? www.Text : null;
    }

    /// <summary>Calls one of the callbacks and gives the request, which has been released by then.</summary>
    public static async Task<WebRequest> GetRequestAsyncAction(
        string uri, Action<WebRequest>? onSuccess = null, Action<WebRequest>? onError = null)
    {
        using var request = WebRequest.Get(uri);
        return await SendRequestAsyncAction(request, onSuccess, onError);
    }

    /// <summary>A routine that sends the request and calls one of the callbacks with it.</summary>
    public static IEnumerator<Wait> SendRequest(this WebRequest www, Action<WebRequest>? success, Action<WebRequest>? failure)
    {
        var sending = www.Send();
        while (!sending.IsCompleted) yield return Wait.Frame;
        if (sending.Exception?.InnerException is { } error) ExceptionDispatchInfo.Throw(error);
        if (!sending.IsCanceled) (Report(www) ? success : failure)?.Invoke(www);
    }

    public static IEnumerator<Wait> GetRequest(
        string uri, Action<WebRequest>? success = null, Action<WebRequest>? failure = null) =>
        SendAndRelease(WebRequest.Get(uri), success, failure);

    public static IEnumerator<Wait> PostRequest(
        string uri, WebForm formData, Action<WebRequest>? success = null, Action<WebRequest>? failure = null) =>
        SendAndRelease(WebRequest.Post(uri, formData), success, failure);

    public static WebForm ToForm(this IDictionary<string, string> source) => [.. source];

    static async Task<WebRequest> SendRequestAsyncAction(
        WebRequest www, Action<WebRequest>? onSuccess, Action<WebRequest>? onError)
    {
        await www.Send();
        (Report(www) ? onSuccess : onError)?.Invoke(www);
        return www;
    }

    static IEnumerator<Wait> SendAndRelease(WebRequest request, Action<WebRequest>? success, Action<WebRequest>? failure)
    {
        using (request)
            for (var steps = request.SendRequest(success, failure); steps.MoveNext();)
                yield return steps.Current;
    }

    static bool Report(WebRequest request)
    {
        var succeeded = request.Result == WebResult.Success;
        if (succeeded) CustomDebug.Log($"WebRequest Success: {request.Text}");
        else CustomDebug.LogError($"WebRequest Error: {request.Error}");
        return succeeded;
    }
}
