/*
 * Fetches single text values from a key/value service over HTTP. The fetch method builds the
 * request options, sends them, and passes the finished call to the answer handler, which checks
 * the status, parses the JSON and hands on the value. Nothing is stored here, so each fetch sends
 * a new request.
 */
using System.Text.Json;

namespace Brivo;

public static partial class CustomExtensions
{
    private const float RemoteConfTimeoutSeconds = 15f;
    private const int RemoteConfRetries = 3;
    private const float RemoteConfRetryDelaySeconds = 5f;

    /// <summary>The request for one value of the key/value service.</summary>
    public static WebCallOptions GetRequestHelper_GetRemoteConf(
        string appName, string key, string channelId, string baseUrl, IReadOnlyDictionary<string, string>? headers = null)
    {
        // Escaping keeps each name one path segment: "a/b" goes out as "a%2Fb". The base URL is
        // inserted unchanged, so one ending in a slash yields a double slash.
        return new WebCallOptions
        {
            Url = $"{baseUrl}/v1/kv/{Uri.EscapeDataString(appName)}/{Uri.EscapeDataString(channelId)}/{Uri.EscapeDataString(key)}",
            Headers = headers,
            ContentType = "application/json",
            TimeoutSeconds = RemoteConfTimeoutSeconds,
            Retries = RemoteConfRetries,
            RetryDelaySeconds = RemoteConfRetryDelaySeconds,
        };
    }

    /// <summary>Fetches one remote value. The callback runs only when there is one; failures are logged.</summary>
    public static void FetchRemoteConfParams(
        string appName, string key, Action<string> onValue, string channelId, string baseUrl,
        IReadOnlyDictionary<string, string>? headers = null)
    {
        WebCall.Send(GetRequestHelper_GetRemoteConf(appName, key, channelId, baseUrl, headers), call => OnRemoteConfAnswer(call, onValue));
    }

    private static void OnRemoteConfAnswer(WebCall call, Action<string> onValue)
    {
        if (call.Status != 200 || call.Error.Length > 0)
        {
            EngineLog.Error(call.Status == 0 ? call.Error : $"{call.Status} >>> {call.Error}");
            return;
        }

        try
        {
            // An unsuccessful reply or an empty value ends here without callback or log.
            if (JsonSerializer.Deserialize<RemoteConfResponse>(call.Text) is { success: true, data.v: { Length: > 0 } value })
                onValue(value);
        }
        catch (Exception exception)
        {
            // Exceptions thrown by the callback land here too, besides malformed JSON.
            EngineLog.Error("remote conf :" + exception);
        }
    }
}
