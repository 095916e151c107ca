using System.Net;
using System.Threading.Tasks;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Brivo;

/// <summary>An SMTP server and the way to reach it. With TLS, its certificate must be one that the system trusts.</summary>
public sealed record MailServer(string Host, int Port, bool UsesTls)
{
    private const int ImplicitTlsPort = 465;

    public async Task Send(MimeMessage message, NetworkCredential login)
    {
        var tls = Port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect : SecureSocketOptions.StartTls;
        using var client = new SmtpClient();
        await client.ConnectAsync(Host, Port, UsesTls ? tls : SecureSocketOptions.None);
        await client.AuthenticateAsync(login);
        await client.SendAsync(message);
        await client.DisconnectAsync(quit: true);
    }
}
