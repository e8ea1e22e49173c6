/*
 * Settles a race once it ends. endRacing places the riders still on the road, decides the win and
 * the bonus, counts the win or loss, and leads to either the offer to skip the race or the
 * results. displayRaceEnd then shows the results and moves the career on, also for a skipped race,
 * which gets there without being counted by countWin.
 */
using Saved = Nearpass.Game.DataController.Saved;

namespace Nearpass.Game;

public sealed partial class RacingUIController
{
    const int LossesBeforeSkipOffer = 2;

    public override void endRacing(RaceState state)
    {
        // Lets a second call pass without effect once the ride is over or while the extra life
        // screen is open.
        if (GameController.isOver || ExtraLifeUIController.isOpen)
            return;
        // Riders are placed one at a time, and each finish takes its place. Two riders level at
        // place 2 therefore end up with 2 and 3.
        foreach (var cursor in racerCursors.Where(cursor => !cursor.raceEnded))
            cursor.finish(getRacePosition(cursor), timeOfUnfinished(cursor));

        // Win is a win whatever the place, None is decided by who holds place 1, and any other
        // state is a loss.
        isWin = state == RaceState.Win || (state == RaceState.None && getRacerCursorForFinalPosition(1) == player);
        // A forced win passes a time of 0, which meets a time goal. The nitro and crash goals are
        // still judged by the ride.
        isBonusWin = isWin && meetsBonusGoal(state == RaceState.Win ? 0 : player.finalTime);
        if (isWin)
            countWin();

        // countLoss changes the stored count, so it stands after !isWin and before the boss test:
        // wins are not counted, and losses to a boss are, though they bring no offer.
        if (!isWin && countLoss() >= LossesBeforeSkipOffer && currentRace.raceMode != RaceMode.Boss)
            ExtraLifeUIController.instance.display(skipRace: true);
        else
            GameController.instance.displayRaceEnd(skipRace: false);
    }

    /// <summary>Opens the results. A skipped race counts as won, without its bonus.</summary>
    public void displayRaceEnd(bool skipRace)
    {
        if (skipRace)
            (isWin, isBonusWin) = (true, false);
        var career = RacingController.instance;
        Saved.villageRaceOpened[career.currentMap.lastRaceId + 1].IsSet = true;
        showResults(isWin);

        // At once, so that a player who hurries on is paid and moved on all the same.
        career.lastPlayedRaceID = career.currentMap.lastRaceId;
        // Must follow the line that stores lastPlayedRaceID, since setToNextRace can raise
        // lastRaceId.
        if (isWin && currentRace.racingType == RacingType.NormalRacing)
            career.setToNextRace();
    }

    /// <summary>A rival is given the time that it would need at its top speed.</summary>
    float timeOfUnfinished(RacerCursor cursor)
    {
        if (currentRace.raceMode == RaceMode.Elimination)
            return GameController.gameTime;
        // Kilometres left over top speed, times 3600, gives seconds: 0.5 km at 120 adds 15 to the
        // current time. A rider without a moving AI bike gets 0.
        return cursor.aiController is { topSpeed: > 0 } bike
            ? GameController.gameTime + MathF.Max(0, totalRaceDistance / 1000 - cursor.distance) / bike.topSpeed * 3600
            : 0;
    }

    bool meetsBonusGoal(float finishTime) => currentRace.bonusType switch
    {
        RaceBonusType.WhenFinishInTime => finishTime <= currentRace.bonusTime,
        RaceBonusType.WhenNotUseNitro => !GameController.isNitroUsed,
        RaceBonusType.WhenDoNotCrash => GameController.crashCount == 0,
        _ => false,
    };

    void countWin()
    {
        var profile = DataController.instance;
        if (currentRace.racingType == RacingType.DailyRacing)
        {
            int day = RacingController.instance.currentBonusDay;
            profile.addTickets(DailyBonusController.ticketsOfDay(day));
            profile.lastClaimedDailyBonusDayNumber = day;
            // Sets the next bonus to the start of the following calendar day.
            profile.nextBonusDate = Time.Calendar.Date.AddDays(1);
        }
        profile.wins++;
    }

    /// <returns>How often this race has now been lost. Only career races are counted.</returns>
    int countLoss()
    {
        // Returning 0 also keeps daily and customized races below the number of losses that brings
        // the skip offer.
        if (currentRace.racingType != RacingType.NormalRacing)
            return 0;
        DataController.instance.addLoseRaceForRace(ApplicationController.currentLevelType, currentRace.id);
        return DataController.instance.getLoseRaceCountForRace(ApplicationController.currentLevelType, currentRace.id);
    }

    /// <summary>
    /// The rating includes the race's difficulty: a bike rated 300 shows 335 at difficulty 0.5.
    /// </summary>
    protected override void fillRival(RaceResultRow row, RacerData rider) =>
        (row.level.Content, row.car.Picture, row.pr.Content) = ("", rider.vehiclePhoto, $"{rider.ratingIn(currentRace)}");
}
