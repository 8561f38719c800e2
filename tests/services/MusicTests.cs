/*
 * Checks which sounds the game plays and when its music can be heard. The tests give cues to
 * App.Music on a test device and read the result from its speakers, where Voices tells whether a
 * sound is audible and Played lists the names in order.
 */
using Dorvane.Music;

namespace Dorvane.Tests;

public sealed class MusicTests
{
    [Fact]
    public void The_menu_music_plays_on_and_is_heard_only_while_switched_on_and_in_the_foreground()
    {
        using var device = TestDevice.Registered(prepare: prefs => prefs.IsMusicEnabled = false);
        device.App.Music.Play(BackgroundMusicType.MainScreen);
        device.App.Music.UnMuteTheMusic();
        // The voice exists although music is switched off, so switching it on later makes the same
        // voice audible instead of starting another.
        var music = Assert.Single(device.Speakers.Voices);
        Assert.False(music.IsAudible);

        device.Prefs.IsMusicEnabled = true;
        device.App.Music.UnMuteTheMusic();
        Assert.True(music.IsAudible);
        device.Stage.SetBackground(true);
        Assert.False(music.IsAudible);
        device.Stage.SetBackground(false);
        Assert.True(music.IsAudible);
        device.App.Audio.IsPaused = true;
        Assert.False(music.IsAudible);
    }

    /// <summary>
    /// The second part starts between 0.41 and 0.44 seconds after the claim. The time scale is
    /// zero, so this wait must not depend on game time.
    /// </summary>
    [Theory]
    [InlineData(true, 0.41, "Voice/Count/Two")]
    [InlineData(true, 0.44, "Voice/Count/Two Voice/Plural/King")]
    [InlineData(false, 1, "")]
    public void A_claim_is_spoken_in_two_parts_even_in_a_pause(bool soundOn, double seconds, string heard)
    {
        using var device = TestDevice.Registered(prepare: prefs => prefs.IsSoundEnabled = soundOn);
        device.Stage.Clock.TimeScale = 0;
        device.App.Music.Play(VoiceOverCount.Two, VoiceOverCard.King);
        device.Run(seconds);
        // The first sound played is not part of the claim and is skipped.
        Assert.Equal(heard, string.Join(' ', device.Speakers.Played.Skip(1)));
    }

    [Fact]
    public void Every_cue_has_its_sound()
    {
        using var device = TestDevice.Registered();
        var player = device.App.Music;
        Array.ForEach(Enum.GetValues<BackgroundMusicType>(), player.Play);
        Array.ForEach(Enum.GetValues<GamePlayMusicType>(), player.Play);
        Array.ForEach(Enum.GetValues<Noise>(), player.Play);
        Array.ForEach(Enum.GetValues<VoiceOverCount>(), count =>
            Array.ForEach(Enum.GetValues<VoiceOverCard>(), card => player.Play(count, card)));
        device.Run(seconds: 1);

        var shipped = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "sounds"), "*.ogg", SearchOption.AllDirectories);
        // Claims share their parts, hence Distinct. A cue without a sound of its own, or a shipped
        // file that no cue plays, makes the two counts differ.
        Assert.Equal(shipped.Length, device.Speakers.Played.Distinct().Count());
    }
}
