/*
 * Fills the panel that describes the selected career race. setCurrentRaceInfo() reads the race
 * from racing.currentMap.currentRaceId, so selectRace() has to run before it. Prize, bonus, rivals
 * and the start button follow from comparing the race's id with the map's lastRaceId, which is the
 * id of the next race to win. Nothing is cached, so the method can run again when the language or
 * the speed unit changes.
 */
namespace Nearpass.Game;

public sealed partial class MapController
{
    const int UpgradeHintRace = 2;

    public SceneObject raceInfoContainer = null!, raceButton = null!, raceDone = null!, raceLocked = null!, mapGarageUpgrade = null!;

    /// <summary>Holds the ten icons of a race's conditions, by name.</summary>
    public SceneObject iconsContainer = null!;

    public Image raceIcon = null!, bossBg = null!, bossPhoto = null!, bossStars = null!;
    public Text raceMode = null!, raceComment = null!, distanceLabel = null!, distance = null!;
    public Text prizeCoin = null!, bonusComment = null!, bonusCoin = null!, timedLabel = null!, bossName = null!;
    public Slider difficultyBar = null!;
    public SceneObject timedBg = null!;
    public Image[] racerBg = [], racerPhoto = [];

    /// <summary>
    /// 75 seconds give "01:15". Whole hours are dropped, so the text suits times below one hour.
    /// </summary>
    public static string timeToString(float seconds) => $"{TimeSpan.FromSeconds(seconds):mm\\:ss}";

    public void setCurrentRaceInfo()
    {
        // Closes the other panels, and with them a running opponent search, unless this panel is
        // open already.
        showAlone(raceInfoContainer);
        var map = racing.currentMap;
        var race = map.races[map.currentRaceId];
        raceIcon.Picture = spriteOf(race.raceMode);
        (raceMode.Content, raceComment.Content) = (race.title, race.modeComment);
        (distanceLabel.Phrase, distance.Content) = race.raceMode == RaceMode.Elimination
            ? (Term.time, $"{race.time} {ScriptLocalization.seconds}")
            : (Term.distance, profile.speedUnitKMH ? $"{race.distance / 1000f} KM" : $"{race.distance / Units.MetresPerMile} MI");
        showConditions(race);
        difficultyBar.Value = race.difficulty * 10;

        // With lastRaceId 3, race 2 is done, race 4 is ahead, and race 3 is neither: it is the one
        // to win next.
        bool isDone = race.id < map.lastRaceId;
        bool isAhead = race.id > map.lastRaceId;
        // The last race of the City also counts as taken once the whole map is complete, whatever
        // its bonus flag says.
        bool isBonusTaken = profile.getRaceBonusState(currentMap, race.id)
            || (currentMap == LevelType.City && map.isComplete && race.id == map.races.Length - 1);
        prizeCoin.Content = $"{(isDone ? 0 : race.prizeCoin)}©";
        // For a bonus of 200 the label reads "+200©" while the race prize is still to be won as
        // well, "200©" when only the bonus is left, and "0©" once it is taken.
        bonusCoin.Content = isBonusTaken ? "0©" : $"{(isDone ? "" : "+")}{race.bonusCoin}©";
        bonusComment.Content = race.bonusComment;
        showRivals(race, isAhead);

        // A win in an area that is not open yet would pay nothing and count for nothing.
        var state = map.isClosed ? raceLocked : isBonusTaken && !isAhead ? raceDone : raceButton;
        // Exactly one badge stays on. A closed area outranks the rest, and a race that is won but
        // has its bonus open keeps the start button.
        foreach (var badge in (SceneObject[])[raceButton, raceDone, raceLocked])
            badge.SetActive(badge == state);
        // The upgrade hint belongs to the third race of the Village, as ids start at 0, and only
        // while that race is the next one.
        bool needsUpgrade = currentMap == LevelType.Village && race.id == UpgradeHintRace && race.id == map.lastRaceId;
        mapGarageUpgrade.SetActive(needsUpgrade && profile.shouldDisplayTrainerForUpgrade);
    }

    void showConditions(RaceData race)
    {
        (string Icon, bool Holds)[] conditions =
        [
            ("day", race.weatherType == WeatherType.Day),
            ("evening", race.weatherType == WeatherType.Evening),
            ("night", race.weatherType == WeatherType.Night),
            ("sunny", !race.rain && !race.snow),
            ("snow", race.snow),
            ("rain", race.rain),
            ("police", race.policeRate > 0),
            ("noPolice", race.policeRate <= 0),
            ("traffic", race.trafficRate > 0),
            ("noTraffic", race.trafficRate <= 0),
        ];
        // The conditions come in groups that leave one icon each for time of day, police and
        // traffic. Rain and snow are separate flags, and "sunny" needs both to be off.
        foreach (var (icon, holds) in conditions)
            GetChild.Object(iconsContainer, icon)?.SetActive(holds);
    }

    void showRivals(RaceData race, bool isAhead)
    {
        timedBg.SetActive(race.raceMode == RaceMode.Timed);
        // Written for every mode, but its background above is switched on only for timed races.
        timedLabel.Content = timeToString(race.time);
        bossBg.SetActive(race.raceMode == RaceMode.Boss);
        if (race.raceMode == RaceMode.Boss)
        {
            // This can be the player's own data, see bossOf(). The name is escaped so that signs
            // in it are not read as markup by the label.
            var boss = bossOf(race);
            Areas.showBoss(bossPhoto, boss, isAhead);
            (bossBg.Color, bossName.Content, bossStars.Picture) = (boss.avatar.color, Markup.Escape(boss.avatar.name), boss.stars);
        }
        for (int slot = 0; slot < racerBg.Length; slot++)
        {
            // Slots beyond the race's racers get no rival: with 3 slots and 2 racers, the third
            // shows the empty colour and no photo.
            var rival = slot < race.racers.Length ? racing.getRacerDataFromName(race.racers[slot]).avatar : null;
            racerBg[slot].SetActive(race.raceMode is not (RaceMode.Timed or RaceMode.Boss));
            racerBg[slot].Color = rival?.color ?? GameColors.racerBgEmpty;
            racerPhoto[slot].SetActive(rival is not null);
            racerPhoto[slot].Picture = rival?.avatar;
        }
    }
}
