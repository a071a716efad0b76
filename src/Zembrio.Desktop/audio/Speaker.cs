using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zembrio.Platform;
using static SDL.SDL3;

namespace Zembrio.Desktop.Audio;

/// <summary>The system's default audio device. SDL asks for samples on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    private Speaker(SDL_AudioStream* stream)
    {
        this.stream = stream;
    }

    /// <summary>Null when there is no device. A sound server can take its time to answer.</summary>
    public static Speaker? Open(IDeveloperLog log)
    {
        KeepTerminalQuiet();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
        {
            return new Speaker(stream);
        }

        log.Write($"No sound: {SDL_GetError()}");

        // A driver without a device would otherwise go on watching for one.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public void Play(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(mixerHandle));
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = Mixer.BlockLength * sizeof(float);
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        for (int given = 0; given < bytesWanted; given += BlockBytes)
        {
            fixed (float* block = mixer.NextBlock())
            {
                SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
            }
        }
    }

    private static void KeepTerminalQuiet()
    {
        SDL_SetLogPriority(SDL_LogCategory.SDL_LOG_CATEGORY_AUDIO, SDL_LogPriority.SDL_LOG_PRIORITY_CRITICAL);

        // ALSA prints a page of complaints when there is no sound card. The library stays loaded to keep the handler.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }
}
