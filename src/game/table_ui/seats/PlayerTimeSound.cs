/*
 * Plays the looping tick of a turn. Enabling the node calls Restart, which resets pitch and
 * volume, schedules a repeating ramp for each and starts the source; disabling it cancels both
 * ramps.
 */
using Dorvane.Music;
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The tick of a turn, which grows louder and higher while the seat hesitates.</summary>
public sealed class PlayerTimeSound : Node
{
    private const float QuietVolume = 0.2f;

    private ScheduledCall? pitchRamp;
    private ScheduledCall? volumeRamp;

    public PlayerTimeSound(MusicController music, PlayerPrefsManager prefs)
    {
        Source = Add(music.SourceOf(Noise.TimerTick, loop: true));
        Source.Mute = !prefs.IsSoundEnabled;
        Enabled += Restart;
        Disabled += Reset;
    }

    public SoundSource Source { get; }

    public void Restart()
    {
        // Cancels ramps that are still running, or a second call would leave two pairs raising the
        // same source.
        Reset();
        pitchRamp = this.Every(0.25f, () => Source.Pitch += 0.022f, firstAfter: 15);
        volumeRamp = this.Every(0.5f, IncreaseVolume, firstAfter: 10);
        Source.Play();
    }

    public void MuteSound() => Source.Mute = true;

    public void UnMuteSound() => Source.Mute = false;

    private void IncreaseVolume()
    {
        // About ten steps of 0.08 take the volume from 0.2 to 1, roughly 14.5 seconds in.
        if (Source.Volume < 1)
        {
            Source.Volume += 0.08f;
        }
        else
        {
            volumeRamp?.Cancel();
        }
    }

    private void Reset()
    {
        pitchRamp?.Cancel();
        volumeRamp?.Cancel();
        (Source.Pitch, Source.Volume) = (1, QuietVolume);
    }
}
