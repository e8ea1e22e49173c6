/*
 * Checks the settings, the profile editor and the sign-in through a played game: a test opens the
 * screen, changes something, and reads the profile, the controllers and the texts on the screen.
 * Relaunch is the means to tell a stored value from one that lives in memory. Events of
 * VantrelManager are raised by hand to stand for answers of the online services. One test draws
 * the interface into two bitmaps and compares them pixel by pixel.
 */
namespace Nearpass.Tests;

public class SettingsTests
{
    static DataController Profile => DataController.instance;

    /// <summary>
    /// Looked up at each use, which matters after a relaunch, when the settings shown must be read
    /// from the new controller.
    /// </summary>
    static SettingsController Settings => SettingsController.instance;

    [Theory]
    [InlineData(InputDevice.Pointer)]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Pad)]
    public void Every_setting_is_stored_at_once_and_shown_again_after_a_relaunch(InputDevice hands)
    {
        using var game = TestGame.AtHome();
        game.Hands = hands;
        game.Click("Settings").Click("music").Click("mph").Click("Left");
        game.Click("quality").Click("low").Click("control").Click("wheel").Click("acceleration").Click("auto").Click("camera").Click("top");
        // Read before the relaunch, to show that a choice takes effect at once and not just at the
        // next start.
        Assert.Equal((0, 200, 0f), (Graphics.QualityLevel, Graphics.ShaderDetail, MenuSoundController.instance.menuMusicSource.Volume));

        game.Relaunch().SettleAtHome().Click("Settings");
        // The effects keep their volume of 1, since the music switch must not touch them.
        Assert.Equal((1f, 0f, false, false, 0),
            (Profile.sfxVolume, Profile.musicVolume, Profile.speedUnitKMH, Profile.trafficDirRight, Profile.qualityLevel));
        Assert.Equal((ControlMode.STEERING_WHEEL, AccelerationMode.AUTO, CameraMode.TOP),
            (Profile.controlMode, Profile.accelerationMode, Profile.cameraMode));
        Assert.All([Term.quality_opt_low, Term.control_opt_wheel, Term.acceleration_opt_auto, Term.switchOff], shown =>
            Assert.True(game.Shows(shown)));
        Assert.Equal(("top", true, true),
            (Settings.cameraList.value, Settings.speedUnitMPHToggle.IsOn, Settings.trafficDirLeftToggle.IsOn));
    }

    [Fact]
    public void A_change_of_language_leaves_no_english_on_the_screen()
    {
        using var game = TestGame.AtHome();
        game.Click("Settings");
        // ToList takes the texts now. A lazy query would run after the change of language and
        // compare the Spanish screen with itself. Texts of five letters or fewer are left out, as
        // short words and units can be the same in both languages.
        var english = game.Texts.Where(text => text.Count(char.IsLetter) > 5).ToList();
        string mission = MissionsManager.instance.missions[0].title;
        game.Click("language").Click("Español").Wait(1.1f);
        // "Manual" and "Online" have six letters each, so they pass the filter above, but they are
        // spelled the same in Spanish.
        Assert.Empty(english.Intersect(game.Texts).Except(["Manual", "Online"]));
        Assert.NotEqual(mission, MissionsManager.instance.missions[0].title);
        Assert.True(game.Relaunch().Shows("Garaje"));
    }

    [Fact]
    public void The_reset_needs_a_deliberate_yes_and_then_starts_from_nothing()
    {
        using var game = TestGame.AtHome(coins: 7, arrange: profile => profile.setCarPurchased("classic_250", true));
        game.Hands = InputDevice.Keyboard;
        // Remembered before "low" is chosen, because the reset has to bring this level back.
        int quality = Profile.qualityLevel;
        game.Click("Settings").Click("quality").Click("low").Click(Term.resetgame);
        Assert.False(MenuSoundController.instance.menuMusicSource.IsPlaying);
        // Enter straight after the question must not mean yes: the 7 coins stay. The music,
        // stopped when the question came up, stays silent until a reset has really been made.
        game.Press(Key.Enter);
        Assert.Equal((7, false), (Profile.coins, MenuSoundController.instance.menuMusicSource.IsPlaying));

        // The steps let the game start over before anything is read.
        game.Click(Term.resetgame).Click(Term.reset).Step(5);
        Assert.Equal((true, "", false), (ProfileEditorController.isOpen, Profile.playerName, game.Bike(1).isPurchased));
        // How many coins a new profile holds is not fixed here, just that the label shows the same
        // number with its separators.
        Assert.Equal(($"{Profile.coins:N0}", quality), (SharedMenusController.instance.coinsLabel.Content, Graphics.QualityLevel));
        Assert.True(MenuSoundController.instance.menuMusicSource.IsPlaying);
    }

    [Fact]
    public void In_a_ride_the_settings_offer_no_reset_and_the_back_key_closes_only_them()
    {
        using var game = TestGame.Riding(new RideSetup());
        game.Press(Key.Escape).Click(Term.settings);
        Assert.Null(game.Control(ScriptLocalization.resetgame));
        Assert.True(game.Shows(Term.control_opt_joystick));
        // One press takes away one layer: the settings close and the ride beneath them stays
        // paused.
        game.Press(Key.Escape);
        Assert.Equal((false, GameStatus.PAUSED), (SettingsController.isOpen, GameController.gameStatus));
    }

    [Fact]
    public void In_a_ride_the_settings_hide_the_pause_screen_beneath_them()
    {
        using var game = TestGame.Riding(new RideSetup());
        game.Press(Key.Escape).Click(Term.settings).Wait(1);
        var settings = Settings.container.Children[0].Frame.CanvasRect;
        var pause = PauseController.instance.container.Children[0];

        // No step is made between the two drawings, so nothing moves and the pause screen is the
        // only thing that differs.
        using var shown = Drawn();
        pause.SetActive(false);
        using var hidden = Drawn();

        // Within the edges of the settings panel, with its slant and outline, nothing of the pause screen may come through.
        var (ppu, inset) = (Ui.PixelsPerUnit, 32);
        var differing = new List<(int, int)>();
        // Panel edges are in interface units and are multiplied by ppu to become pixels. Testing
        // every second pixel in both directions needs a quarter of the comparisons.
        for (int x = (int)((settings.X + inset) * ppu); x < (settings.Max.X - inset) * ppu; x += 2)
        {
            // Interface heights grow upwards, bitmap rows downwards, so the top edge gives the
            // first row. With a height of 720, ppu 1 and a panel from 100 to 600, the rows run
            // from 720 - 568 = 152 to 720 - 132 = 588.
            for (int y = (int)(Screen.Height - (settings.Max.Y - inset) * ppu); y < Screen.Height - (settings.Y + inset) * ppu; y += 2)
            {
                if (shown.GetPixel(x, y) != hidden.GetPixel(x, y))
                    differing.Add((x, y));
            }
        }
        Assert.Empty(differing);

        // The caller owns the bitmap and has to dispose of it; the canvas is done with once the
        // drawing is made.
        static SkiaSharp.SKBitmap Drawn()
        {
            var picture = new SkiaSharp.SKBitmap(Screen.Width, Screen.Height);
            using var canvas = new SkiaSharp.SKCanvas(picture);
            // A fixed ground makes pixels that nothing covers equal in both pictures.
            canvas.Clear(SkiaSharp.SKColors.Gray);
            Ui.Draw(canvas, new Rasters());
            return picture;
        }
    }

    [Fact]
    public void A_saved_game_is_heard_only_while_the_settings_are_open()
    {
        using var game = TestGame.AtHome();
        // Two bytes for each letter, low byte first, as in UTF-16. The fifth byte makes no whole
        // letter and must not appear in the data, which is expected to be "ok".
        var saved = new Snapshot { Data = [(byte)'o', 0, (byte)'k', 0, 7] };
        // Raised while the settings are closed, so no question may come up that would stand in the
        // way of the next click.
        VantrelManager.loadSnapshotSucceededEvent.Raise(saved);
        game.Click("Settings");
        VantrelManager.loadSnapshotFailedEvent.Raise("17");
        Assert.True(game.Step().Shows("Error code:17"));

        // Kept in a local variable because the reset leads to another scene, and the data is read
        // from this very controller afterwards.
        var settings = Settings;
        VantrelManager.loadSnapshotSucceededEvent.Raise(saved);
        game.Click(Term.cancel);
        Assert.False(MenuSoundController.instance.menuMusicSource.IsPlaying);
        VantrelManager.loadSnapshotSucceededEvent.Raise(saved);
        game.Click(Term.reset);
        Assert.Equal(("scenario", "ok"), (Scene.Name, settings.data));
    }

    /// <summary>
    /// The first name is cut after 16 characters: the tag takes 12, then come ©, 1, C and the
    /// space, which is kept. The tag is expected to appear as plain text. Blanks alone leave the
    /// name at "Robin".
    /// </summary>
    [Theory]
    [InlineData("<color=#f00>©1C and more", "<color=#f00>©1C ")]
    [InlineData("Zoë Дарья", "Zoë Дарья")]
    [InlineData("   ", "Robin")]
    public void A_name_shows_as_typed_up_to_16_letters_and_a_blank_one_changes_nothing(string typed, string name)
    {
        using var game = TestGame.AtHome();
        game.Click("Profile").Type(typed).Click("Country").Click("JP").Click("OK");
        Assert.Equal((name, "JP"), (Profile.playerName, Profile.playerCountry));
        Assert.Contains(name, game.Texts);
        Assert.Same(Flags.Of("JP"), RacingController.instance.getPlayerData().avatar.flag);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void A_list_that_closes_gives_the_focus_back_to_its_box(Key closing)
    {
        // Down reaches the country box, Enter opens its list, and the second Down moves inside the
        // list before the key under test closes it.
        using var game = TestGame.AtHome().Click("Profile").Press(Key.Down).Press(Key.Enter).Press(Key.Down).Press(closing).Step();
        Assert.Same(game.Control("Country"), Ui.Focused);
    }

    [Fact]
    public void Escape_gives_a_new_player_the_proposed_name_and_later_changes_nothing()
    {
        // Starts without AtHome, so the player has no name yet and the editor is open.
        using var game = new TestGame().Open("mainmenu").Step(2);
        // Backspace changes the field first, yet the name that Escape stores must still be a
        // complete proposal.
        game.Press(Key.Backspace).Press(Key.Escape);
        string proposed = Profile.playerName;
        Assert.Matches(@"^Player \d{4,5}$", proposed);

        // Marks the promotion as already shown, so that it does not open over the home screen
        // after the relaunch.
        Profile.setPromotionPromoted(ApplicationController.instance.syncedData.promotions[0].id, true);
        game.Relaunch().SettleAtHome().Click("Profile").Type("Sam").Press(Key.Escape);
        Assert.Equal((proposed, false), (Profile.playerName, ProfileEditorController.isOpen));
    }

    [Fact]
    public void Signing_in_opens_the_services_and_signing_out_closes_them()
    {
        using var game = TestGame.AtHome();
        game.Click(Term.homePlayCenter);
        Assert.Null(game.Control("Quests"));
        game.Click(Term.signin).Click("Quests");
        Assert.Equal((true, Utilities.currentTimestamp), (ApplicationController.isLoggedIn, Profile.featureUsageQuests));
        // Signing out is not done at once, hence the wait with its limit of 2 seconds.
        game.Click(Term.signout).WaitUntil(() => !ApplicationController.isLoggedIn, 2);
        // A player who signs out has not refused to sign in. That mark is set by a failed
        // authentication, as the end of the test shows.
        Assert.Equal((null, false), (game.Control("Quests"), Profile.rejectedSignIn));

        game.Click(Term.signin);
        VantrelManager.authenticationFailedEvent.Raise(7);
        Assert.True(Profile.rejectedSignIn);
    }
}
