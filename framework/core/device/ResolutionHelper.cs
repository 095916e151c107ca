namespace Brivo;

/// <summary>The manager of the screen's resolution, on the tools' node. Nothing in this game asks it for work yet.</summary>
[TSceneSingleton("[Tools]/ResolutionHelper")]
public sealed class ResolutionHelper : TSceneSingleton<ResolutionHelper>;
