using Brivo;

namespace Tovrane.Game;

/// <summary>The game's sounds and music, named by their path below "Audio/" in the built-in resources.</summary>
[TSceneSingleton(NodePath)]
public class AudioMgr() : AbstractAudioMgr<AudioMgr>("Audio/");
