/*
 * Opens an SDL audio stream whose callback, Feed, pulls samples from AudioOutput.Mix. Open records
 * in HasDevice whether playback started, and AudioOutput creates voices only when it is true. The
 * handle carries the managed AudioOutput through native code, so it must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Footlights.Desktop;

/// <summary>Feeds the engine's mix to the default audio device, from SDL's audio thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;

    private readonly GCHandle<AudioOutput> _output;
    private readonly SDL_AudioStream* _stream;

    private Speaker(AudioOutput output)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioOutput.SampleRate };
        _output = new GCHandle<AudioOutput>(output);
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioOutput>.ToIntPtr(_output))
            : null;
    }

    /// <summary>With no device, the game plays silently.</summary>
    public static Speaker Open(AudioOutput output)
    {
        var speaker = new Speaker(output);
        // A stream opened this way starts paused, so resuming it is part of having a device.
        output.HasDevice = speaker._stream is not null && SDL_ResumeAudioStreamDevice(speaker._stream);
        if (!output.HasDevice)
        {
            EngineConsole.Warning($"No audio device, so the game is silent: {SDL_GetError()}");
        }

        return speaker;
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed, Feed can no longer run and reach for the
        // freed handle.
        SDL_DestroyAudioStream(_stream);
        _output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr output, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = 512 * Channels;
        var buffer = stackalloc float[Samples];
        try
        {
            // Whole blocks of 1024 floats, 4096 bytes, are put in, so the last may overshoot: a
            // request for 5000 bytes gets 8192, and the stream holds the surplus.
            for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
            {
                GCHandle<AudioOutput>.FromIntPtr(output).Target.Mix(new Span<float>(buffer, Samples));
                SDL_PutAudioStreamData(stream, (IntPtr)buffer, Samples * sizeof(float));
            }
        }
        catch (Exception error)
        {
            // An exception must not cross into native code.
            EngineConsole.Exception(error);
        }
    }
}
