/*
 * Checks how a won race, the bought unlock and a relaunch move the progress of the seven maps,
 * then whether the race data gets harder and pays for the bikes. The progress tests change the
 * profile, act, and read Progress, after a relaunch where launching makes the change. The last
 * test covers how race times are written.
 */
using static Nearpass.Tests.Races;

namespace Nearpass.Tests;

public class CareerTests
{
    /// <summary>
    /// One number for each map in order: -1 while it is closed, 0 once it is open, 25 when races 0
    /// to 24 are won.
    /// </summary>
    static int[] Progress => [.. Career.maps.Select(map => map.lastRaceId)];

    [Fact]
    public void OnlyTheFurthestRaceMovesTheCareerOnAndABossOpensTheNextMap()
    {
        using var game = TestGame.Showing(() => [CoreObjects.Build()]);
        Profile.setCurrentRaceIdForLevel(LevelType.Village, 23);
        Assert.True(Win(race: 3));
        Assert.Equal([23, -1, -1, -1, -1, -1, -1], Progress);
        Assert.True(Win(race: 23));
        Assert.False(Win(race: 24));

        Preferences.Plain.SetInt("NewTutorial", 2);
        game.Relaunch(MenuScene.Name);
        Assert.Equal([25, 0, -1, -1, -1, -1, -1], Progress);

        Profile.clearAll();
        Assert.Equal([0, -1, -1, -1, -1, -1, -1], Progress);

        // The result tells whether the map has a race after this one, not whether progress moved:
        // race 3 gives true and leaves 23 alone, the boss at 24 gives false.
        static bool Win(int race)
        {
            Career.setCurrentMap(0);
            Career.currentMap.currentRaceId = race;
            return Career.setToNextRace();
        }
    }

    [Fact]
    public void ThePanelThatOpensEveryAreaWaitsForTheFirstRideAndIsOfferedUntilItIsTaken()
    {
        using var game = TestGame.AtHome();
        Preferences.Plain.DeleteKey("NewTutorial");
        Assert.False(IsOffered());
        Preferences.Plain.SetInt("NewTutorial", 2);
        Assert.True(IsOffered());

        game.Click(Term.get_it);
        Assert.False(IsOffered());
        game.Relaunch();
        Assert.Equal([26, 25, 25, 25, 25, 25, 25], Progress);

        bool IsOffered()
        {
            Career.levelsPanelShow();
            // The wait gives the panel time to come up, so that a false does not come from looking
            // too early.
            return game.Wait(0.3f).Shows(Term.unlockAreasTitle);
        }
    }

    [Fact]
    public void AMapLeftClosedBehindAFinishedOneIsRepairedOnceAndTheLastMapAlways()
    {
        using var game = TestGame.Showing(() => [CoreObjects.Build()]);
        Profile.setCurrentRaceIdForLevel(LevelType.Village, 25);
        Profile.setCurrentRaceIdForLevel(LevelType.City2, 25);
        game.Relaunch(MenuScene.Name);
        Assert.Equal([25, -1, -1, -1, -1, 25, 0], Progress);

        // Without this mark the next launch makes the repair, and the second map, still -1 above,
        // becomes 0.
        Preferences.Encoded.DeleteKey("RacesCorrected");
        game.Relaunch(MenuScene.Name);
        Assert.Equal([25, 0, -1, -1, -1, 25, 0], Progress);

        Career.allLevelsPurchased();
        game.Relaunch(MenuScene.Name);
        // The unlock adds to what was won: the first map goes from 25 to 51, the sixth from 25 to
        // 50, and those at 0 or -1 come to 25.
        Assert.Equal([51, 25, 25, 25, 25, 50, 25], Progress);
    }

    [Fact]
    public void EveryMapMixesTheModesGetsHarderAndEndsInItsBoss()
    {
        using var game = TestGame.Showing(() => [CoreObjects.Build()]);
        Assert.Equal(7, Career.maps.Length);
        foreach (var map in Career.maps)
        {
            Assert.Equal(25, map.races.Length);
            Assert.Equal(Enum.GetValues<RaceMode>(), map.races.Select(race => race.raceMode).Distinct().Order());
            Assert.Equal(RaceMode.Boss, map.races[^1].raceMode);
            Assert.Equal(map.races.Max(FastestRival), FastestRival(map.races[^1]));
            Assert.DoesNotContain(map.races, race => race is { raceMode: RaceMode.NoNitro, bonusType: RaceBonusType.WhenNotUseNitro }
                or { raceMode: RaceMode.NoCrash, bonusType: RaceBonusType.WhenDoNotCrash });
        }
        var bosses = Career.maps.Select(map => FastestRival(map.races[^1]));
        Assert.Equal(bosses.Order(), bosses);

        // A race without racers counts as 0, where Max alone would throw on an empty sequence.
        static float FastestRival(RaceData race) => race.racers.Select(label => Career.getRacerDataFromName(label).bike!)
            .Select(bike => float.Lerp(bike.minSpeed, bike.maxSpeed, race.difficulty)).DefaultIfEmpty().Max();
    }

    [Fact]
    public void TheRacesBeforeAMapOpenItAndPayForItsTwoBikesAndTheirSpeed()
    {
        using var game = TestGame.Showing(() => [CoreObjects.Build()]);
        var locks = new GangsController();
        int[] levels =
        [
            locks.desertUnlockLevel, locks.winterUnlockLevel, locks.cityUnlockLevel,
            locks.winter2UnlockLevel, locks.city2UnlockLevel, locks.desert2UnlockLevel,
        ];
        int purse = -CostOf(game.Bike(1)) - CostOf(game.Bike(2));
        foreach (var (i, level) in levels.Index())
        {
            // The level at i locks map i + 1, so the races up to map i must reach it. The purse
            // carries over: the first map has to cover bikes 1 to 4, each later one two more.
            var races = Career.maps[i].races;
            Profile.addXP(races.Sum(race => race.prizeXP));
            purse += races.Sum(race => race.prizeCoin) - CostOf(game.Bike(2 * i + 3)) - CostOf(game.Bike(2 * i + 4));
            Assert.True(Profile.playerLevel >= level && purse >= 0, $"After {Career.maps[i].name}: level {Profile.level}, {purse} coins");
        }

        static int CostOf(CarData bike)
        {
            // Each price is added before the level goes up. The bike passed in stays upgraded, so
            // costing it twice would miss its upgrades.
            int cost = bike.price;
            for (; bike.maxSpeedUpgradeLevel < bike.maxSpeedMaxUpgrades; bike.increaseMaxSpeedUpgradeLevel())
                cost += bike.upgradeMaxSpeedPrice;
            return cost;
        }
    }

    /// <summary>
    /// 59.9996 becomes 60.000 before it is split, or it would read 00:59:99. The .456 is then cut
    /// to 45, not rounded to 46.
    /// </summary>
    [Theory]
    [InlineData(83.456f, "01:23:45")]
    [InlineData(59.9996f, "01:00:00")]
    public void TimesAreRoundedToTheMillisecondAndCutToHundredths(float seconds, string text) =>
        Assert.Equal(text, RacingUIController.timeToString(seconds));
}
