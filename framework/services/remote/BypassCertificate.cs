using System.Net.Security;

namespace Brivo;

/// <summary>The certificate rule of the key/value request. Despite the name, it bypasses nothing.</summary>
public static class BypassCertificate
{
    /// <summary>Accepts a server only when the standard checks of the chain and the host name found no fault.</summary>
    public static bool ValidateCertificate(SslPolicyErrors errors) => errors == SslPolicyErrors.None;
}
