using Brivo;

namespace Tovrane.Game;

/// <summary>The game's sounds and vibration, subject to the player's saved switches.</summary>
public static class CustomAudioMgr
{
    private const long ShockMilliseconds = 15;

    private static readonly Dictionary<GameAudio, string> s_ClipNames =
        Enum.GetValues<GameAudio>().ToDictionary(sound => sound, sound => $"{(int)sound}_{sound}");

    /// <inheritdoc cref="PlayAudio(string, bool)"/>
    public static int PlayAudio(GameAudio gameAudio, bool isLoop = false) => PlayAudio(s_ClipNames[gameAudio], isLoop);

    /// <summary>Gives the sound's id with <see cref="AudioMgr"/>, or 0 while sound is switched off.</summary>
    public static int PlayAudio(string name, bool isLoop = false) => PlayerInfoMgr.data.IsSound ? AudioMgr.S.PlaySound(name, isLoop) : 0;

    /// <summary>Sounds have no place in the world, so this plays nothing; -1 for an empty name, else 0.</summary>
    public static int PlaySelfAudio(string? name, Node obj, bool isLoop = false) => string.IsNullOrEmpty(name) ? -1 : 0;

    public static void ShockScreen()
    {
        if (PlayerInfoMgr.data.IsShock)
            CustomExtensions.DoBuzz(ShockMilliseconds);
    }
}
