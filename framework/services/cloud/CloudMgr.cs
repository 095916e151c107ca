using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Brivo;

public delegate void OnGetCloudTextSuccess(string text);

public delegate void OnGetCloudError(string error);

public delegate void OnGetCloudTextSuccessWithArgs(string text, object? param);

public delegate void OnGetCloudErrorWithArgs(string error, object? param);

/// <summary>
/// The client of the cloud's text store and object store. Nothing is retried; a failure ends in one error callback, whose text is empty
/// when no answer came.
/// </summary>
public sealed class CloudMgr : TSceneSingleton<CloudMgr>
{
    private const string Bucket = "pellam-share";
    private const string JsonType = "application/json";
    private const float GetTimeoutSeconds = 15f;
    private const int StatusOk = 200;

    public static string ComputeHMAC_SHA1Base64(string data, string key) =>
        Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(data)));

    /// <summary>Downloads one of this app's text files.</summary>
    public void GetCloudTextRes(string fileName, OnGetCloudTextSuccess success, OnGetCloudError error) =>
        Send(GetRequest($"{AppConfig.S.cloudUrl}/{App.Identifier}/{fileName}"), success.Invoke, error.Invoke, LogFailure);

    /// <summary>Stores a JSON text under a name; the success callback is given its address.</summary>
    public void Upload(string name, string data, Action<string>? successCB = null, Action? failCB = null)
    {
        var store = CloudStoreSettings.S;
        var signature = ComputeHMAC_SHA1Base64($"PUT\n\n{JsonType}\n\n/{Bucket}/{App.Identifier}/{name}", store.PrivateKey);
        var request = new WebCallOptions
        {
            Url = $"{store.Endpoint}{App.Identifier}/{name}",
            Method = "PUT",
            Headers = new Dictionary<string, string> { ["Authorization"] = $"UCloud {store.PublicToken}:{signature}" },
            Body = Encoding.UTF8.GetBytes(data),
            ContentType = JsonType,
        };
        Send(request, _ => successCB?.Invoke(request.Url), _ => failCB?.Invoke(), LogFailure, callsBackFirst: true);
    }

    /// <summary>Downloads any text, with its doubled braces made single and all its blanks removed, also those inside quotes.</summary>
    public void DownLoad(string url, OnGetCloudTextSuccessWithArgs success, OnGetCloudErrorWithArgs error, object? param = null) =>
        Send(GetRequest(url), text => success(Clean(text), param), text => error(text, param), EngineLog.Error);

    private static WebCallOptions GetRequest(string url) => new() { Url = url, TimeoutSeconds = GetTimeoutSeconds };

    private static string Clean(string text) =>
        text.Replace("{{", "{").Replace("}}", "}").Replace("\n", "").Replace("\t", "").Replace(" ", "");

    private static void LogFailure(string message) => Log.e($"{nameof(CloudMgr)}   :{message}");

    /// <param name="callsBackFirst">Whether a failure reaches the error callback before it is logged.</param>
    private static void Send(
        WebCallOptions request, Action<string> success, Action<string> error, Action<string> logFailure, bool callsBackFirst = false)
    {
        WebCall.Send(request, call =>
        {
            if (call.Status == 0)
                Abandon(call.Error);
            else if (call.Status == StatusOk && call.Error.Length == 0)
                Deliver(call.Text);
            else
                Refuse(string.Create(CultureInfo.InvariantCulture, $"{call.Status} >>> {call.Error}"));
        });

        void Deliver(string text)
        {
            try
            {
                success(text);
            }
            catch (Exception exception)
            {
                Abandon(exception.Message);
            }
        }

        void Refuse(string reason) => Fail(() => Log.e(reason), reason);

        void Abandon(string reason) => Fail(() => logFailure(reason), "");

        void Fail(Action log, string reason)
        {
            if (callsBackFirst)
                error(reason);

            log();
            if (!callsBackFirst)
                error(reason);
        }
    }
}
