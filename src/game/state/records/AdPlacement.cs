namespace Dorvane;

/// <summary>The moments at which a video advert may be shown. Stored counters follow this order.</summary>
public enum AdPlacement
{
    SinglePlayerGameComplete,
    MultiPlayerClassicGameComplete,
    MultiPlayerBettingGameComplete,
    SinglePlayerGameQuit,
    MultiPlayerClassicGameQuit,
    MultiPlayerBettingGameQuit,
    FromSettingScreen,
    FromStoreScreen,
    FromHelpScreen,
}
