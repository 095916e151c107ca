namespace Brivo;

/// <summary>The manager of packed archives, on the tools' node. Nothing in this game asks it for work yet.</summary>
[TSceneSingleton("[Tools]/ZipMgr")]
public sealed class ZipMgr : TSceneSingleton<ZipMgr>;
