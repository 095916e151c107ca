namespace Brivo;

/// <summary>The manager of web downloads, on the node of the file downloader. Nothing in this game asks it for work yet.</summary>
[TSceneSingleton("[Tools]/HttpDownloader")]
public sealed class HttpDownloaderMgr : TSceneSingleton<HttpDownloaderMgr>;
