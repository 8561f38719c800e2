using Dorvane.Music;

namespace Dorvane.Services;

/// <summary>The device's sound player: music, effects and spoken claims, as far as the stored switches allow.</summary>
public sealed class MusicController : Node
{
    private static readonly IReadOnlyList<float> PauseAfterCount = [0.56f, 0.43f, 0.76f, 0.67f];

    private readonly Audio audio;
    private readonly AssetLoader assets;
    private readonly PlayerPrefsManager prefs;
    private readonly SoundSource music;
    private readonly SoundSource effects;
    private readonly SoundSource voice;
    private readonly Dictionary<Noise, SoundSource> noises = [];
    private BackgroundMusicType? currentTrack;

    public MusicController(Audio audio, AssetLoader assets, PlayerPrefsManager prefs) : base("Music")
    {
        (this.audio, this.assets, this.prefs) = (audio, assets, prefs);
        music = Add(new SoundSource(audio) { Loop = true });
        effects = Add(new SoundSource(audio));
        voice = Add(new SoundSource(audio));
        Woke += () => Stage.Pointer.Clicked.Subscribe(this, button =>
        {
            if (!button.IsSilent)
            {
                Play(Noise.ButtonTap);
            }
        });
    }

    /// <summary>The track that is playing already plays on. This never unmutes.</summary>
    public void Play(BackgroundMusicType track)
    {
        music.Mute |= !prefs.IsMusicEnabled;
        if (track != currentTrack)
        {
            currentTrack = track;
            music.Play(assets.Sound($"Music/{track}"));
        }
    }

    public void Play(GamePlayMusicType effect)
    {
        if (prefs.IsSoundEnabled)
        {
            effects.Play(assets.Sound($"Effects/{effect}"));
        }
    }

    public void Play(Noise noise)
    {
        if (prefs.IsSoundEnabled)
        {
            (noises.GetValueOrDefault(noise) ?? (noises[noise] = Add(SourceOf(noise)))).Play();
        }
    }

    /// <summary>Speaks a claim, such as "two kings", also while the game is paused.</summary>
    public void Play(VoiceOverCount count, VoiceOverCard card)
    {
        if (prefs.IsSoundEnabled)
        {
            voice.Play(assets.Sound($"Voice/Count/{count}"));
            var rank = assets.Sound($"Voice/{(count == VoiceOverCount.One ? "Single" : "Plural")}/{card}");
            this.After(Delay.RealSeconds(PauseAfterCount[(int)count]), () => voice.Play(rank));
        }
    }

    /// <summary>A source for a view that must stop, pause or bend its noise. The view minds the sound switch.</summary>
    public SoundSource SourceOf(Noise noise, bool loop = false) => new(audio, assets.Sound($"Effects/{noise}")) { Loop = loop };

    public void MuteTheMusic() => music.Mute = true;

    public void UnMuteTheMusic() => music.Mute &= !prefs.IsMusicEnabled;
}
