namespace Nearpass.Game;

/// <summary>Writes the choice of the next ride where the ride scene reads it.</summary>
public static class RideChoice
{
    /// <summary>A race takes its place from the application alone, and leaves the stored area and weather as they are.</summary>
    public static void selectRace(LevelType area, WeatherType weather)
    {
        MenuController.selectGameType(GameType.Racing);
        (ApplicationController.currentLevelType, ApplicationController.currentWeatherType) = (area, weather);
        ApplicationController.currentLaneType = LaneType.Oneway;
    }

    /// <param name="lanes">Without it the stored lane type stays as it is.</param>
    public static void select(GameType type, LevelType area, WeatherType weather, LaneType? lanes = null)
    {
        var profile = DataController.instance;
        MenuController.selectGameType(type);
        profile.selectedLevel = ApplicationController.currentLevelType = area;
        profile.setSelectedWeatherForLevel(area, ApplicationController.currentWeatherType = weather);
        ApplicationController.currentLaneType = lanes ?? LaneType.Oneway;
        if (lanes is { } chosen)
            profile.selectedLaneType = chosen;
    }

    /// <summary>Leaves the menu for a ride in the area that a card is named after, at any time of day.</summary>
    public static void quickStart(GameType type, SceneObject card)
    {
        MenuSoundController.play(AudioType.UI_CLICK);
        MenuController.instance.leaveForRide();
        LoadingController.display(isRace: false, isOnline: false);
        select(type, Areas.of(card), (WeatherType)Dice.Rules.Range(0, 3));
        MenuController.instance.loadRideSoon();
    }
}

/// <summary>What the map and the lists of areas share.</summary>
public static class Areas
{
    const int LastBuildWithoutLocks = 144;

    /// <summary>Only a profile that began on a later build has its areas and modes locked by level.</summary>
    public static bool areLockedByLevel => ApplicationController.GetFirstLaunchBuildVersionIntValue() > LastBuildWithoutLocks;

    /// <summary>The level that opens an area by one screen's table, which lists the areas after the Village in career order.</summary>
    public static int unlockLevel(LevelType area, params ReadOnlySpan<int> table)
    {
        int place = Array.FindIndex(RacingController.instance.maps, map => map.levelType == area);
        return areLockedByLevel && place > 0 ? table[place - 1] : 0;
    }

    public static LevelType of(SceneObject named) => Enum.Parse<LevelType>(named.Name, ignoreCase: true);

    public static string termOf(LevelType area) => area.ToString().ToLowerInvariant();

    public static bool isBeforeLastRace(this Maps map) => map.lastRaceId < map.races.Length - 1;

    /// <summary>The last boss is only a silhouette until the race against him is next.</summary>
    public static void showBoss(Image image, RacerData boss, bool isAhead)
    {
        image.Picture = boss.avatar.avatar;
        image.Color = isAhead && boss.label == RacerLabels.Racer20 ? Color.Black : Color.White;
    }

    /// <summary>Makes a card, and those of its children that are named, pressable and coloured or dead and grey.</summary>
    public static void setCardOpen(SceneObject card, bool open, params string[] colouredChildren)
    {
        card.Require<Control>().Interactable = open;
        if (open)
        {
            UIDesaturate.Saturate(card);
            UIDesaturate.SaturateChilds(card, colouredChildren);
        }
        else
        {
            UIDesaturate.Desaturate(card);
            UIDesaturate.DesaturateChilds(card, colouredChildren);
        }
    }

    /// <summary>Shows or hides the children "lock" and "lockTitle" of a card's bar.</summary>
    public static void showLock(SceneObject card, string bar, bool open, int level)
    {
        GetChild.Object(card, bar, "lock")?.SetActive(!open);
        GetChild.Text(card, bar, "lockTitle")?.Configure(title => title.Content = $"{ScriptLocalization.Level} {level}").SetActive(!open);
    }
}
