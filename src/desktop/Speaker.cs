using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Loomzy.Desktop;

/// <summary>Streams the mixer to the audio device, on the device's own thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BitsPerSample = 32;

    private readonly AudioStream _stream;

    private Speaker()
    {
        SoundLibrary.Prepare();
        _stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <returns>None when there is no audio device; the game then runs silently.</returns>
    public static Speaker? Open()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint samples) => Mixer.Read(new Span<float>(buffer, (int)samples));
}
