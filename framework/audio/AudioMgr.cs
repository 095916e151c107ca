namespace Brivo;

/// <summary>The framework's sounds, named as resources ("Resources/Audio/click") and loaded asynchronously.</summary>
[TSceneSingleton(NodePath)]
public class AudioMgr : AbstractAudioMgr<AudioMgr>;
