/*
 * Turns one feedback call into an SMTP mail that is sent off the caller's thread. The settings are
 * checked and copied into locals first; a pool task then composes the message and hands it to
 * MailServer. Whatever the task throws, or nothing on success, is posted back through App.Post,
 * where it is logged or sentCallback runs. Unusable settings end the call early, with no mail and
 * no callback.
 */
using System.Net;
using System.Threading.Tasks;
using MimeKit;

namespace Brivo;

/// <summary>Mails a player's feedback to the makers, in the background. A failure is logged and not retried.</summary>
public sealed class MailMgr : TSingleton<MailMgr>
{
    private const string DisplayName = "Feedback from " + App.ProductName;

    /// <summary>Runs on the main thread after each mail that was sent.</summary>
    public Action? sentCallback;

    /// <param name="name">The player's name.</param>
    /// <param name="addr">The player's address, which goes into the text only.</param>
    public void SendFeedbackMail(string name, string addr, string content, string? attachmentPath = null)
    {
        if (!IsMailConfValid() || GetSmtpClient() is not { } server)
            return;

        // Settings are read here, before the task starts, so the background work uses only
        // captured locals and never loads the config asset.
        var login = new NetworkCredential(MailConfig.mailSender, MailConfig.mailPWD);
        var receiver = MailConfig.mailReceiver;
        var text = $"Name: {name}\nEmail: {addr}\n\nFeedback\n\n{content}";
        var isOffline = App.IsOffline;
        var sending = Task.Run(async () =>
        {
            // Thrown inside the task so that being offline takes the same logged path as an SMTP
            // failure.
            if (isOffline)
                throw new IOException("No network connection");

            using var message = Compose(login.UserName, receiver, text, attachmentPath);
            await server.Send(message, login);
        });
        // A faulted task wraps its error in an AggregateException, hence InnerException; after a
        // successful send Exception is null, which OnMailSendComplete takes as sent.
        sending.ContinueWith(ended => App.Post(() => OnMailSendComplete(ended.Exception?.InnerException)), TaskScheduler.Default);
    }

    public bool IsMailConfValid()
    {
        if (!IsInputInvalid(MailConfig.mailSender) && !IsInputInvalid(MailConfig.mailPWD) && !IsInputInvalid(MailConfig.mailReceiver))
            return true;

        Log.e("MailConfig info missing.");
        return false;
    }

    public bool IsInputInvalid(string? text) => string.IsNullOrWhiteSpace(text);

    /// <summary>The configured server; null for an unknown kind.</summary>
    public MailServer? GetSmtpClient()
    {
        var host = MailConfig.mailClient switch
        {
            MailConfig.MailClientType.HOTMAIL => MailConfig.S?.m_HotmailSmtp,
            MailConfig.MailClientType.GMAIL => MailConfig.S?.m_GmailSmtp,
            MailConfig.MailClientType.CUSTOM => MailConfig.customSmtp,
            _ => null,
        };
        // Only a null host is refused, as for an unknown kind; an empty one still yields a server,
        // and the attempt to connect then fails inside the task.
        return host is null ? null : new MailServer(host, MailConfig.smtpPort, MailConfig.enableSSL);
    }

    private static MimeMessage Compose(string sender, string receiver, string text, string? attachmentPath)
    {
        var body = new BodyBuilder { TextBody = text };
        // Adding by path reads the file now, on the background thread, so it must still exist
        // after SendFeedbackMail has returned.
        if (!string.IsNullOrEmpty(attachmentPath))
            body.Attachments.Add(attachmentPath);

        var from = new MailboxAddress(DisplayName, sender);
        return new MimeMessage([from], [MailboxAddress.Parse(receiver)], DisplayName, body.ToMessageBody());
    }

    private void OnMailSendComplete(Exception? error)
    {
        if (error is not null)
        {
            Log.e("Mail Error: " + error);
            return;
        }

        Log.i("Mail sent!");
        sentCallback?.Invoke();
    }
}
