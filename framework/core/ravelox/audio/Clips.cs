namespace Ravelox.Game;

/// <summary>A piece of background music: an intro that runs into a loop.</summary>
public sealed record BGMParts(SoundClip? intro, SoundClip? loop);

/// <summary>An effect with its own volume.</summary>
public sealed record InfoClip(SoundClip? clip, float volume = 1f);
