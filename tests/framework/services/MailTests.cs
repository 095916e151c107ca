/*
 * Sends feedback mail through MailMgr to a real SMTP server that runs inside the test process on
 * loopback. PostOffice starts that server, hands out a MailConfig that points to it and queues
 * what it receives. The tests register the config with the stage, send, and let the stage run
 * until the background work has called back or logged an error. One test checks the arrived mail,
 * the other spoils one setting per case and expects a single logged error and no mail.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Threading;
using System.Threading.Tasks;
using Brivo;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Tovrane.Tests.Framework;

public class MailTests
{
    /// <summary>
    /// Shared by the server's login check, the client's config and the check that the log does not
    /// reveal it.
    /// </summary>
    private const string Password = "open sesame";

    [Fact]
    public void FeedbackArrivesWithItsAttachment() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        // Declared after the stage, so it is disposed first and the server is told to stop while
        // the stage still exists.
        using var server = new PostOffice();
        stage.Catalogue.Add("Config/MailConfig", server.CreateConfig);
        var attachment = Path.Combine(App.DataPath, "shot.png");
        File.WriteAllBytes(attachment, [1, 2, 3]);
        var reportingThread = 0;
        // Thread ids are never 0, so 0 can mean that the callback has not run yet.
        MailMgr.S.sentCallback = () => reportingThread = Environment.CurrentManagedThreadId;

        MailMgr.S.SendFeedbackMail("Ann", "ann@example.org", "More alpacas!", attachment);
        // The sending happens over a socket in real time, so a fixed number of frames would not
        // do.
        stage.UntilBackground(() => reportingThread != 0);

        var mail = Assert.Single(server.Mails);
        // The callback has to arrive on the thread that runs the test, not on the one that sent
        // the mail.
        Assert.Equal(Environment.CurrentManagedThreadId, reportingThread);
        Assert.Equal(("Feedback from Paws & Suds", "makers@example.org"), (mail.Subject, mail.To.ToString()));
        // Mail text may travel with CRLF line ends, so they are made uniform before the
        // comparison.
        Assert.Equal("Name: Ann\nEmail: ann@example.org\n\nFeedback\n\nMore alpacas!", mail.TextBody!.ReplaceLineEndings("\n"));
        Assert.Equal("shot.png", ((MimePart)Assert.Single(mail.Attachments)).FileName);
    });

    [Theory]
    [InlineData("attachment", "Mail Error: System.IO.FileNotFoundException")]
    [InlineData("password", "Mail Error: MailKit.Security.AuthenticationException")]
    [InlineData("certificate", "Mail Error: MailKit.Security.SslHandshakeException")]
    [InlineData("receiver", "MailConfig info missing.")]
    public void AFailureIsLoggedAndNothingIsSent(string wrong, string expected) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        using var server = new PostOffice();
        var config = server.CreateConfig();
        // Exactly one setting is spoiled per case. The wrong password is the right one plus "?",
        // so the later search for Password in the log would find a leak of either.
        config.m_MailPWD += wrong == "password" ? "?" : "";
        config.m_EnableSSL = wrong == "certificate";
        // Two spaces instead of an empty text check that a blank receiver counts as missing.
        config.m_MailReceiver = wrong == "receiver" ? "  " : config.m_MailReceiver;
        stage.Catalogue.Add("Config/MailConfig", () => config);
        MailMgr.S.sentCallback = () => Assert.Fail("It was reported as sent.");

        MailMgr.S.SendFeedbackMail("Ann", "", "Hi", wrong == "attachment" ? Path.Combine(App.DataPath, "none.png") : "");
        // Each case ends in an error, so the first logged error is the signal to stop waiting.
        stage.UntilBackground(() => stage.Errors.Length > 0);

        Assert.Contains(expected, Assert.Single(stage.Errors));
        Assert.DoesNotContain(Password, stage.Errors[0]);
        Assert.Empty(server.Mails);
    });

    /// <summary>An SMTP server on loopback that wants a login and has a certificate that nobody trusts.</summary>
    private sealed class PostOffice : MessageStore, IDisposable
    {
        private readonly CancellationTokenSource m_Stop = new();
        /// <summary>
        /// Field initialisers run before the constructor body, so the port is known when the
        /// endpoint is built.
        /// </summary>
        private readonly int m_Port = FindFreePort();

        public PostOffice()
        {
            using var key = RSA.Create();
            // The self-signed certificate has no chain to a trusted root, which makes the
            // handshake fail once a config turns SSL on. Its validity of a day either way covers
            // the current time.
            var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
                .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
            // Login without encryption must be allowed, because the config has SSL off in all
            // cases but one and the server still demands a password.
            var options = new SmtpServerOptionsBuilder()
                .ServerName("localhost")
                .Endpoint(endpoint => endpoint
                    .Endpoint(new IPEndPoint(IPAddress.Loopback, m_Port))
                    .Certificate(certificate)
                    .AuthenticationRequired()
                    .AllowUnsecureAuthentication())
                .Build();
            var services = new ServiceProvider();
            // The server finds its message store among these services, so SaveAsync of this object
            // receives the mails.
            services.Add(this);
            services.Add(new DelegatingUserAuthenticator((_, password) => password == Password));
            // The task is not awaited, since it runs until the token is cancelled in Dispose.
            _ = new SmtpServer.SmtpServer(options, services).StartAsync(m_Stop.Token);
        }

        /// <summary>
        /// Filled by the server's threads and read by the test thread, hence a concurrent
        /// collection.
        /// </summary>
        public ConcurrentQueue<MimeMessage> Mails { get; } = new();

        public MailConfig CreateConfig() => new()
        {
            m_MailSender = "game@example.org",
            m_MailPWD = Password,
            m_MailReceiver = "makers@example.org",
            m_MailClient = MailConfig.MailClientType.CUSTOM,
            m_CustomSmtp = IPAddress.Loopback.ToString(),
            m_SmtpPort = m_Port,
            m_EnableSSL = false,
        };

        /// <summary>
        /// The mail is queued before Ok is returned, so a client that has been told of success can
        /// rely on finding it in Mails.
        /// </summary>
        public override async Task<SmtpResponse> SaveAsync(
            ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken cancellationToken)
        {
            Mails.Enqueue(await MimeMessage.LoadAsync(new MemoryStream(buffer.ToArray()), cancellationToken));
            return SmtpResponse.Ok;
        }

        public void Dispose() => m_Stop.Cancel();

        /// <summary>
        /// Port 0 lets the system pick a free port. The listener is closed on return, which frees
        /// the number for the server.
        /// </summary>
        private static int FindFreePort()
        {
            using var listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start();
            return ((IPEndPoint)listener.LocalEndpoint).Port;
        }
    }
}
