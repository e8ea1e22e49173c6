/*
 * Walks through the home screen and what opens from it: menus, rides, overlays, offers, popups and
 * the top bar. Most tests start from TestGame.AtHome with a chosen level or balance, act by
 * clicking names or pressing keys, and read the result from MenuController.menuState, the isOpen
 * flags of the overlays and Ui.UsableControls, the controls the player can reach at that moment.
 * Overlays lie on top of a menu state without changing it, so many checks compare both.
 * Transitions take time, hence the waits between an action and its check.
 */
namespace Nearpass.Tests;

public class HomeTests
{
    /// <summary>
    /// Looked up at each use, because relaunching or opening the menu again can bring a new
    /// instance.
    /// </summary>
    static MenuController Menu => MenuController.instance;

    static DataController Profile => DataController.instance;

    [Theory]
    [InlineData(InputDevice.Pointer)]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Pad)]
    public void A_new_player_meets_the_editor_the_story_and_the_gift_in_turn_and_rides_within_a_minute(InputDevice hands)
    {
        // Built directly and not through AtHome, so the profile is that of a player who has never
        // been here.
        using var game = new TestGame { Hands = hands };
        // Reads the three introductions together, so each check proves that the expected one is
        // open and that the other two are not.
        static (bool, bool, bool) Open() =>
            (ProfileEditorController.isOpen, TutorialGame.isOpen, DailyRewardsInterface.instance.canvas.IsActiveSelf);
        var back = hands == InputDevice.Pad ? Key.PadEast : Key.Escape;

        game.Open("mainmenu").Wait(2);
        Assert.Equal(((true, false, false), -52), (Open(), Menu.logoRect.Position.X));
        game.Click("OK").Wait(2);
        Assert.Equal((false, true, false), Open());
        game.Press(back).Wait(2);
        Assert.Equal((false, false, true), Open());
        game.Press(back).Click(Term.play).Wait(0.5f);
        // Twice takes the control with the highest focus priority, like a player who just accepts
        // what is suggested. That has to end in race 0.
        for (int i = 0; i < 2; i++)
            game.Click(Ui.UsableControls().MaxBy(control => control.FocusPriority)!);
        game.WaitForScene("game");
        Assert.Equal((GameType.Racing, 0), (ApplicationController.currentGameType, RacingController.instance.currentRace!.id));
        Assert.InRange(Time.RealNow, 0, 60);
    }

    [Theory]
    [InlineData("BtnGarage", MenuState.CARSELECT)]
    [InlineData("Races", MenuState.CARSELECT)]
    [InlineData("BtnMissions", MenuState.MISSIONS_MENU)]
    [InlineData("BtnPolice", MenuState.POLICE_MODE_MENU)]
    [InlineData("BtnFreeRide", MenuState.FREERIDE_MENU)]
    [InlineData("BtnOnlineRaces", MenuState.ONLINE_RACES_MENU)]
    [InlineData("Play", MenuState.MODESELECT)]
    public void Every_screen_is_reached_with_the_pad_and_leads_back_home(string button, MenuState state)
    {
        using var game = TestGame.AtHome(level: 13);
        string[] home = [.. Ui.UsableControls().Select(control => control.Object.Path)];
        game.Hands = InputDevice.Pad;
        game.Click(button).Wait(0.5f);
        Assert.Equal(state, MenuController.menuState);
        // The home buttons must be out of reach while another screen is showing, or the pad could
        // still press them.
        Assert.Null(game.Control("BtnMissions"));
        Assert.NotNull(Camera.Main);

        // Some screens lie two steps from home. The loop stops on arrival, since one more press
        // there would open the quit question.
        for (int i = 0; i < 2 && MenuController.menuState != MenuState.PLAYNOWSCREEN; i++)
            game.Press(Key.PadEast);
        Assert.Equal(home, Ui.UsableControls().Select(control => control.Object.Path));
        // A camera left running by the screen just closed would show up here beside the menu's
        // own.
        Assert.Equal([Menu.menuCamera], Camera.Running);
    }

    [Theory]
    [InlineData("Races/Next/Village/Race", GameType.Racing)]
    [InlineData("BtnMissions/Start mission 1", GameType.Missions)]
    [InlineData("BtnPolice/Desert", GameType.Police)]
    [InlineData("BtnFreeRide/Winter", GameType.FreeRide)]
    [InlineData("BtnDailyRaces/Race", GameType.Racing)]
    [InlineData("BtnCustomRace/Start", GameType.FreeRide)]
    public void Every_road_leads_into_its_ride_takes_no_more_input_and_comes_back_to_a_working_home(string road, GameType type)
    {
        using var game = TestGame.AtHome(level: 13);
        // The road is a list of names to click in turn: "Races/Next/Village/Race" is four clicks.
        Array.ForEach(road.Split('/'), step => game.Click(step));
        // A road may still be leaving the menu after its last click. Keys pressed in that gap must
        // neither cancel the ride nor start something else, so nothing may hold focus.
        if (Scene.Name == "mainmenu")
        {
            game.Press(Key.Escape).Press(Key.Enter);
            Assert.DoesNotContain(Ui.UsableControls(), control => control.Focusable);
        }
        game.WaitForScene("game").WaitForGo();
        Assert.Equal((type, false), (ApplicationController.currentGameType, MenuSoundController.instance.menuMusicSource.IsPlaying));

        InputController.instance.homeClicked();
        // Opening the garage proves that the home screen reacts again after a ride, beyond merely
        // being drawn.
        game.WaitForScene("mainmenu").SettleAtHome().Click("Garage");
        Assert.Equal((MenuState.CARSELECT, true), (MenuController.menuState, MenuSoundController.instance.menuMusicSource.IsPlaying));
    }

    [Fact]
    public void Whatever_the_home_screen_opens_the_back_key_closes()
    {
        using var game = TestGame.AtHome(level: 13);
        // Keeps the controls themselves, so the comparison after each round demands the same ones
        // in the same order.
        var home = Ui.UsableControls();
        string[] buttons =
        [
            "Profile", "Coins", "Tickets", "VIP", "Settings", "BtnDailyRaces", "BtnCustomRace", "Daily gift", "Daily bonus",
            "Play centre", "Calendar", "Prize wheel", "Cases",
        ];
        foreach (string button in buttons)
        {
            game.Click(button).Wait(0.5f);
            // Play drops out of reach once something covers the home screen, which works as a test
            // for whatever the button opens.
            Assert.True(game.Control("Play") is null, $"{button} opened nothing");
            game.Press(Key.Escape);

            // Leaving the store for the first time brings a question.
            if (PopupController.isOpen)
                game.Click("No");
            game.Wait(0.5f);
            Assert.True(home.SequenceEqual(Ui.UsableControls()), $"{button} did not lead back home");
        }
    }

    [Fact]
    public void The_back_key_closes_one_thing_at_a_time_and_then_asks_before_quitting()
    {
        using var game = TestGame.AtHome();
        game.Click("Settings").Click(Term.resetgame);
        game.Press(Key.Escape);
        Assert.Equal((false, true), (PopupController.isOpen, SettingsController.isOpen));
        // The open quality list lies inside the settings, so the key has to close the list first
        // and leave the settings standing.
        game.Click("quality").Press(Key.Escape);
        Assert.Equal((false, true), (SettingsController.instance.qualityList.isOpen, SettingsController.isOpen));
        game.Press(Key.Escape);
        Assert.Equal((false, false), (SettingsController.isOpen, ExitController.isOpen));
        // From the home screen the three presses open the question, close it and open it again.
        // None of them may quit; only Yes does.
        game.Press(Key.Escape).Press(Key.Escape).Press(Key.Escape);
        Assert.Equal((true, false), (ExitController.isOpen, Application.WantsToQuit));
        game.Click("Yes");
        Assert.True(Application.WantsToQuit);
    }

    [Theory]
    [InlineData(InputDevice.Keyboard, Key.Escape, Key.Enter)]
    [InlineData(InputDevice.Pad, Key.PadEast, Key.PadSouth)]
    public void The_quit_question_keeps_the_game_unless_yes_is_chosen(InputDevice hands, Key back, Key choose)
    {
        using var game = TestGame.AtHome();
        game.Hands = hands;
        // The confirming key is pressed without moving the focus first, so the choice focused at
        // the start has to be the one that stays in the game.
        game.Press(back).Step().Press(choose);
        Assert.Equal((false, false), (ExitController.isOpen, Application.WantsToQuit));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.PadEast)]
    public void Over_the_highlight_the_back_key_closes_the_overlays_first(Key back)
    {
        using var game = TestGame.AtHome(level: 5);
        // Stacks three layers, with the highlight at the bottom, the settings above it and the
        // popup on top.
        HighlightController.show(game.Control("BtnMissions")!, 20, "Missions", "A hundred of them.");
        game.Wait(0.6f);
        SettingsController.display();
        PopupController.inform("Note", "A note.");
        game.Step(2);

        var open = new List<(bool, bool, bool, bool)>();
        for (int i = 0; i < 4; i++)
            open.Add((PopupController.isOpen, SettingsController.isOpen, HighlightController.isOpen, game.Press(back).Step().Shows("A note.")));
        Assert.Equal([(true, true, true, false), (false, true, true, false), (false, false, true, false), (false, false, false, false)],
            open);
        // The fourth press found no overlay left, so it did what the key does at home and asked
        // about quitting.
        Assert.True(ExitController.isOpen);
    }

    /// <summary>
    /// The lock opens at exactly 3: level 2.99 stays at home and is told why, level 3 gets in
    /// without the message.
    /// </summary>
    [Theory]
    [InlineData(2.99f, MenuState.PLAYNOWSCREEN)]
    [InlineData(3, MenuState.MISSIONS_MENU)]
    public void A_lock_holds_for_the_keyboard_too(float level, MenuState state)
    {
        using var game = TestGame.AtHome(level: level);
        game.Hands = InputDevice.Keyboard;
        game.Click("BtnMissions");
        Assert.Equal((state, level < 3), (MenuController.menuState, game.Shows("Reach level 3")));
    }

    [Theory]
    [InlineData("garage map", MenuState.CARSELECT)]
    [InlineData("map", MenuState.MODESELECT)]
    [InlineData("races", MenuState.MODESELECT)]
    [InlineData("online", MenuState.ONLINE_RACES_MENU)]
    [InlineData("store", MenuState.PLAYNOWSCREEN)]
    [InlineData("rooms", MenuState.PLAYNOWSCREEN)]
    public void A_ride_comes_back_to_the_screen_that_it_asked_for(string flags, MenuState state)
    {
        using var game = TestGame.AtHome();
        // "garage map" sets two flags at once, while the other cases set one.
        ApplicationController.shouldForwardToGarage = flags.Contains("garage");
        ApplicationController.shouldForwardToMap = flags.Contains("map");
        ApplicationController.shouldForwardToRaces = flags == "races";
        ApplicationController.shouldForwardToMultiplayer = flags == "online";
        ApplicationController.shouldForwardToStore = flags == "store";
        ApplicationController.shouldForwardToRooms = flags == "rooms";
        game.Open("mainmenu").Step(5);

        // The store opens over the home screen, so the menu state stays PLAYNOWSCREEN and only
        // isOpen tells it apart.
        Assert.Equal((state, flags == "store"), (MenuController.menuState, StoreController.isOpen));
        Assert.Equal(flags == "races", MapController.instance.raceInfoContainer.IsActive);
        Assert.Equal(state == MenuState.PLAYNOWSCREEN, SharedMenusController.instance.mainMenu.IsActive);
        // When both are set the garage comes first and the map's flag stays up for later. With
        // "map" alone the flag is used and cleared.
        Assert.Equal(flags == "garage map", ApplicationController.shouldForwardToMap);
        Assert.False(ApplicationController.shouldForwardToGarage || ApplicationController.shouldForwardToStore
            || ApplicationController.shouldForwardToRooms);
    }

    [Fact]
    public void Nothing_gets_between_the_play_button_and_the_map()
    {
        using var game = TestGame.AtHome();
        // Escape and the second Enter arrive while the first Enter is still bringing up the map.
        // They must not open the quit question or undo the step.
        game.Press(Key.Enter).Press(Key.Escape).Press(Key.Enter).Wait(0.5f);
        Assert.Equal((MenuState.MODESELECT, false), (MenuController.menuState, ExitController.isOpen));
        Assert.NotEmpty(Ui.UsableControls());
    }

    [Fact]
    public void The_review_is_asked_for_at_launches_5_10_and_30_and_the_missions_are_pointed_out_once_from_16_on()
    {
        using var game = TestGame.AtHome();
        var seen = new List<string>();
        // Relaunch raises the count, so this passes through the launches up to 30 and notes what
        // was shown at each.
        while (DataController.launchCount < 30)
        {
            game.Relaunch().Step(5);
            if (game.Shows(Term.askforreviewtitle))
                seen.Add($"review {DataController.launchCount}");
            if (HighlightController.isOpen)
                seen.Add($"highlight {DataController.launchCount}");
            // Opening the menu again within launch 5 must not ask a second time, as happens after
            // every ride.
            if (DataController.launchCount == 5)
                Assert.False(game.Open("mainmenu").Step(5).Shows(Term.askforreviewtitle));
        }
        // Highlights at launches 17 to 30 would add entries, so the single one at 16 shows that it
        // is not repeated.
        Assert.Equal(["review 5", "review 10", "highlight 16", "review 30"], seen);
    }

    [Fact]
    public void The_promotion_and_the_review_open_together_and_close_one_by_one()
    {
        using var game = TestGame.AtHome();
        // Makes the promotion due again, and a count of 4 turns the next launch into the fifth,
        // which asks for a review.
        Profile.setPromotionPromoted(ApplicationController.instance.syncedData.promotions[0].id, false);
        DataController.launchCount = 4;

        game.Relaunch().SettleAtHome();
        Assert.Equal((true, true), (PopupController.isOpen, PromotionController.isOpen));
        // The answer goes to the review on top and must leave the promotion under it open.
        game.Click("No");
        Assert.Equal((false, true), (PopupController.isOpen, PromotionController.isOpen));
        game.Press(Key.Escape).SettleAtHome();
        Assert.NotNull(game.Control("Play"));
    }

    [Fact]
    public void The_offer_icon_goes_from_rating_to_liking_and_shows_coins_only_while_they_are_offered()
    {
        using var game = TestGame.AtHome();
        var offers = ApplicationController.instance.syncedData.freeOffers;
        Settings.current.links.storePage = "https://example.org/store";
        offers.Clear();
        SyncedData.offersChanged.Raise();
        // Going to the garage and back makes the home screen choose its icon again. Having rated,
        // the player is now asked for a like, and with no offers there are no coins beside it.
        game.Click(Term.rateus).Click("Garage").Press(Key.Escape);
        Assert.Equal((false, true, false), (Menu.rateIconGO.IsActive, Menu.likeIconGO.IsActive, Menu.likeIconCoinsGO.IsActive));

        offers.Add(new FreeOfferData { offerType = FreeOfferType.FBLIKE, coins = 1500 });
        SyncedData.offersChanged.Raise();
        game.Click("Garage").Press(Key.Escape).Wait(0.5f);
        Assert.Equal((true, "1,500"), (Menu.likeIconCoinsGO.IsActive, Menu.likeIconCoinsLabel.Content));
        // The logo must be back in full and at its resting place after the trips to the garage.
        Assert.Equal((1, -52), (Menu.logoGroup.Alpha, Menu.logoRect.Position.X));
    }

    /// <summary>
    /// The window is 3600 seconds from the time stamp. At 100 seconds the pack shows and the stamp
    /// stays. At 3600 the window has just closed, and at -100 it has not begun; in both cases the
    /// pack stays hidden and the stamp moves to 18,000 seconds from now.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(3600, false)]
    [InlineData(-100, false)]
    public void The_starter_pack_shows_within_its_window_and_otherwise_moves_it(int secondsAgo, bool shown)
    {
        using var game = TestGame.AtHome();
        // Taken from the game's own calendar and not the system clock, so the ages are exact to
        // the second.
        int now = (int)game.Calendar.GetUtcNow().ToUnixTimeSeconds();
        ApplicationController.instance.syncedData.starterPack!.duration = 3600;
        Profile.installTimeStamp = now - secondsAgo;
        Menu.displayStarterPackIcon();
        Assert.Equal((shown, shown ? now - secondsAgo : now + 18_000), (Menu.starterPackIconGO.IsActiveSelf, Profile.installTimeStamp));
    }

    [Fact]
    public void The_top_bar_counts_to_the_exact_balance_and_through_a_level()
    {
        // Two more coins make 16,777,217, the first whole number a float cannot hold. A counter
        // that went through one would stop at 16,777,216, which is right only as the halfway
        // value.
        using var game = TestGame.AtHome(coins: 16_777_215, level: 4.9f);
        var bar = SharedMenusController.instance;
        Profile.addCoins(2, CoinTransactionType.PUSH);
        Profile.level = 5.2f;
        game.Wait(0.5f);
        Assert.Equal(("16,777,216", "5"), (bar.coinsLabel.Content, bar.levelLabel.Content));
        game.Wait(0.6f);
        Assert.Equal(("16,777,217", GameColors.coinColor), (bar.coinsLabel.Content, bar.coinsLabel.Color));
        Assert.Equal(0.248f, bar.levelBar.FillAmount, 0.001f);

        Menu.GetCoin();
        // These 500 coins show at once, with no time given for counting.
        Assert.Equal("16,777,717", bar.coinsLabel.Content);
    }

    [Fact]
    public void A_popup_runs_only_its_own_actions_and_one_hidden_at_once_never_opens()
    {
        using var game = TestGame.AtHome();
        string answers = "";
        PopupController.ask("First", "", yes: () => answers += "stale ");
        // Second replaces First before it is answered, so First's action must be dropped with it.
        // Its own action opens Third, which must survive the closing of Second.
        PopupController.ask("Second", "", yes: () => PopupController.inform("Third", "", () => answers += "third"));
        game.Click("Yes").Click("OK");
        Assert.Equal("third", answers);

        PopupController.inform("Fourth", "");
        // Hidden in the same frame in which it was asked for. The steps give a delayed opening the
        // chance to happen, and it must not.
        PopupController.hide();
        game.Step(2);
        Assert.False(PopupController.isOpen);
    }

    [Fact]
    public void An_app_on_the_exit_dialog_shows_once_its_icon_has_come_and_opens_its_link_once()
    {
        using var game = TestGame.AtHome();
        var opened = new List<Uri>();
        // Collects the links in a list in place of opening them.
        Links.Opener = opened.Add;
        ApplicationController.instance.syncedData.exitApps =
        [
            new() { name = "With icon", icon = "game:Decals/flames/decal", url = "https://example.org/with" },
            new() { name = "Without icon", icon = "game:nothing" },
        ];
        // The dialog is opened twice before the click. Were the button wired up anew each time
        // without dropping the old action, the link would be in the list twice.
        game.Press(Key.Escape).Click("No").Press(Key.Escape).Click("With icon");
        Assert.Equal([new Uri("https://example.org/with")], opened);
        Assert.False(game.Shows("Without icon"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void In_the_narrowest_window_no_text_is_squeezed_and_no_control_is_out_of_reach(string language)
    {
        // A high level unlocks the screens, and a long name puts the labels that carry it under
        // strain.
        using var game = TestGame.AtHome(level: 99, arrange: profile =>
            (profile.playerName, Localization.CurrentLanguage) = ("Maximiliano Ruiz", language));
        Screen.Resize(960, 720);
        Phrase[][] roads =
        [
            [], ["Settings"], ["Profile"], [Term.daily_bonus], [Term.homePlayCenter], ["BtnFreeRide"], [Term.garage, Term.garageUpgrades],
            [Term.garage, "Previous bike"], [Term.garage, Term.garageColors, "color1"], [Term.garage, "Photo"],
            ["BtnPolice"], ["BtnOnlineRaces"], ["BtnDailyRaces"], ["BtnCustomRace", "mode", "timed"], [Term.garage, Term.next],
            .. ((string[])["Racing", "Police", "Daily", "Customizable", "Multiplayer"]).Select(tab => (Phrase[])[Term.play, tab]),
            [Term.play, "Racing", Term.mapNextRace],
        ];
        foreach (var road in roads)
        {
            // Starts each road from a fresh menu, so nothing opened by the previous one covers the
            // controls.
            game.Open("mainmenu").SettleAtHome();
            Array.ForEach(road, step => game.Click(step));
            Assert.Empty(Scene.FindAll<Text>().Where(text => text.Content != "" && text.FittedSize < 15.5f).Select(text => text.Content));
            Assert.Empty(Ui.UsableControls().Where(IsOutOfReach).Select(control => control.Object.Path));
        }

        // Controls in a scroll view are exempt, as the player can scroll them into sight. The
        // others must lie between the left edge and 960, and a click at their centre must hit them
        // and not something on top.
        static bool IsOutOfReach(Control control) => control.Focusable && control.Object.GetInParents<ScrollView>() is null
            && (control.Object.Frame.CanvasRect is { X: < 0 } or { Max.X: > 960 }
                || Ui.ControlAt(control.Object.Frame.CanvasRect.Center) != control);
    }

    [Fact]
    public void The_menu_has_a_sound_for_all_that_is_asked_of_it()
    {
        using var game = TestGame.AtHome();
        AudioType[] ofTheRide =
            [AudioType.SMALL_HORN, AudioType.MEDIUM_HORN, AudioType.BIG_HORN, AudioType.HIT, AudioType.CRASH, AudioType.NEAR_PASS];
        // Both sides are in enum order, so the comparison catches a missing sound, a second pool
        // for the same type and a ride sound that does not belong in the menu.
        Assert.Equal(Enum.GetValues<AudioType>().Except(ofTheRide), MenuSoundController.instance.pool.Select(pool => pool.type).Order());
    }
}
