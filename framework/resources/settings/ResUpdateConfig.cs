namespace Brivo;

/// <summary>The addresses of resource updates; this game ships none.</summary>
public static class ResUpdateConfig
{
    public const string RES_WEB_URL = "";
    public const string ZIP_WEB_URL = "";
}
