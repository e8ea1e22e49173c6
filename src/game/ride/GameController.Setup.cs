/*
 * Builds a ride from the player's profile and brings it to its starting state. Start picks the
 * game type, then creates traffic, scenery and vehicles in that order, since each step reads what
 * an earlier one has set. It ends with resetProperties and carReady, the same pair that playAgain
 * uses to repeat a ride without building it again. The finish line depends on both the level and
 * the car and is therefore placed only during the reset.
 */
using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

public sealed partial class GameController
{
    const int TrialMarks = 21;
    const float FogDensityInBadWeather = 0.007f;
    const float OnlineStartX = 1.75f;
    /// <summary>
    /// The position given to the finish line while it should not be seen.
    /// </summary>
    const float OutOfSight = -3000;

    /// <summary>In metres; null in a ride that has no finish line.</summary>
    float? finishDistance;

    /// <summary>
    /// The names are part of the resource paths that buildScenery loads, so renaming one breaks its
    /// effect.
    /// </summary>
    enum Precipitate { None, Rain, Snow }

    /// <summary>
    /// Clears what the last ride left behind, much of it static. It needs the car, the level and
    /// the finish distance to be set already, because the scoring and the finish line read them.
    /// </summary>
    public static void resetProperties()
    {
        var ride = instance;
        ride.StopRoutines();
        ride.CancelCalls();
        // Also drops the handle of the stopped grace period; if it stayed, the next loss of
        // connection would not start a new one.
        ride.hideConnectionLost();
        // Must run before resetScoring clears the flag that tells it whether sound and exhaust are
        // on.
        ride.endNitro();

        gameStatus = GameStatus.STARTING;
        InputController.isGasPressed = InputController.isBrakePressed = false;
        ride.missionsUIController.ShowMissionStats(false);
        isOver = ride.isPaid = ride.isMissionFinished = false;
        carController.carStatus = CarStatus.NORMAL;
        crashCount = ticketContinueCount = 0;
        elapsedTimeFromStartGame = multiplayerSelfFinishTime = multiplayerOpponentFinishTime = 0;
        resetScoring();

        ride.placeFinishLine();
        ride.soundController.fadeInMusicVolume();
        ApplicationController.cacheInterstitial();
    }

    public void carReady()
    {
        Component? panel = ApplicationController.currentGameType switch
        {
            GameType.Multiplayer => multiplayerUIController,
            GameType.Police => policeUIController,
            GameType.Racing => racingUIController,
            GameType.Missions => missionsUIController,
            _ => null,
        };
        // The opponent is null offline and the panel is null in a free ride; the loop passes over
        // both.
        Component?[] parts =
        [
            opponentController, panel, carController, inGameController, levelController, cameraController, gameOverController,
            soundController, trafficController,
        ];
        foreach (var part in parts)
            part?.Enabled = true;
        LoadingController.hide();
        // Taken after the loading screen is hidden, so that building the ride does not count as
        // ride time.
        gameStartTime = Time.Now;

        var profile = DataController.instance;
        // Offline a hint stays due once it has been marked, even if the profile no longer asks for
        // it; online it is cleared, as hints would stop the clock.
        willDisplayTutorialForHighSpeed = !isOnline && (willDisplayTutorialForHighSpeed || profile.shouldDisplayTutorialForHighSpeed);
        willDisplayTutorialForFrontLift = !isOnline && (willDisplayTutorialForFrontLift || profile.shouldDisplayTutorialForFrontLift);
        willDisplayTutorialForNitro = !isOnline && (willDisplayTutorialForNitro || profile.shouldDisplayTutorialForNitro);
        inGameController.startTimer();
        DataController.playCount++;
    }

    /// <summary>The line stands on the road once it is within this loop, or within sight just beyond it.</summary>
    public void placeFinishLine()
    {
        if (finishDistance is not { } distance)
            return;
        // With a finish at 5000 and 4200 metres behind the car, this is 800. The line is shown if
        // that lies before the loop's end or the farthest visible point, whichever is greater.
        float ahead = distance - carController.totalDistance;
        float loopEnd = levelController.levelLength + CarController.LoopOverrun;
        showFinishLine(ahead < MathF.Max(loopEnd, carController.getPosition().Z + CameraController.FarClip) ? ahead : OutOfSight);
    }

