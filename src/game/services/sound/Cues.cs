namespace Dorvane.Music;

// Each member is also the name of its file under assets/sounds.
public enum BackgroundMusicType
{
    MainScreen,
    WinScreen,
    LoseScreen,
}

public enum GamePlayMusicType
{
    BluffCaught,
    BluffCheck,
    CardsTaken,
    FooledYou,
    Pass,
    CoinsIncreased,
    CoinsDecreased,
    PlayerEntered,
}

/// <summary>The small noises of cards and controls, which overlap the game's cues instead of cutting them.</summary>
public enum Noise
{
    Deal,
    Throw,
    CardClick,
    ButtonTap,
    TimerTick,
}

public enum VoiceOverCount
{
    One,
    Two,
    Three,
    Four,
}

public enum VoiceOverCard
{
    Ace,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Jack,
    Queen,
    King,
    More,
}
