using Scopeward.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Scopeward.Desktop;

/// <summary>Keeps the sound device fed from the mixer. Without a device it does nothing, and the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    // Sound is queued ahead by enough to outlast the next frame: little when frames are quick, so that a shot is heard at once.
    private const float ShortestLead = 0.05f;
    private const float LongestLead = 0.2f;
    private const float FramesOfLead = 2.5f;

    private readonly float[] _samples = new float[(int)(LongestLead * AudioClip.SampleRate)];
    private readonly SDL_AudioStream* _stream;

    public Speaker()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Feed(Mixer mixer, float frameSeconds)
    {
        if (_stream is null)
            return;
        var lead = (int)(Math.Clamp(frameSeconds * FramesOfLead, ShortestLead, LongestLead) * AudioClip.SampleRate);
        var wanted = Math.Min(lead - SDL_GetAudioStreamQueued(_stream) / sizeof(float), _samples.Length);
        if (wanted <= 0)
            return;
        mixer.Mix(_samples.AsSpan(0, wanted));
        fixed (float* samples = _samples)
            SDL_PutAudioStreamData(_stream, (nint)samples, wanted * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
    }
}