    protected override void Start()
    {
        GarageController.returnTriedBike();
        for (int i = 0; i < TrialMarks; i++)
            Saved.bikeLent[i].IsSet = false;
        crashParticle = Resources.Instantiate("Particles/crashParticle").Require<ParticleSystem>();
        resetRecording();

        var profile = DataController.instance;
        ApplicationController.playerCar = profile.lastSelectedCarModel;
        chooseRide(profile);
        string spawner = isOnline ? "General/MultiPlayerTrafficController" : "General/TrafficController";
        // Disabled until carReady switches it on with the other parts.
        trafficController = Resources.Instantiate(spawner).Require<TrafficController>().Disabled();
        buildScenery(precipitate(profile), profile.qualityLevel);
        lineUp();

        resetProperties();
        carReady();
    }

    static void chooseRide(DataController profile)
    {
        customizedGame = profile.selectedGameType == GameType.Customizable;
        // In a custom game racing comes before police: with both set it is a race, and only a game
        // with neither is a free ride.
        var type = !customizedGame ? profile.selectedGameType
            : profile.customizableModeIsRacing ? GameType.Racing
            : profile.customizableModePoliceRate > 0 ? GameType.Police
            : GameType.FreeRide;
        ApplicationController.currentGameType = type;
        if (type == GameType.Racing)
        {
            // A race keeps the area, weather and lanes that the menus gave it.
            if (customizedGame)
                ApplicationController.currentLaneType = LaneType.Oneway;
            return;
        }
        ApplicationController.currentLevelType = profile.selectedLevel;
        ApplicationController.currentWeatherType = profile.getSelectedWeatherForLevel(profile.selectedLevel);
        bool oneWayOnly = type is GameType.Police or GameType.Multiplayer;
        ApplicationController.currentLaneType = oneWayOnly ? LaneType.Oneway : profile.selectedLaneType;
    }

    /// <summary>
    /// The first source that applies decides alone: the race, then the custom settings, then the
    /// area, where only Winter has snow by day and rain by night. If both flags are set, snow wins.
    /// </summary>
    static Precipitate precipitate(DataController profile)
    {
        bool winter = ApplicationController.currentLevelType == LevelType.Winter;
        var time = ApplicationController.currentWeatherType;
        var (snow, rain) = currentRace is { } race ? (race.snow, race.rain)
            : customizedGame ? (profile.customizableModeWeatherMode == "snow", profile.customizableModeWeatherMode == "rain")
            : (winter && time == WeatherType.Day, winter && time == WeatherType.Night);
        return snow ? Precipitate.Snow : rain ? Precipitate.Rain : Precipitate.None;
    }

    void buildScenery(Precipitate falling, int quality)
    {
        bool clear = falling == Precipitate.None;
        if (!clear)
            Resources.Instantiate($"Effects/{falling}").Require<Precipitation>().SetQuality(quality);

        var area = ApplicationController.currentLevelType;
        // An area whose name carries a 2 loads the same theme as the one without it.
        levelController = Resources.Instantiate($"Theme/{area.ToString().Replace("2", "")}").Require<LevelController>();
        cameraController.skyboxGO.Require<Renderer>().Material.Shader = clear ? skyBoxShader : unlitTextureShader;
        // The winter road keeps the shader of its own material in any weather.
        if (area != LevelType.Winter)
            levelController.roadMaterial.Shader = clear ? roadSpecularShader : roadReflectiveSpecularShader;
        if (clear)
            return;
        RenderSettings.Current.FogDensity = FogDensityInBadWeather;
        levelController.hideSkyLight();
    }

    /// <summary>
    /// Must follow buildScenery and come before resetProperties, which places the finish line made
    /// here.
    /// </summary>
    void lineUp()
    {
        carController = CarController.InstantiatePlayer(ApplicationController.playerCar);
        opponentController = null;
        if (isOnline)
        {
            var rival = MultiplayerConnection.OpponentCarData;
            opponentController =
                CarController.InstantiateOpponent(rival?.CarModel, rival?.ColorID ?? 0, rival?.DecalID ?? 0, rival?.TireID ?? 0);
            // Each side puts itself and its rival on mirrored places, 1.75 and -1.75, so both
            // games show the same line-up. Without game data the player takes the left.
            float x = MultiplayerConnection.GameData is { IsPlayer1: true } ? OnlineStartX : -OnlineStartX;
            carController.carTransform.Position = new Vector3(x, 0, 0);
            opponentController.carTransform.Position = new Vector3(-x, 0, 0);
            // From km to metres: a target of 2 becomes 2000, while 0 means no finish line.
            finishDistance = onlineTarget > 0 ? onlineTarget * 1000 : null;
        }
        else
        {
            carController.realignPosition(resetZ: true);
            // An elimination race has no finish line, and neither has a ride without a race.
            finishDistance = currentRace is { raceMode: not RaceMode.Elimination } race ? race.distance : null;
        }
        finishLine = finishDistance is null ? null : finishLineTemplate.Instantiate();
    }
}
