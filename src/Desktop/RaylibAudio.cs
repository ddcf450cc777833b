using Glamourette.Engine;
using static Raylib_cs.Raylib;
using RlStream = Raylib_cs.AudioStream;

namespace Glamourette.Desktop;

/// <summary>
/// The sound card: one stereo float stream at 44.1 kHz, refilled each frame from the engine's
/// mix. When no device opens the game runs silent (the window says so once in the log).
/// </summary>
internal sealed class RaylibAudio
{
    public const int SampleRate = 44100;
    private const int BufferFrames = 2048;

    private RlStream stream;
    private readonly float[] buffer = new float[BufferFrames * 2];

    public bool Ready { get; private set; }

    public const string NoDeviceMessage = "No audio device; sound is off";

    /// <summary>Opens the sound card; false when there is none (the game then runs silent).</summary>
    public bool Open()
    {
        if (!LikelyHasSoundDevice()) return false;
        InitAudioDevice();
        if (!IsAudioDeviceReady()) return false;
        SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = LoadAudioStream(SampleRate, 32, 2);
        if (!IsAudioStreamValid(stream))
        {
            CloseAudioDevice();
            return false;
        }
        PlayAudioStream(stream);
        Ready = true;
        return true;
    }

    /// <summary>Tops up the stream from the mix (silence while nothing mixes).</summary>
    public unsafe void Pump(IAudioMix? mix)
    {
        if (!Ready) return;
        for (int guard = 0; guard < 2 && IsAudioStreamProcessed(stream); guard++)
        {
            if (mix is null) Array.Clear(buffer);
            else
            {
                try { mix.Mix(buffer, SampleRate); }
                catch (Exception ex)
                {
                    Array.Clear(buffer);
                    Log.Exception(ex, "Audio mix");
                }
            }
            fixed (float* p = buffer) UpdateAudioStream(stream, p, BufferFrames);
        }
    }

    public void Close()
    {
        if (!Ready) return;
        Ready = false;
        UnloadAudioStream(stream);
        CloseAudioDevice();
    }

    /// <summary>
    /// On Linux, a machine with no sound card and no sound server (a virtual display on a
    /// build machine) is detected up front, so the sound libraries never print their errors.
    /// </summary>
    private static bool LikelyHasSoundDevice()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        string? runtimeDir = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtimeDir) &&
            (File.Exists(Path.Combine(runtimeDir, "pulse", "native")) || File.Exists(Path.Combine(runtimeDir, "pipewire-0"))))
            return true;
        return false;
    }
}
