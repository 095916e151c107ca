/*
 * Plays sound by letting SDL pull it: the constructor opens a stream and hands SDL a GC handle to
 * the mixer as a plain pointer, and Feed turns that back into the mixer on whatever thread SDL
 * calls it from. If no stream opens, pausing does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tovrane.Desktop;

/// <summary>Plays what a mixer gives on the default sound device, or nothing when there is none.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int SamplesPerChunk = 512 * SoundMixer.Channels;

    private readonly SDL_AudioStream* m_Stream;
    private GCHandle<SoundMixer> m_Mixer;

    public SoundOutput(SoundMixer mixer)
    {
        m_Mixer = new GCHandle<SoundMixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundMixer.Channels, freq = SoundMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            m_Stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundMixer>.ToIntPtr(m_Mixer));

        if (m_Stream is null)
            EngineLog.Info($"Playing without sound: {SDL_GetError()}");

        // SDL opens a device stream paused, so it stays silent until this resumes it.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (m_Stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(m_Stream) : SDL_ResumeAudioStreamDevice(m_Stream);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed reads the handle that is freed last.
        SDL_DestroyAudioStream(m_Stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        m_Mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        const int chunkBytes = SamplesPerChunk * sizeof(float);
        var chunk = stackalloc float[SamplesPerChunk];
        // Only whole chunks are mixed: a request one byte over a chunk yields two, and the stream
        // queues the surplus.
        for (; missingBytes > 0; missingBytes -= chunkBytes)
        {
            GCHandle<SoundMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}
