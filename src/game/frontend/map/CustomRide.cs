/*
 * Holds the choices for a custom ride as plain fields, reads and writes them in the player's
 * profile, and works out the pay. load makes a separate copy, so changes reach the profile only
 * through store. toRace turns the settings into the RaceData that a ride uses, with rivals picked
 * by difficulty. The pay comes from racePrize for a race and from gainMultiplier for a free ride,
 * and both also depend on the current time of day.
 */
namespace Nearpass.Game;

/// <summary>The settings of a ride that the player composes, and what they pay.</summary>
public sealed class CustomRide
{
    public bool isRacing;

    /// <summary>"open", "rain" or "snow".</summary>
    public string weatherMode = "open";

    /// <summary>Each from 0 to 1.</summary>
    public float trafficRate, trafficSpeed, trafficMobility, policeRate, raceDifficulty;

    public RaceMode raceMode;

    /// <summary>In kilometres, or in miles where the player reads miles.</summary>
    public float raceDistance;

    public float racerCount;

    /// <summary>In seconds.</summary>
    public float raceTime;

    public LaneType laneType;

    /// <summary>A race's coins, or a free ride's multiplier in hundredths.</summary>
    public int prizeCoin => (int)(isRacing ? racePrize() : gainMultiplier() * 100);

    static DataController profile => DataController.instance;

    static float timeOfDayFactor => ApplicationController.currentWeatherType switch
    {
        WeatherType.Evening => 1.1f,
        WeatherType.Night => 1.2f,
        _ => 1,
    };

    public static CustomRide load() => new()
    {
        isRacing = profile.customizableModeIsRacing,
        weatherMode = profile.customizableModeWeatherMode,
        trafficRate = profile.customizableModeTrafficRate,
        trafficSpeed = profile.customizableModeTrafficSpeed,
        trafficMobility = profile.customizableModeTrafficMobility,
        policeRate = profile.customizableModePoliceRate,
        raceMode = profile.customizableModeRaceMode,
        raceDifficulty = profile.customizableModeRaceDifficulty,
        raceDistance = profile.customizableModeRaceDistance,
        racerCount = profile.customizableModeRacerCount,
        raceTime = profile.customizableModeRaceTime,
        laneType = profile.selectedLaneType,
    };

    public void store()
    {
        profile.customizableModeIsRacing = isRacing;
        profile.customizableModeWeatherMode = weatherMode;
        profile.customizableModeTrafficRate = trafficRate;
        profile.customizableModeTrafficSpeed = trafficSpeed;
        profile.customizableModeTrafficMobility = trafficMobility;
        profile.customizableModePoliceRate = policeRate;
        profile.customizableModeRaceMode = raceMode;
        profile.customizableModeRaceDifficulty = raceDifficulty;
        profile.customizableModeRaceDistance = raceDistance;
        profile.customizableModeRacerCount = racerCount;
        // The profile keeps whole seconds, so 95.7 is stored as 95.
        profile.customizableModeRaceTime = (int)raceTime;
        profile.selectedLaneType = laneType;
    }

    public float gainMultiplier()
    {
        // Denser and more mobile traffic pays more, faster traffic less; without traffic only
        // police and weather count. One-way at night with snow, rate 0.8, speed and mobility 1 and
        // police 0.5: 0.8 * 1.5 * 1 * 1.25 = 1.5, plus 0.5 and 0.2 is 2.2, times 1.2 is 2.64.
        float gain = trafficRate * 1.5f * (1.25f - trafficSpeed * 0.25f) * (trafficMobility * 0.25f + 1);
        gain = gain * (laneType == LaneType.Twoway ? 1.1f : 1) + policeRate + weatherMode switch { "rain" => 0.1f, "snow" => 0.2f, _ => 0 };
        return gain * timeOfDayFactor;
    }

    public RaceData toRace()
    {
        // The table of riders rises in strength; the player is its first entry and the last boss its last.
        var riders = RacingController.instance.racers;
        int rivals = (int)racerCount;
        // Slides a window of rivals along the table. With 20 riders and 5 rivals, difficulty 0
        // takes entries 1 to 5, 0.5 takes 7 to 11 and 1 takes 14 to 18, so neither the player at 0
        // nor the last boss at 19 is picked. This needs at least two more riders than rivals.
        int first = (int)MathF.Floor(raceDifficulty * (riders.Length - rivals - 2)) + 1;
        return new RaceData
        {
            id = 1,
            racingType = RacingType.Customized,
            raceMode = raceMode,
            weatherType = profile.getSelectedWeatherForLevel(profile.selectedLevel),
            difficulty = raceDifficulty,
            time = (int)raceTime,
            trafficRate = trafficRate,
            trafficMobility = trafficMobility,
            policeRate = policeRate,
            distance = raceDistance * (profile.speedUnitKMH ? 1000 : Units.MetresPerMile),
            rain = weatherMode == "rain",
            snow = weatherMode == "snow",
            bonusType = RaceBonusType.None,
            prizeCoin = prizeCoin,
            prizeXP = prizeCoin / 10,
            racers = [.. riders.Skip(first).Take(rivals).Select(rider => rider.label)],
        };
    }

    float racePrize()
    {
        // Elimination pays 60 for each second on the clock. Timed pays more for a tighter limit:
        // distance 10 in 225 seconds gives 7000 * 1, and the factor would reach 0 only at 675
        // seconds.
        float prize = raceMode switch
        {
            RaceMode.Normal => 3000,
            RaceMode.NoNitro => 4000,
            RaceMode.NoCrash or RaceMode.NoTraffic => 5000,
            RaceMode.Elimination => raceTime * 0.01f * 6000,
            RaceMode.Timed => (raceDistance / 10 * 1000 + 6000) * (1.5f - raceTime / 450),
            _ => 0,
        };
        // Left out for NoTraffic, where zero traffic settings would cut the prize to 0.7125 of its
        // base.
        if (raceMode != RaceMode.NoTraffic)
            prize = prize * (trafficRate + 0.5f) * (trafficMobility * 0.1f + 0.95f) * (1.5f - trafficSpeed * 0.5f);
        // Timed already has the distance in its base and is run without rivals, so neither is
        // added.
        if (raceMode != RaceMode.Timed)
            prize = prize + racerCount * 500 + raceDistance / 10 * 1000;
        // Comes after the additions, so difficulty raises the pay for rivals and distance too:
        // 5500 at difficulty 0.5 becomes 8250, and full police adds a tenth.
        prize = prize * (raceDifficulty + 1) * (policeRate * 0.1f + 1);
        return prize * timeOfDayFactor * weatherMode switch { "rain" => 1.1f, "snow" => 1.2f, _ => 1 };
    }
}
