using Scopeward.Engine.Audio;

namespace _Scopeward.Scripts.Flow;

/// <summary>Keeps the sound and music switches in the preferences, and applies them to the sources it is given.</summary>
public sealed class AudioController : BaseController
{
    public const string SfxKey = "SFXValue";
    public const string MusicKey = "MusicValue";

    public List<AudioSource> musicSources = [];
    public List<AudioSource> sfxSources = [];

    public static AudioController Instance => SceneSlot<AudioController>.Instance;

    public bool IsOnSfx { get; private set; }
    public bool IsOnMusic { get; private set; }

    public override void Init()
    {
        EventController.Hub.OnChangeMusicEvent.Subscribe(SwitchMusic);
        EventController.Hub.OnChangeSfxEvent.Subscribe(SwitchSfx);
        LoadSwitches();
        TriggerAudios();
    }

    public void TriggerAudios()
    {
        SwitchSfx(IsOnSfx);
        SwitchMusic(IsOnMusic);
    }

    protected override void OnWake()
    {
        SceneSlot<AudioController>.Claim(this);

        // Sources that start with the scene ask before the level loop is set up.
        LoadSwitches();
    }

    private void LoadSwitches() =>
        (IsOnSfx, IsOnMusic) = (App.Preferences.GetInt(SfxKey, 1) == 1, App.Preferences.GetInt(MusicKey, 1) == 1);

    private void SwitchSfx(bool isOn)
    {
        IsOnSfx = isOn;
        App.Preferences.SetInt(SfxKey, isOn ? 1 : 0);
        foreach (var source in sfxSources)
            source.Mute = !isOn;
    }

    private void SwitchMusic(bool isOn)
    {
        IsOnMusic = isOn;
        App.Preferences.SetInt(MusicKey, isOn ? 1 : 0);
        foreach (var source in musicSources)
            AudioChecker.Switch(source, isOn);
    }
}
