namespace Brivo;

/// <summary>The settings asset of the feedback mail. Without the asset, its values are empty.</summary>
public sealed class MailConfig : Asset
{
    public const string MAIL_CONFIG_PATH = "Resources/Config/MailConfig";

    /// <summary>The environment variable that holds the sender's password, which must never ship or be logged.</summary>
    public const string PasswordVariable = "PAWS_MAIL_PASSWORD";

    private const int SubmissionPort = 587;

    private static MailConfig? s_Instance;

    internal string m_MailSender = "";
    internal string m_MailPWD = Environment.GetEnvironmentVariable(PasswordVariable) ?? "";
    internal string m_MailReceiver = "";
    internal bool m_EnableSSL = true;
    internal int m_SmtpPort = SubmissionPort;
    internal MailClientType m_MailClient = MailClientType.HOTMAIL;
    internal string m_HotmailSmtp = "";
    internal string m_GmailSmtp = "";
    internal string m_CustomSmtp = "";

    /// <summary>Which of the three host settings is used.</summary>
    public enum MailClientType
    {
        HOTMAIL,
        GMAIL,
        CUSTOM,
    }

    /// <summary>Null, with an error, when the asset is missing.</summary>
    public static MailConfig? S
    {
        get
        {
            if (!s_Instance.IsAlive())
                s_Instance = Assets.Load<MailConfig>(ProjectPathConfig.ResourcesPath2Path(MAIL_CONFIG_PATH));
            if (s_Instance is null)
                Log.e("Not Find Mail Config File.");

            return s_Instance;
        }
    }

    public static string mailSender => S?.m_MailSender ?? "";
    public static string mailPWD => S?.m_MailPWD ?? "";
    public static string mailReceiver => S?.m_MailReceiver ?? "";
    public static int smtpPort => S?.m_SmtpPort ?? SubmissionPort;
    public static bool enableSSL => S?.m_EnableSSL ?? true;
    public static MailClientType mailClient => S?.m_MailClient ?? default;
    public static string customSmtp => S?.m_CustomSmtp ?? "";
}
