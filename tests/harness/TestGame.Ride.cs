namespace Nearpass.Harness;

/// <summary>What the menus would have chosen for a ride.</summary>
public sealed record RideSetup
{
    public GameType Type { get; init; } = GameType.FreeRide;

    public string Bike { get; init; } = "naked_600";

    public LevelType Area { get; init; } = LevelType.Village;

    /// <summary>A race has its own.</summary>
    public WeatherType Time { get; init; } = WeatherType.Day;

    /// <summary>"rain" or "snow" makes a free or police ride a custom game with that weather.</summary>
    public string Weather { get; init; } = "open";

    public LaneType Lanes { get; init; } = LaneType.Oneway;

    public CameraMode Camera { get; init; } = CameraMode.HOOD;

    public ControlMode Controls { get; init; } = ControlMode.JOYSTICK;

    public AccelerationMode Acceleration { get; init; } = AccelerationMode.MANUEL;

    /// <summary>Which race of the area's map, from 0.</summary>
    public int Race { get; init; }

    public int Mission { get; init; } = 1;

    public int Quality { get; init; } = 2;

    /// <summary>False rides as a player who has seen every hint.</summary>
    public bool Hints { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Called last before the ride is loaded, with the profile and the kept objects at hand.</summary>
    public Action? Arrange { get; init; }
}

public sealed partial class TestGame
{
    /// <summary>A new profile in a ride whose countdown has just begun.</summary>
    public static TestGame AtStartLine(RideSetup? setup = null)
    {
        setup ??= new RideSetup();
        var game = new TestGame(setup.Seed);
        Scene.Define(EmptyScene, () => [CoreObjects.Build()]);
        return game.Open(EmptyScene).Start(setup);
    }

    /// <summary>A new profile in a ride whose countdown has just ended.</summary>
    public static TestGame Riding(RideSetup? setup = null) => AtStartLine(setup).WaitForGo();

    /// <summary>Starts a ride on this profile, from whatever scene is open.</summary>
    public TestGame Start(RideSetup setup)
    {
        var profile = DataController.instance;
        bool custom = setup.Weather != "open" && setup.Type is (GameType.FreeRide or GameType.Police);
        profile.selectedGameType = ApplicationController.currentGameType = custom ? GameType.Customizable : setup.Type;
        profile.selectedLevel = ApplicationController.currentLevelType = setup.Area;
        profile.selectedLaneType = ApplicationController.currentLaneType = setup.Lanes;
        profile.setSelectedWeatherForLevel(setup.Area, ApplicationController.currentWeatherType = setup.Time);
        ApplicationController.getCarWithModel(setup.Bike).isPurchased = true;
        profile.setCarPurchased(setup.Bike, true);
        profile.lastSelectedCarModel = ApplicationController.playerCar = setup.Bike;
        (profile.cameraMode, profile.controlMode, profile.accelerationMode) = (setup.Camera, setup.Controls, setup.Acceleration);
        Graphics.QualityLevel = profile.qualityLevel = setup.Quality;
        if (custom)
        {
            profile.customizableModeWeatherMode = setup.Weather;
            profile.customizableModePoliceRate = setup.Type == GameType.Police ? 0.3f : 0;
        }
        if (setup.Type == GameType.Missions)
            profile.currentMissionId = setup.Mission;
        if (setup.Type == GameType.Racing)
            ChooseRace(setup);
        if (!setup.Hints)
            SkipHints(profile);

        setup.Arrange?.Invoke();
        return Open("game");
    }

    public TestGame WaitForGo() => WaitUntil(() => GameController.gameStatus == GameStatus.INGAME, 10);

    static void ChooseRace(RideSetup setup)
    {
        var career = RacingController.instance;
        career.setCurrentMap(Array.FindIndex(career.maps, map => map.levelType == setup.Area));
        career.currentRacingType = RacingType.NormalRacing;
        career.currentMap.currentRaceId = setup.Race;
        ApplicationController.currentWeatherType = career.currentRace!.weatherType;
    }

    static void SkipHints(DataController profile)
    {
        profile.shouldDisplayTutorialForHighSpeed = profile.shouldDisplayTutorialForFrontLift = false;
        profile.shouldDisplayTutorialForNitro = false;
        DataController.playCount = Math.Max(1, DataController.playCount);
    }
}
