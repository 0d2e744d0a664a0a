using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Streams the mix to the sound card. The device's own thread pulls it, so a long frame cannot starve it.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BitsPerSample = 32;

    private static Mixer? _mixer;

    private readonly AudioStream _stream;

    private SoundOutput(Mixer mixer)
    {
        _mixer = mixer;
        _stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Mixer.Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null on a machine without a sound card.</summary>
    public static SoundOutput? Open(Mixer mixer)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundOutput(mixer) : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    // Left alone, it prints dozens of lines while it looks for a card.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => _mixer!.Read(new Span<float>(buffer, (int)frames * Mixer.Channels));
}
