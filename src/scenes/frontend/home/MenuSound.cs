/*
 * Builds the node that carries the menu's audio. A MenuSoundController gets two looping music
 * sources, one source for buttons, a default click clip, and a pool whose entries tie an AudioType
 * to an interval and one or more clips. The three sources then become children of the controller's
 * node, which is returned for a scene to hold.
 */
namespace Nearpass.Scenes;

/// <summary>The interface's sounds and music. The first copy lives on, so any scene may hold one.</summary>
public static class MenuSound
{
    /// <summary>
    /// Shared by the click, back and popup entries; the minigame tick uses 0.03, the two coin
    /// counting entries 0.2 and the rest 0.
    /// </summary>
    const float ClickInterval = 0.05f;

    public static Node Build()
    {
        var sound = new MenuSoundController
        {
            menuMusicSource = new AudioSource { Clip = Music.Menu, Loop = true },
            miniGameMusicSource = new AudioSource { Clip = Music.Cases, Loop = true },
            buttonSource = new AudioSource(),
            ClipSource = Sounds.Click,
            pool =
            [
                new(AudioType.UI_CLICK, ClickInterval, Sounds.Click, Sounds.Click),
                new(AudioType.UI_BACK, ClickInterval, Sounds.Back),
                new(AudioType.UI_POPUP, ClickInterval, Sounds.Popup),
                new(AudioType.UI_PASSBY, 0, Sounds.PassBy),
                new(AudioType.UI_PURCHASE, 0, Sounds.Purchase, Sounds.Purchase),
                new(AudioType.UI_SPRAY, 0, Sounds.Spray),
                new(AudioType.UI_STICKER, 0, Sounds.Sticker),
                new(AudioType.UI_WRENCH, 0, Sounds.Wrench),
                new(AudioType.UI_CLOCK, 0, Sounds.Clock),
                new(AudioType.UI_MINIGAMETICK, 0.03f, Sounds.Tick, Sounds.Tick, Sounds.Tick),
                new(AudioType.UI_SMALL_WIN, 0, Sounds.SmallWin),
                new(AudioType.UI_MEDIUM_WIN, 0, Sounds.MediumWin),
                new(AudioType.UI_BIG_WIN, 0, Sounds.BigWin),
                new(AudioType.UI_CAR_WIN, 0, Sounds.CarWin),
                new(AudioType.UI_TIRE_WIN, 0, Sounds.TireWin),
                new(AudioType.UI_TICKET_SMALL, 0, Sounds.TicketSmall),
                new(AudioType.UI_TICKET_BIG, 0, Sounds.TicketBig),
                new(AudioType.UI_HIGHSCORE, 0, Sounds.HighScore),
                new(AudioType.COIN_COUNTING, 0.2f, Sounds.CoinCounting),
                new(AudioType.COIN_COUNTING_LONG, 0.2f, Sounds.CoinCountingLong),
                new(AudioType.AUDIENCE_WIN, 0, Sounds.AudienceWin),
                new(AudioType.AUDIENCE_LOSE, 0, Sounds.AudienceLose),
            ],
        };
        // Holding reads the three source fields, so they must be filled first. A source added to
        // the controller above has to be listed here as well to join the node.
        return sound.Named("menu sound").Holding(sound.menuMusicSource, sound.miniGameMusicSource, sound.buttonSource);
    }
}
