using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Coachline.Desktop;

/// <summary>
/// Feeds the current run's mixer to the sound device, on the device's own thread. Without a device it does nothing.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    // The device's callback carries no state, and a process has only the one device.
    static volatile Mixer? mixer;

    readonly AudioStream? stream;

    public SoundOutput()
    {
        DriverChatter.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device; the game plays silently.");
            return;
        }

        mixer = Audio.Listen();
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
        mixer = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint frames) => mixer?.Read(new Span<Vector2>(samples, (int)frames));
}
