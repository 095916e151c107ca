/*
 * Carries the code and message of a failed load from the wrapped client, along with named
 * constants to compare the code with.
 */
using System.Globalization;
using PellamAdSdk.Common;

namespace PellamAdSdk.Api;

/// <summary>Why a load failed.</summary>
public sealed class AdError(IAdErrorClient client)
{
    public const int ERROR_CODE_INTERNAL_ERROR = 0;
    public const int ERROR_CODE_INVALID_REQUEST = 1;
    public const int ERROR_CODE_NETWORK_ERROR = 2;
    public const int ERROR_CODE_NO_FILL = 3;
    public const int ERROR_CODE_TIMEOUT = 4;

    private readonly IAdErrorClient mClient = client;

    public int GetCode() => mClient.GetCode();
    public string GetMessage() => mClient.GetMessage();

    /// <summary>
    /// With code 3, ERROR_CODE_NO_FILL, the text starts "ErrorCode is [3], Message is ".
    /// </summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"ErrorCode is [{GetCode()}], Message is {GetMessage()}");
}
