using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Perchoir.Desktop;

/// <summary>The sound card. It pulls the mix from a thread of its own, so a long frame never starves it.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    // Raylib's callback carries no context, and a process has only one device.
    private static volatile AudioOutput? playing;

    private readonly AudioStream stream;

    private AudioDevice(AudioOutput output)
    {
        playing = output;
        output.IsConnected = true;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null on a machine without sound, where the game simply plays in silence.</summary>
    public static AudioDevice? Open(AudioOutput output)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new AudioDevice(output) : null;
    }

    public void Dispose()
    {
        playing?.IsConnected = false;
        playing = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // On Linux, the search for a sound card prints dozens of errors to the terminal for each one that is not there.
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint count)
    {
        var samples = new Span<float>(buffer, (int)count);
        if (playing is { } output)
            output.Mix(samples);
        else
            samples.Clear();
    }
}
