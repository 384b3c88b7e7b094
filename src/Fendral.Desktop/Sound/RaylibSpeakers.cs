/*
 * Renders each recipe to samples once, on first need, and mixes the playing ones into a single
 * mono stream. Raylib calls the feed when the stream wants data, and the feed has the mixer fill
 * the buffer, while Play, Stop and SetPaused change that same mixer from the game's side. Without
 * a device there is no stream, and Play starts nothing.
 */
using System.Runtime.InteropServices;
using Fendral.Engine.Audio;
using Fendral.Engine.Ports;
using Raylib_cs;

namespace Fendral.Desktop.Sound;

/// <summary>Plays through the machine's audio device, or stays silent without one.</summary>
public sealed unsafe class RaylibSpeakers : Speakers, IDisposable
{
    private const int BitsPerSample = 32;

    private readonly SoundTable _table;
    private readonly Mixer _mixer = new();
    /// <summary>
    /// Lazy lets the worker and Play ask for the same clip: one of them renders it and the other
    /// waits for that result.
    /// </summary>
    private readonly Dictionary<AudioClip, Lazy<float[]>> _samples;
    private readonly AudioStream? _stream;

    // Raylib holds only a pointer to it, so this field keeps it alive.
    private readonly StreamFeed _feed;

    public RaylibSpeakers(AssetSource assets, LogSink log)
    {
        _table = new SoundTable(assets, log);
        _samples = _table.Recipes.ToDictionary(
            entry => new AudioClip(entry.Key),
            entry => new Lazy<float[]>(() => Synthesiser.Render(entry.Value)));
        _feed = (buffer, frames) => _mixer.Fill(new Span<float>(buffer, (int)frames));

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Alsa.SilenceComplaints();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            _stream = StartStream();

            // A long clip takes more than a frame to make, so a worker gets ahead of the game.
            Task.Run(() => _samples.Values.Select(clip => clip.Value).ToArray());
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void StreamFeed(void* buffer, uint frames);

    public float DurationOf(AudioClip clip) => _table.DurationOf(clip);

    /// <summary>
    /// Find comes first, as it logs an unknown clip and keeps the lookup in _samples from throwing.
    /// Mixer ids start at 1, so the 0 returned for silence matches no voice in Stop.
    /// </summary>
    public int Play(AudioClip clip, float volume, float pitch) =>
        _table.Find(clip) is null || _stream is null ? 0 : _mixer.Play(_samples[clip].Value, volume, pitch);

    public void Stop(int voice) => _mixer.Stop(voice);

    public void SetPaused(bool isPaused) => _mixer.SetPaused(isPaused);

    public void Dispose()
    {
        if (_stream is { } stream)
        {
            // The stream goes before the device it plays on.
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    private AudioStream StartStream()
    {
        var stream = Raylib.LoadAudioStream(Synthesiser.SampleRate, BitsPerSample, channels: 1);
        var feed = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_feed);
        Raylib.SetAudioStreamCallback(stream, feed);
        Raylib.PlayAudioStream(stream);
        return stream;
    }
}
