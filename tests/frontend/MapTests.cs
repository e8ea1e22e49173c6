/*
 * Plays the map screen the way a player would and checks what it shows and what ride it starts. A
 * test builds a profile through TestGame, opens the map, sends clicks and key presses by control
 * name or term, and then compares the labels of the map with the static state of the controllers.
 * Where a ride is started, the click has to be followed by a wait for the "game" scene, since the
 * race and the current types are read after that load. The using declaration ends the game with
 * the test.
 */
namespace Nearpass.Tests;

public class MapTests
{
    /// <summary>
    /// Looks the instance up at each use, so a test that relaunches the game does not go on reading
    /// a controller from before.
    /// </summary>
    static MapController Map => MapController.instance;

    static DataController Profile => DataController.instance;

    [Theory]
    [InlineData(InputDevice.Pointer)]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Pad)]
    public void A_won_race_can_be_picked_again_and_loads_the_ride_once(InputDevice hands)
    {
        // Races count from 0, so three wins cover races 0 to 2 and race 1, picked below, is one
        // already won.
        using var game = TestGame.AtHome().WithRacesWon(LevelType.Village, 3);
        game.Hands = hands;
        int loads = 0;
        // Hooked up after the game has reached home, so the loads of the start are not counted and
        // the expected number is exactly 1.
        Scene.Loaded.Add(_ => loads++);

        game.OpenMap().Click(Map.levels[0].racePoints.Find("1")!);
        // A race that has been won shows a prize of zero.
        Assert.Equal("0©", Map.prizeCoin.Content);
        // Escape comes while the ride is being loaded and must not call it off. The wait of 3
        // seconds gives a second load the time to show up in the count.
        game.Click(Term.race).Press(Key.Escape).WaitForScene("game").Wait(3);

        Assert.Equal((GameType.Racing, 1, 1), (ApplicationController.currentGameType, GameController.currentRace!.id, loads));
    }

    [Fact]
    public void Every_area_shows_its_own_map_and_only_an_opened_one_can_be_raced()
    {
        using var game = TestGame.AtHome().WithRacesWon(LevelType.City, 4).OpenAreas();
        foreach (var area in Enum.GetValues<LevelType>())
        {
            game.Click(area.ToString());
            Assert.Same(Map.levelFromType(area)!.mapSprite, Map.mapImage.Picture);
            Assert.Equal(area, RacingController.instance.currentMap.levelType);
            // Both sides are booleans, so this checks that the race button is there in Village and
            // City and also that it is missing in the other areas.
            Assert.Equal(area is LevelType.Village or LevelType.City, game.Control(Term.race.Text) is not null);
            // Four wins in City cover points 0 to 3 and make 4 the next one, so 5 is the first
            // point that must still be closed. FirstOrDefault gives null when no toggle under the
            // point can be pressed.
            Assert.Null(Map.levelFromType(area)!.racePoints.Find("5")!.GetInChildren<Toggle>().FirstOrDefault(point => point.Interactable));
            // Leaves the area again, so that the next turn of the loop finds the name of its area
            // to click.
            game.Press(Key.Escape);
        }
    }

    [Fact]
    public void An_ad_opens_one_village_race_ahead_for_good()
    {
        using var game = TestGame.AtHome().OpenMap();
        Assert.Null(game.Control("lock 1"));

        // Locks are named from 1 while the icons are indexed from 0: "lock 4" is
        // VillageLockIcon[3], belongs to point "3" and opens the race titled "4. ".
        game.Click("lock 4").Click(Term.watchavideo).WaitUntil(() => !Map.VillageLockIcon[3].IsActiveSelf);
        // The opened race has to come back from the stored profile, not from memory.
        game.Relaunch().SettleAtHome().OpenMap();

        // The ad leaves the progress at race 0, and lock 3 stays in place, so the races in between
        // are not opened along with the fourth.
        Assert.Equal(0, RacingController.instance.currentMap.currentRaceId);
        Assert.NotNull(game.Control("lock 3"));
        game.Click(Map.levels[0].racePoints.Find("3")!);
        Assert.StartsWith("4. ", Map.raceMode.Content);
    }

    /// <summary>
    /// Spare coins are counted from the price: 0 leaves the player with exactly enough, -1 with one
    /// coin too few.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_time_of_day_is_bought_with_its_price_and_not_a_coin_less(int spare, bool isBought)
    {
        using var game = TestGame.AtHome(coins: 0).OpenMap();
        int price = AreaPrices.All[0].weatherPrices[WeatherType.Night];
        Profile.addCoins(price + spare, CoinTransactionType.PUSH);

        game.Click(nameof(GameType.Police)).Click(nameof(WeatherType.Night)).Click(Term.buy);

        // A refused purchase must take nothing, so price - 1 coins are still there. A successful
        // one ends at 0, because the profile began with no coins.
        Assert.Equal((isBought, isBought ? 0 : price - 1),
            (Profile.isWeatherUnlockedForLevel(LevelType.Village, WeatherType.Night), Profile.coins));
        Assert.Equal(!isBought, PopupController.isOpen);
        // Without the purchase a popup covers the map and there is no night ride to start.
        if (!isBought)
            return;
        game.Click(Term.startgame).WaitForScene("game");
        Assert.Equal((GameType.Police, WeatherType.Night),
            (ApplicationController.currentGameType, ApplicationController.currentWeatherType));
    }

    [Fact]
    public void A_mission_started_from_the_map_brings_its_own_area_and_lanes()
    {
        using var game = TestGame.AtHome();
        var mission = MissionsManager.instance.missions.First(m => m.rules.IsRuleExist(RuleType.WrongLaneTime));
        // Stored before the relaunch, so that the game starts up with this mission as the current
        // one.
        Profile.currentMissionId = mission.id;

        // The map is opened on Desert2, yet the ride is expected to take its level type from the
        // mission and to run on a two-way road, as a rule about the wrong lane needs one.
        game.Relaunch().SettleAtHome().OpenMap(LevelType.Desert2).Click(nameof(GameType.Missions))
            .Click(Term.buy).Click(Term.startgame).WaitForScene("game");

        Assert.Equal((mission.mapType, LaneType.Twoway), (ApplicationController.currentLevelType, ApplicationController.currentLaneType));
    }

    [Fact]
    public void Level_locks_hold_only_for_a_profile_that_began_on_a_later_build()
    {
        // The first launch version is part of what is tested: with "1.4.5" and level 3 the Police
        // tile is there, the Daily one is not, and Desert asks for level 8.
        using var game = TestGame.AtHome(level: 3, arrange: profile => profile.firstLaunchVersion = "1.4.5").OpenMap();

        Assert.NotNull(game.Control(nameof(GameType.Police)));
        Assert.Null(game.Control("Daily"));
        game.Click(nameof(LevelType.Desert));

        Assert.True(game.Shows(ScriptLocalization.reachtounlockmap.Replace("{0}", "8")));
        Assert.Equal(LevelType.Village, Map.currentMap);
    }

    [Fact]
    public void A_search_from_the_map_can_be_cancelled_ends_in_a_message_and_can_be_made_again()
    {
        using var game = TestGame.AtHome().OpenMap().Click(nameof(GameType.Multiplayer));

        // The first search is ended by Escape, the second runs until its popup comes. The search
        // button must be back after both.
        game.Click(Term.findopponent).Press(Key.Escape).Click(Term.findopponent).WaitUntil(() => PopupController.isOpen).Click(Term.ok);

        Assert.NotNull(game.Control(Term.findopponent.Text));
    }

    [Theory]
    [InlineData("BtnFreeRide", GameType.FreeRide)]
    [InlineData("BtnPolice", GameType.Police)]
    [InlineData("BtnDailyRaces", GameType.Racing)]
    public void The_quick_starts_lead_into_their_rides(string tile, GameType type)
    {
        using var game = TestGame.AtHome(level: 14).Click(tile);

        // The daily race goes straight to its start button, whereas the other two tiles ask for an
        // area first.
        game.Click(type == GameType.Racing ? Term.race.Text : nameof(LevelType.Winter)).WaitForScene("game");

        Assert.Equal((type, type == GameType.Racing ? LevelType.Village : LevelType.Winter),
            (ApplicationController.currentGameType, ApplicationController.currentLevelType));
        Assert.Equal(type == GameType.Racing, RacingController.instance.currentRacingType == RacingType.DailyRacing);
    }

    [Fact]
    public void A_daily_race_that_is_not_due_shows_its_clock_and_no_start()
    {
        // The next race falls due at midnight. The countdown starts with "11:59:", so the day of
        // the test stands just after noon, and the seconds are left out because they run on.
        using var game = TestGame.AtHome(level: 14, arrange: profile => profile.nextBonusDate = Time.Calendar.Date.AddDays(1));

        game.Click("BtnDailyRaces");

        Assert.Null(game.Control(Term.race.Text));
        Assert.True(game.Shows("11:59:"));
    }

    [Fact]
    public void The_custom_screen_prices_what_it_shows_and_the_race_uses_it()
    {
        using var game = TestGame.AtHome(level: 14).Click("BtnCustomRace");
        var screen = CustomizeUIController.instance;
        Assert.Equal("0.95c", screen.prizeText.Content);

        game.Click("more police");
        // Two-way traffic cannot be chosen while there is more police, so the next line takes the
        // police back before going on.
        Assert.False(screen.twoWayRow.Interactable);
        game.Click("fewer police").Click("mode").Click("normal");
        Assert.Equal("7,125C", screen.prizeText.Content);

        // Elimination has its own time: the label reads 01:00 and the race gets 60 seconds,
        // although the slider was put to 300.
        screen.raceTimeSlider.Value = 300;
        game.Click("mode").Click("elimination").Click("more rivals").Click("more rivals");
        // Two clicks reach the limit of three rivals, where the button for more goes away.
        Assert.Null(game.Control("more rivals"));
        Assert.Equal("01:00", screen.raceTimeLabel.Content);
        int prize = screen.ride.prizeCoin;
        game.Click(Term.startgame).WaitForScene("game");

        var race = GameController.currentRace!;
        Assert.Equal((RaceMode.Elimination, 60f, 3, prize), (race.raceMode, race.time, race.racers.Length, race.prizeCoin));
    }

    [Fact]
    public void A_change_of_language_chooses_the_custom_mode_again()
    {
        using var game = TestGame.AtHome(level: 14).Click("BtnCustomRace").Click("mode").Click("normal");
        var screen = CustomizeUIController.instance;
        // Both values are spoilt on purpose. Only a mode that is chosen anew brings back 30
        // seconds and the price text.
        screen.raceTimeSlider.Value = 300;
        screen.prizeText.Content = "";

        Localization.CurrentLanguage = Localization.Languages.First(language => language != Localization.CurrentLanguage);
        Assert.Equal((30f, "7,125C"), (screen.ride.raceTime, screen.prizeText.Content));
    }

    [Fact]
    public void The_carousel_opens_on_the_stored_area_and_a_flick_turns_one_page()
    {
        using var game = TestGame.AtHome();
        Screen.Resize(960, 720);
        game.OpenMap(LevelType.City).Wait(0.5f);
        var snap = Scene.Find<ScrollSnap>()!;
        Assert.Equal(3, snap.currentElement);

        var middle = snap.Object.Frame.CanvasRect.Center;
        // A short drag to the left turns from page 3 to page 4, while the chosen area stays City:
        // turning pages selects nothing.
        game.Drag(middle, middle - new Vector2(40, 0), frames: 3).Wait(1);

        Assert.Equal((4, LevelType.City), (snap.currentElement, Map.currentMap));
    }

    [Fact]
    public void The_open_panel_follows_the_settings()
    {
        using var game = TestGame.AtHome().OpenMap();
        // The panel is already open when the unit changes, so its label has to be rewritten in
        // place.
        game.Click("Settings").Click("mph").Press(Key.Escape);
        Assert.EndsWith(" MI", Map.distance.Content);

        game.Click(nameof(GameType.Multiplayer)).Click("Settings").Click("language").Click("Español").Press(Key.Escape);
        Assert.True(game.Shows("Los novatos") && game.Shows("Victorias en Pueblo"));
    }

    [Fact]
    public void Every_race_of_a_finished_area_shows_its_own_rivals_and_the_progress_stops_at_100()
    {
        using var game = TestGame.AtHome().WithRacesWon(LevelType.Village, 99).OpenMap();
        Assert.Equal("%100", Map.racesProgress.Content);
        foreach (var race in RacingController.instance.currentMap.races)
        {
            game.Click(Map.levels[0].racePoints.Find($"{race.id}")!).Wait(1);
            // The boss has a photo apart from the racers' ones, so it is appended before the
            // visible photos are counted against the rivals of the race.
            Assert.Equal(race.racers.Length, Map.racerPhoto.Append(Map.bossPhoto).Count(photo => photo.Object.IsActive));
        }
    }
}
