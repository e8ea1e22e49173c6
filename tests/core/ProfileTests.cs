/*
 * Tests the player's profile: what it starts with, how its values are kept in range, and what
 * survives damage, edits by hand, a reset or a snapshot. A typical test sets values through
 * DataController, writes them with Preferences.Flush or changes the file with EditProfile,
 * relaunches the game and compares what is read back. The relaunch matters, because an edit of the
 * file reaches the game when the profile is next loaded. Beside the profile stands a ".bak" copy,
 * and a damaged file is set aside as ".damaged-1" at the next write.
 */
using System.Globalization;
using System.Reflection;

namespace Nearpass.Tests;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every case, so no case sees the profile of
    /// another.
    /// </summary>
    readonly TestGame game = TestGame.Showing(() => [CoreObjects.Build()]);

    /// <summary>
    /// Looked up at each use, so that no test holds on to a controller from before a relaunch.
    /// </summary>
    static DataController Profile => DataController.instance;

    string ProfilePath => Path.Combine(game.DataFolder, Preferences.FileName);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The state of the ".bak" file when the game starts again: as the last flush left it, deleted,
    /// or overwritten with the damaged profile.
    /// </summary>
    public enum Copy { Whole, Missing, Damaged }

    /// <summary>
    /// Each case gives a key, the kind it is stored as ("t", "f" or "i"), the bad text, and whether
    /// it goes among the encoded or the plain values. "highscore" is damaged by its kind alone: "1"
    /// is a number, but stored as "f".
    /// </summary>
    [Theory]
    [InlineData("coins", "t", "lots")]
    [InlineData("carPurchased_naked_600", "t", "yes")]
    [InlineData("highscore", "f", "1")]
    [InlineData("highscoreForMaxDistance", "f", "NaN")]
    [InlineData("Desert_race3_bonus", "t", "yes")]
    [InlineData("{longestArea}_race{lastRace}_bonus", "t", "yes")]
    [InlineData("missFinish7", "t", "yes")]
    [InlineData("missFinish{lastMission}", "t", "yes")]
    [InlineData("reward_1_3", "t", "yes")]
    [InlineData("casePrizeAmount", "t", "lots")]
    [InlineData("AllBikePurchased", "t", "yes", false)]
    [InlineData("VillageLevel4", "t", "yes", false)]
    [InlineData("language", "i", "1", false)]
    [InlineData("coins", "t", "lots", true, Copy.Missing)]
    [InlineData("highscoreForMaxDistance", "f", "NaN", true, Copy.Damaged)]
    [InlineData("highscore", "f", "1", true, Copy.Damaged)]
    public void ADamagedValueCostsTheLastGoodCopyOrThatValueAlone(string key, string kind, string text, bool isEncoded = true,
        Copy copy = Copy.Whole)
    {
        key = FromData(key);
        game.AsKnownPlayer();
        // Taking away all but 1234 leaves exactly that balance, whatever the player had before.
        Profile.removeCoins(Profile.coins - 1234, CoinTransactionType.PUSH);
        Profile.setCarPurchased("naked_600", true);
        (Profile.highscore, Profile.highscoreForMaxDistance) = (900, 4.5f);
        Preferences.Flush();
        // The ticket gives the second flush something new to write, so that the first write, with
        // all the values set above, becomes the ".bak" copy.
        Profile.tickets++;
        Preferences.Flush();
        EditProfile(key, kind, text, isEncoded);
        // Kept to prove later that the damaged file was set aside byte for byte.
        byte[] damaged = File.ReadAllBytes(ProfilePath);
        if (copy == Copy.Missing)
            File.Delete(ProfilePath + ".bak");
        else if (copy == Copy.Damaged)
            File.Copy(ProfilePath, ProfilePath + ".bak", overwrite: true);

        // A whole copy serves as it is; without one, the damaged value alone reads as its default.
        var expected = copy == Copy.Whole ? (1234, 900, 4.5f)
            : (key == "coins" ? DataController.startingCoins : 1234, key == "highscore" ? 0 : 900,
                key == "highscoreForMaxDistance" ? 0 : 4.5f);
        game.Relaunch(MenuScene.Name).SettleAtHome();
        // The notice tells the player which of the two happened: the copy took over, or a part of
        // the profile was lost.
        Assert.True(game.Shows(copy == Copy.Whole ? Term.storageCopyInUse : Term.storagePartlyRead));
        Assert.Equal(("Robin", true), (Profile.playerName, Profile.isCarPurchased("naked_600")));
        Assert.Equal(expected, (Profile.coins, Profile.highscore, Profile.highscoreForMaxDistance));
        Assert.Contains(game.LogLines, line => line.Line.Contains(" is damaged", StringComparison.Ordinal)
            && line.Line.Contains(key, StringComparison.Ordinal));

        // One more coin forces a write. It must not destroy the damaged profile, which moves to
        // ".damaged-1" first.
        Profile.addCoins(1, CoinTransactionType.PUSH);
        Preferences.Flush();
        Assert.Equal(damaged, File.ReadAllBytes(ProfilePath + ".damaged-1"));
        // The copy is set aside only where it was damaged as well; a whole or missing one leaves
        // no such file.
        Assert.Equal(copy == Copy.Damaged, File.Exists(ProfilePath + ".bak.damaged-1"));

        game.Relaunch(MenuScene.Name).SettleAtHome();
        Assert.False(ShowsADamageNotice());
        // The rescued values and the new coin were written together, so 1234 now reads as 1235 and
        // no notice returns.
        Assert.Equal(expected with { Item1 = expected.Item1 + 1 }, (Profile.coins, Profile.highscore, Profile.highscoreForMaxDistance));

        // The copy beside it holds no damage either.
        File.Delete(ProfilePath);
        game.Relaunch(MenuScene.Name).SettleAtHome();
        Assert.False(ShowsADamageNotice());
        // The copy may be one write behind and lack the last coin, so the coins have only a lower
        // bound here.
        Assert.Equal((true, expected.Item2), (Profile.coins >= expected.Item1, Profile.highscore));
    }

    /// <summary>
    /// The key with the numbers that the data gives in place of "{longestArea}" and "{lastRace}", the area with the most races and its
    /// last race, and of "{lastMission}", so that the check is held to the end of what the data holds.
    /// </summary>
    static string FromData(string key)
    {
        // Races count from 0 and missions from 1: an area of 10 races ends at "race9", but a table
        // of 30 missions ends at "missFinish30".
        var longest = RaceTables.ReadMaps().MaxBy(map => map.races.Length)!;
        return key.Replace("{longestArea}", $"{longest.levelType}").Replace("{lastRace}", $"{longest.races.Length - 1}")
            .Replace("{lastMission}", $"{MissionsManager.ReadTable().Length}");
    }

    [Fact]
    public void EveryStoredValueIsDeclaredWhereTheCheckAtTheStartReadsIt()
    {
        // A value declared in a class of its own is made when that class is first used, after the check, and so is never checked.
        var saved = typeof(DataController.Saved).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null))
            .ToHashSet();
        // The values held are compared, not the fields, so a second field that refers to a value
        // of Saved passes. Any other is listed with its class.
        var elsewhere = StaticState.Fields
            .Where(field => field.FieldType is { IsGenericType: true } type
                && type.GetGenericTypeDefinition() is var kind && (kind == typeof(Stored<>) || kind == typeof(StoredFamily<>)))
            .Where(field => !saved.Contains(field.GetValue(null)))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");
        Assert.Empty(elsewhere);
    }

    [Fact]
    public void APlainValueOfAnyKindIsReadAtTheStartAsTheKindItIsDeclaredWith()
    {
        // Values that the game might one day keep beside the profile, unencoded as older builds kept theirs.
        (Stored<string>, Stored<float>, StoredFamily<int>) Declare() =>
            (Stored.Plain.Text("roadNote"), Stored.Plain.Float("bestLapSeconds"), Stored.Plain.Ints("visits"));
        // The values are declared here for this run, and again on every launch so that the check
        // at the start knows their kinds. The same three handles then serve to write before the
        // relaunch and to read after it.
        var (note, seconds, visits) = Declare();
        game.OnEveryLaunch(() => Declare()).AsKnownPlayer();
        (note.Value, seconds.Value, visits["Desert"].Value) = ("by the river", 61.5f, 3);
        Localization.CurrentLanguage = "es";

        game.Relaunch(MenuScene.Name).SettleAtHome();
        Assert.False(ShowsADamageNotice());
        Assert.Equal(("Robin", "by the river", 61.5f, 3, "es"),
            (Profile.playerName, note.Value, seconds.Value, visits["Desert"].Value, Localization.CurrentLanguage));
    }

    [Fact]
    public void AKeyThatNothingNamesIsKeptAsItIsWhateverNumbersItsNameHolds()
    {
        // No race of the data has the number 5000, and no mission 7000: the first line is no race's, however it reads.
        string numbered = "note" + string.Join('_', Enumerable.Range(0, 2_000)) + "_7000";
        game.AsKnownPlayer();
        // "yes" would be damage for a race that exists, as it is for "Desert_race3_bonus" above.
        // Here it must pass, because the data has no such race.
        EditProfile("Desert_race5000_bonus", "t", "yes");
        EditProfile(numbered, "t", "kept");

        game.Relaunch(MenuScene.Name).SettleAtHome();
        Assert.False(ShowsADamageNotice());
        // The coin makes the game write the profile itself, so the second relaunch shows that the
        // unknown keys went through both reading and writing.
        Profile.addCoins(1, CoinTransactionType.PUSH);
        Preferences.Flush();
        game.Relaunch(MenuScene.Name).SettleAtHome();
        Assert.Equal("Robin", Profile.playerName);
        Assert.Contains("Desert_race5000_bonus", Preferences.Encoded.Keys);
        Assert.Contains(numbered, Preferences.Encoded.Keys);
    }

    [Fact]
    public void AProfileEditedByHandWithoutACopyLosesOnlyTheLineThatWasBroken()
    {
        game.AsKnownPlayer();
        Profile.removeCoins(Profile.coins - 123_456, CoinTransactionType.PUSH);
        Profile.setCarPurchased("naked_600", true);
        // Gives the file a plain line that can be found and broken as text.
        Preferences.Plain.SetInt("NewStart", 1);
        Preferences.Flush();
        File.Delete(ProfilePath + ".bak");
        byte[] edited = ProfileFiles.EditedByHand(File.ReadAllBytes(ProfilePath), "NewStart i 1", "NewStart i one");
        File.WriteAllBytes(ProfilePath, edited);

        game.Relaunch(MenuScene.Name).SettleAtHome();
        Assert.True(game.Shows(Term.storagePartlyRead));
        Assert.Equal(("Robin", 123_456, true), (Profile.playerName, Profile.coins, Profile.isCarPurchased("naked_600")));
        Profile.addCoins(1, CoinTransactionType.PUSH);
        Preferences.Flush();
        // Even the file that a player broke by hand is kept as it was, once the next write
        // replaces it.
        Assert.Equal(edited, File.ReadAllBytes(ProfilePath + ".damaged-1"));

        game.Relaunch(MenuScene.Name).SettleAtHome();
        Assert.False(ShowsADamageNotice());
        Assert.Equal(("Robin", 123_457, true), (Profile.playerName, Profile.coins, Profile.isCarPurchased("naked_600")));
    }

    [Fact]
    public void LevelsItemsAndANameOfAnEditedProfileKeepToWhatTheGameHas()
    {
        game.AsKnownPlayer();
        var bike = ApplicationController.getCarWithModel("scooter_125");
        // Four values out of reach: a level far above the bike's last, one below 0, a decal past
        // the end of the list and a name of 10,002 characters. They should read as the last level,
        // 0, the first decal and a shortened name.
        EditProfile("carMaxSpeed_scooter_125", "i", "2147483647");
        EditProfile("carNitro_scooter_125", "i", "-5");
        EditProfile("carLastSelectedDecal_scooter_125", "i", "2147483647");
        EditProfile("name", "t", string.Concat(Enumerable.Repeat("Wü🏍", 3_334)));

        game.Relaunch(MenuScene.Name).SettleAtHome();
        var coins = SharedMenusController.instance.coinsLabel.Object.Frame.CanvasRect;
        // A long name must not push the coins out of the window, so both ends of the label are
        // checked.
        Assert.True(coins is { Width: > 60, X: > 0 } && coins.X + coins.Width < Ui.Size.X, $"The coins stand at {coins}.");
        // 16 characters remain, five times three and one. The motorcycle counts as one although it
        // takes two UTF-16 units, and the cut must not split it.
        Assert.Equal("Wü🏍Wü🏍Wü🏍Wü🏍Wü🏍W", Profile.playerName);
        game.Click("Coins");
        Assert.True(StoreController.isOpen);
        // The store has to be closed before the garage can be clicked.
        StoreController.instance.hide(force: true);

        game.Click("Garage").Click("Upgrades").Step(30);
        Assert.Equal((bike.maxSpeedMaxUpgrades, 0, 0), (bike.maxSpeedUpgradeLevel, bike.nitroUpgradeLevel, bike.lastSelectedDecal.index));
        game.Click("nitro");
        // The click counts from the corrected 0. Had -5 stayed in use, one upgrade would have
        // given -4.
        Assert.Equal(1, bike.nitroUpgradeLevel);
    }

    [Fact]
    public void ANameLosesItsControlCharactersAndStaysOnOneLineInTheTopBar()
    {
        game.AsKnownPlayer();
        // Besides the line feed and the bell, this holds a right-to-left mark, a right-to-left
        // override and a zero-width space, which change how text is laid out without being seen.
        EditProfile("name", "t", "Ro\nbin\u0007\u200f\u202e\u200b");
        game.Relaunch(MenuScene.Name).SettleAtHome();
        Assert.Equal("Robin", Profile.playerName);
        Assert.Contains("Robin", game.Texts);

        // The setter has to clean a name as reading does. This one holds the line and paragraph
        // separators and the byte order mark as well, and the stored text is checked, not just
        // what the getter gives.
        Profile.playerName = "\tA\u2028d\u2029a\ufeff\r\n";
        Assert.Equal("Ada", Preferences.Encoded.GetString("name"));
    }

    [Fact]
    public void ANewProfileStandsAtTheStartOfTheCareer()
    {
        Assert.Equal((16_777_215, 1, 1f, 0), (Profile.coins, Profile.tickets, Profile.level, Profile.playerVipLevel));
        Assert.Equal((ControlMode.JOYSTICK, CameraMode.HOOD, 6f), (Profile.controlMode, Profile.cameraMode, Profile.sensitivity));
        Assert.Equal((0, -1), (Profile.getCurrentRaceIdForLevel(LevelType.Village), Profile.getCurrentRaceIdForLevel(LevelType.Desert)));
        Assert.True(Profile.isWeatherUnlockedForLevel(LevelType.Village, WeatherType.Day));
        Assert.False(Profile.isWeatherUnlockedForLevel(LevelType.Village, WeatherType.Night));
        Assert.Equal(["scooter_125"], ApplicationController.instance.cars.Where(car => car.isPurchased).Select(car => car.model));
    }

    [Fact]
    public void EveryValueHasAKeyOfItsOwnAndSurvivesARelaunch()
    {
        // The first three follow from other values, and the launch count from the relaunch itself.
        string[] derived = [nameof(Profile.adFree), nameof(Profile.customizableModeLocked), nameof(Profile.multiplayerResetDate),
            "launchCount"];
        // Reflection finds the properties with a public setter, so a new one is tested without a
        // change here. One whose value follows from others must be added to the list above.
        var properties = typeof(DataController)
            .GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Where(property => property.SetMethod is { IsPublic: true } && !derived.Contains(property.Name)).ToArray();
        var expected = Array.ConvertAll(properties, property => property.GetValue(Profile));
        foreach (var (i, property) in properties.Index())
        {
            property.SetValue(Profile, expected[i] = Another(expected[i]!, property.Name));
            // All values are compared after each single change. If two properties shared a key,
            // setting one would change the other and show up at once.
            Assert.Equal(expected, properties.Select(each => each.GetValue(Profile)));
        }

        game.Relaunch("splash");
        Assert.Equal(expected, properties.Select(property => property.GetValue(Profile)));

        // Gives a value that differs from the current one and that the setter takes unchanged: a
        // volume goes from 1 to 0.75, the level from 1 to 1.25. The é shows that text outside
        // ASCII survives too.
        static object Another(object value, string name) => value switch
        {
            bool flag => !flag,
            int number => number + 1,
            // A volume stops at 1, and the level starts there.
            float number => number == 1 && name != nameof(Profile.level) ? 0.75f : number + 0.25f,
            string text => text + "é",
            DateTime date => date.AddDays(40),
            _ => Enum.GetValues(value.GetType()).Cast<object>().First(other => !other.Equals(value)),
        };
    }

    [Fact]
    public void ASettingIsComparedWithWhatThisCopyLastReadAndAnUnreadOneIsNoDefault()
    {
        // A controller of its own has read no setting yet, which is the state under test.
        var profile = new DataController();
        var (music, sfx, quality) = (new List<float>(), new List<float>(), new List<int>());
        DataController.musicVolumeChanged.Add(music.Add);
        DataController.sfxVolumeChanged.Add(sfx.Add);
        DataController.qualityChanged.Add(quality.Add);

        profile.musicVolume = 1;
        profile.musicVolume = 1;
        (profile.sfxVolume, profile.qualityLevel) = (-1, -1);
        // The first write is heard and stored even though 1 is also the default, because nothing
        // had been read. The second equals the cached value and is silent.
        Assert.Equal([1f], music);
        Assert.Equal(1f, Preferences.Encoded.GetFloat("music", 0));
        // -1 is the mark of an unread setting, so writing it is no change: nothing is heard and no
        // key is stored.
        Assert.Equal((0, 0), (sfx.Count, quality.Count));
        Assert.False(Preferences.Encoded.HasKey("sfx") || Preferences.Encoded.HasKey("qualityLevel"));
        // Reading is what puts the default in place of the mark.
        Assert.Equal((1f, Utilities.calculateDeviceQualityLevel()), (profile.sfxVolume, profile.qualityLevel));

        // Once read, the cache holds the value, and writing it again changes nothing.
        profile.sfxVolume = 1;
        profile.qualityLevel = profile.qualityLevel;
        Assert.Equal((0, 0, false), (sfx.Count, quality.Count, Preferences.Encoded.HasKey("sfx")));
    }

    [Fact]
    public void SettingsReadFromTheProfileKeepToTheRangeOfTheirUse()
    {
        // The mark of a setting not yet read, as an older build wrote it, is no choice: each reads as if it were not there.
        foreach (var (key, kind) in (ReadOnlySpan<(string, string)>)[("sfx", "f"), ("music", "f"), ("sensitivity", "f"),
            ("qualityLevel", "i")])
            EditProfile(key, kind, "-1");
        game.Relaunch(MenuScene.Name).SettleAtHome();
        int quality = Utilities.calculateDeviceQualityLevel();
        // Graphics is checked as well, since the quality has to reach the renderer and not only
        // the getter.
        Assert.Equal((1f, 1f, 6f, quality, quality),
            (Profile.sfxVolume, Profile.musicVolume, Profile.sensitivity, Profile.qualityLevel, Graphics.QualityLevel));

        // Any other value out of range, as a hand may write it, reads as the nearest end.
        foreach (var (key, kind, text) in (ReadOnlySpan<(string, string, string)>)[("sfx", "f", "-0.5"), ("music", "f", "7.5"),
            ("sensitivity", "f", "1e9"), ("qualityLevel", "i", "2147483647")])
            EditProfile(key, kind, text);
        game.Relaunch(MenuScene.Name).SettleAtHome();
        // -0.5 becomes 0 and 7.5 becomes 1, while the sensitivity of 1e9 and the largest integer
        // for the quality stop at their upper ends.
        Assert.Equal((0f, 1f, DataController.MaxSensitivity, DataController.HighestQuality, DataController.HighestQuality),
            (Profile.sfxVolume, Profile.musicVolume, Profile.sensitivity, Profile.qualityLevel, Graphics.QualityLevel));
    }

    [Fact]
    public void ASettingWrittenOutOfItsRangeIsKeptToTheRangeThatItIsReadIn()
    {
        var heard = new List<float>();
        DataController.sensitivityChanged.Add(heard.Add);
        (Profile.sfxVolume, Profile.musicVolume, Profile.sensitivity, Profile.qualityLevel) = (1.5f, -0.5f, 20, 7);
        var written = (Profile.sfxVolume, Profile.musicVolume, Profile.sensitivity, Profile.qualityLevel);
        Assert.Equal((1f, 0f, DataController.MaxSensitivity, DataController.HighestQuality), written);

        // A slider of no width can make a value that is no number: it changes nothing.
        (Profile.sfxVolume, Profile.musicVolume, Profile.sensitivity) = (float.NaN, float.PositiveInfinity, float.NaN);
        // The music still stands at 0, which shows that infinity is ignored and not brought to the
        // upper end of 1.
        Assert.Equal(written, (Profile.sfxVolume, Profile.musicVolume, Profile.sensitivity, Profile.qualityLevel));

        // The ride hears the value that it will read, and once: a further push past the end changes nothing.
        Profile.sensitivity = 25;
        // Three writes give one call: 20 arrives as the maximum, NaN is dropped, and 25 comes to
        // the maximum that is already set.
        Assert.Equal([DataController.MaxSensitivity], heard);

        game.Relaunch("splash");
        Assert.Equal(written, (Profile.sfxVolume, Profile.musicVolume, Profile.sensitivity, Profile.qualityLevel));
    }

    [Fact]
    public void StoredTextThatMakesNoSenseReadsAsTheDefault()
    {
        // Case does not matter in a stored name, so this one still reads as Winter.
        Preferences.Encoded.SetString("lastSelectedLevel", "wInTeR");
        // Enum parsing accepts digits, so "99" would give a value that no member has unless the
        // result is checked. It must read as Racing, and 17 below as the joystick.
        Preferences.Encoded.SetString("lastSelectedGameMode", "99");
        Preferences.Encoded.SetInt("controlMode", 17);
        Preferences.Encoded.SetString("nextBonusDate", "31/31/2030");
        Preferences.Encoded.SetInt("carLastSelectedColor_scooter_125", 500);

        Assert.Equal((LevelType.Winter, GameType.Racing, ControlMode.JOYSTICK),
            (Profile.selectedLevel, Profile.selectedGameType, Profile.controlMode));
        // A date that cannot be read, with a month of 31, becomes today.
        Assert.Equal(game.Calendar.Now.Date, Profile.nextBonusDate);
        Assert.Equal(0, ApplicationController.getCarWithModel("scooter_125").lastSelectedColor.index);
    }

    [Fact]
    public void CoinsAndTicketsReadFromAnEditedProfileStopAtZero()
    {
        game.AsKnownPlayer();
        EditProfile("coins", "i", "-2147483648");
        EditProfile("ticketCount", "i", "-2147483648");

        // The label counts up or down to a new balance, so its text is settled only when the
        // animation is over.
        game.Relaunch(MenuScene.Name).SettleAtHome().Wait(SharedMenusController.coinChangeAnimationDuration);
        var bar = SharedMenusController.instance;
        Assert.Equal((0, 0, "0", "0"), (Profile.coins, Profile.tickets, bar.coinsLabel.Content, bar.ticketsLabel.Content));
        // The sum starts from 0 and not from the stored minimum, so the player can spend the coins
        // at once.
        Assert.Equal(100, Profile.addCoins(100, CoinTransactionType.SINGLEPLAYER));
        Profile.addTickets(2);
        Assert.Equal((100, 2), (Profile.coins, Profile.tickets));

        // What the setter keeps is what the getter reads.
        Profile.tickets -= 5;
        // 2 less 5 would be -3; both the getter and the stored value must say 0.
        Assert.Equal((0, 0), (Profile.tickets, Preferences.Encoded.GetInt("ticketCount")));
    }

    [Theory]
    [InlineData("-7.5", 1, "1")]
    [InlineData("3e38", DataController.HighestLevel, "4,000")]
    [InlineData("0.5", 1, "1")]
    public void ALevelReadFromAnEditedProfileKeepsToItsRange(string stored, float level, string badge)
    {
        game.AsKnownPlayer();
        EditProfile("playerLevel", "f", stored);

        game.Relaunch(MenuScene.Name).SettleAtHome();
        // The whole level is the float cut to an int. 3e38 fits no int, so the range has to be
        // applied before the cast.
        Assert.Equal((level, (int)level), (Profile.level, Profile.playerLevel));
        Assert.Equal(badge, SharedMenusController.instance.levelLabel.Content);
        Profile.level = -3;
        // The setter keeps to the same lower end and stores the corrected 1, not the -3.
        Assert.Equal((1f, 1f), (Profile.level, Preferences.Encoded.GetFloat("playerLevel")));
    }

    [Fact]
    public void BalancesStopAtTheLargestInteger()
    {
        // The player already has the starting coins, so this sum passes the range of int and must
        // stop at its end instead of turning negative.
        Assert.Equal(int.MaxValue, Profile.addCoins(int.MaxValue, CoinTransactionType.PURCHASE));
        Profile.addTickets(int.MaxValue);
        Profile.addVipPoint(int.MaxValue);
        // The points are full already; five more must neither wrap round nor cost the VIP level.
        Profile.addVipPoint(5);
        Assert.Equal((int.MaxValue, int.MaxValue, 5), (Profile.tickets, Profile.vipPoint, Profile.playerVipLevel));
    }

    /// <summary>
    /// The cases fit a first level of 200 points, a second of 500 and a third of 1000. 800 points
    /// pay for the first two and leave 100, a tenth of the third, which gives 3.1.
    /// </summary>
    [Theory]
    [InlineData(200, 2f)]
    [InlineData(250, 2.1f)]
    [InlineData(800, 3.1f)]
    public void ExperienceCarriesOverFromLevelToLevel(int xp, float level)
    {
        Profile.addXP(xp);
        Assert.Equal(level, Profile.level, 0.0001f);
    }

    /// <summary>
    /// Each of the five levels fills a fifth of the bar. 9 of the first 10 points give 0.18, and 30
    /// points stand halfway from 10 to 50, so 0.2 and 0.1 give 0.3. 501 points stay at a full bar.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0.18f)]
    [InlineData(10, 1, 0.2f)]
    [InlineData(30, 1, 0.3f)]
    [InlineData(499, 4, 0.9992f)]
    [InlineData(501, 5, 1f)]
    public void VipPointsGiveLevelsAndPrivileges(int points, int level, float progress)
    {
        int raised = 0;
        DataController.vipLevelChanged.Add(() => raised++);
        Profile.addVipPoint(points);

        // However many levels one addition passes, the change is announced once, and not at all
        // when the level stays 0.
        Assert.Equal((level, Math.Min(level, 1)), (Profile.playerVipLevel, raised));
        Assert.Equal(progress, Profile.getVipProgress(), 0.0001f);
        // Advertisements go from the first level on, but the customizable mode opens only at the
        // fifth.
        Assert.Equal((level >= 1, level < 5), (Profile.adFree, Profile.customizableModeLocked));
    }

    [Fact]
    public void BestResultsOnlyRiseAndWinsEarnEachAchievementOnce()
    {
        Profile.highscore = 900;
        Profile.highscore = 100;
        Profile.wins = 3;
        // Going from 3 to 12 jumps over 10, which must still earn its achievement, while the one
        // for 3 must not come again.
        Profile.wins = 12;
        Assert.Equal(900, Profile.highscore);
        Assert.Equal(["wins_3", "wins_10"], Achievements.pendingAchievements);
    }

    [Theory]
    [InlineData("2018-01-01", "2018-01-04")]
    [InlineData("2018-01-03", "2018-01-04")]
    [InlineData("2018-01-04", "2018-01-07")]
    [InlineData("2017-12-30", "2018-01-04")]
    public void SeasonsLastThreeDays(string today, string end)
    {
        // An hour before midnight still belongs to the same day. The 1st to the 3rd give the 4th,
        // the 4th starts a new season that gives the 7th, and a day before 2018 counts to the
        // first season.
        game.Calendar.Now = DateTime.Parse(today, CultureInfo.InvariantCulture).AddHours(23);
        Assert.Equal(end, Profile.GetMultiplayerStartDay());
    }

    [Fact]
    public void ALentBikeIsOwnedUntilItsTimeIsUp()
    {
        // Timestamps are in seconds, so this lends the bike for an hour and a half, which is shown
        // rounded up as 2 hours.
        Profile.setCarFreeUntil("naked_600", Utilities.currentTimestamp + 90 * 60);
        Assert.Equal((2, true), (Profile.hoursLeftForFreeCar("naked_600"), Profile.isCarPurchased("naked_600")));
        game.Calendar.Now += TimeSpan.FromHours(2);
        Assert.False(Profile.isCarPurchased("naked_600"));
    }

    [Fact]
    public void AResetKeepsWhatWasPaidForAndNothingElse()
    {
        var bike = ApplicationController.instance.cars[13];
        (Profile.vipPoint, Profile.offerRateCompleted, Profile.user_id, Profile.playerName, bike.price) = (500, true, 7, "Ada", 0);
        Profile.removeCoins(500, CoinTransactionType.GARAGEITEM);
        Preferences.Plain.SetInt("NewTutorial", 2);
        ApplicationController.currentLevelType = LevelType.City;
        Localization.CurrentLanguage = "es";

        Profile.clearAll();
        // The running game is reset at once, before any relaunch; what follows checks the stored
        // profile.
        Assert.Equal((false, LevelType.Village), (bike.isPurchased, ApplicationController.currentLevelType));
        game.Relaunch("splash");
        Assert.Equal((500, true, 7, "es"), (Profile.vipPoint, Profile.offerRateCompleted, Profile.user_id, Localization.CurrentLanguage));
        Assert.Equal((DataController.startingCoins, "", 0), (Profile.coins, Profile.playerName, Preferences.Plain.GetInt("NewTutorial")));
        // 500 VIP points open this mode, and the reset keeps them. The fallback of true makes the
        // check fail if the key is missing.
        Assert.False(Preferences.Encoded.GetBool("customizableModeIsLocked", fallback: true));
    }

    [Fact]
    public void ASnapshotIsCheckedBeforeItReplacesTheProfile()
    {
        Profile.playerName = "Ada";
        // The last one has a sound level and mission, but its race bonus is named "adFree". That
        // is the name of another value and no race's, so the whole snapshot is refused.
        GameSnapshotData?[] unsound =
        [
            null, new(), new() { Level = float.NaN, CurrentMissionID = 1 },
            new() { Level = 2, CurrentMissionID = 1, raceBonusStateByLevel = new() { ["adFree"] = true } },
        ];
        Assert.All(unsound, snapshot => Assert.False(Profile.LoadGame(snapshot)));
        // A refused snapshot leaves the profile as it was.
        Assert.Equal("Ada", Profile.playerName);

        Assert.True(Profile.LoadGame(new GameSnapshotData
        {
            PlayerName = "Bo",
            Level = 4.5f,
            Coins = 12,
            CurrentMissionID = 9,
            currentRaceIdByLevel = new() { [(int)LevelType.Desert] = 6 },
            raceBonusStateByLevel = new() { ["Desert_race2_bonus"] = true },
        }));
        Assert.Equal(("Bo", 4, 12, 9), (Profile.playerName, Profile.playerLevel, Profile.coins, Profile.currentMissionId));
        // The current races are keyed by the number of the area, the bonuses by the text that the
        // profile itself uses.
        Assert.Equal((6, true), (Profile.getCurrentRaceIdForLevel(LevelType.Desert), Profile.getRaceBonusState(LevelType.Desert, 2)));
    }

    bool ShowsADamageNotice() =>
        game.Shows(Term.storageCopyInUse) || game.Shows(Term.storagePartlyRead) || game.Shows(Term.storageStartedAfresh);

    /// <summary>Puts one value into the profile on the disk, with a checksum that fits, as the game itself writes them.</summary>
    void EditProfile(string key, string kind, string text, bool isEncoded = true)
    {
        // Pending changes go to the disk first; a later flush would otherwise write them over the
        // edit. The running game does not see the new value until it is relaunched.
        Preferences.Flush();
        File.WriteAllBytes(ProfilePath, ProfileFiles.WithValue(File.ReadAllBytes(ProfilePath), key, kind, text, isEncoded));
    }
}
