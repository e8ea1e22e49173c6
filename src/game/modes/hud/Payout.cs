namespace Nearpass.Game;

/// <summary>What a ride has earned, by the rules of its game type. Fractions of coins and experience are dropped.</summary>
/// <param name="scoreCoins">The prize, or what the score is worth.</param>
public sealed record Payout(int scoreCoins, int earnedXP, int raceBonusCoins = 0)
{
    const float ShareOfRacePrize = 0.1f;
    const float ShareOfRaceXP = 0.3f;

    public float multiplier { get; } = multiplierOfRide();

    public int totalCoins => (int)(multiplier * (scoreCoins + GameController.getFinalTotalCoins() + raceBonusCoins));

    /// <summary>A ride against other riders, which pays a prize and not its score.</summary>
    public static bool isContest => ApplicationController.currentGameType is GameType.Racing or GameType.Multiplayer;

    public static Payout ofRide(bool missionCompleted) => ApplicationController.currentGameType switch
    {
        GameType.Racing when RacingUIController.isWin => ofWonRace(GameController.currentRace!),
        GameType.Multiplayer when MultiPlayerUIController.isWin => new(MultiplayerConnection.SelectedRoomType!.Bet, GameController.finalXP),
        GameType.Racing or GameType.Multiplayer => new(0, 0),
        GameType.Missions => new(missionCompleted ? MissionsManager.instance.lastCompletedMission.prizeValue : 0, GameController.finalXP),
        _ => ofOpenRide(RacingController.instance.currentMap),
    };

    static Payout ofWonRace(RaceData race)
    {
        var career = RacingController.instance;
        bool paysPrize = race.racingType is RacingType.DailyRacing or RacingType.Customized || race.id == career.lastPlayedRaceID;
        bool paysBonus = RacingUIController.isBonusWin && !DataController.instance.getRaceBonusState(career.currentMap.levelType, race.id);
        return new Payout(paysPrize ? race.prizeCoin : 0, paysPrize ? race.prizeXP : 0, paysBonus ? race.bonusCoin : 0);
    }

    /// <summary>A share of the race that the player has come to keeps such rides worth their while all through the career.</summary>
    static Payout ofOpenRide(Maps map)
    {
        var reference = map.races[Math.Clamp(map.lastRaceId, 1, map.races.Length - 1)];
        return new Payout(
            GameController.getFinalScoreCoins() + (int)(ShareOfRacePrize * reference.prizeCoin),
            GameController.finalXP + (int)(ShareOfRaceXP * reference.prizeXP));
    }

    static float multiplierOfRide()
    {
        if (isContest)
            return 1;
        var profile = DataController.instance;
        float m = 1;
        if (GameController.customizedGame)
        {
            m = profile.customizableModeTrafficRate * 1.5f * (1.25f - profile.customizableModeTrafficSpeed * 0.25f)
                * (1 + profile.customizableModeTrafficMobility * 0.25f);
            m *= profile.selectedLaneType == LaneType.Twoway ? 1.1f : 1;
            m += profile.customizableModePoliceRate;
            m += profile.customizableModeWeatherMode switch { "rain" => 0.1f, "snow" => 0.2f, _ => 0 };
        }
        return m * ApplicationController.currentWeatherType switch { WeatherType.Evening => 1.1f, WeatherType.Night => 1.2f, _ => 1 };
    }
}
