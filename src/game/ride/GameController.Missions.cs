/*
 * Runs the rules of a mission during the ride and ends it when they are met or broken.
 * updateMission feeds the ride's statistics to the rules, shows those that the mission asks about,
 * and then reads the verdict. A failed mission is paid out at once, while a completed one goes
 * through displayMissionComplete, which waits a moment and advances the mission number first. Both
 * claim the end before anything else, so a crash meanwhile cannot end the ride a second time.
 */
namespace Nearpass.Game;

public sealed partial class GameController
{
    /// <summary>The ride time of a mission.</summary>
    public static float elapsedTimeFromStartGame;

    public bool isMissionFinished;

    public void continueNextMission()
    {
        showLoading();
        carController.resetCar();
        trafficController.resetTraffic();
        missionsUIController.UpdateMissionBar();
        // Null sends the player to the main menu instead of into another ride.
        var mission = MissionsManager.instance.GetCurrentMission();
        mission?.selectRide();
        Scene.Load(mission is null ? "mainmenu" : "game");
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 59.9 seconds reach the rules as 59. The time left goes
    /// in unclamped and can turn negative, whereas the display stops at 0.
    /// </summary>
    static void feed(MissionRules rules, float secondsLeft)
    {
        rules.SetScore((int)selfScore);
        rules.SetElapsedTime((int)elapsedTimeFromStartGame);
        rules.SetTimeLeft((int)secondsLeft);
        rules.SetNitroUsed(isNitroUsed ? 1 : 0);
        rules.SetBrakeUsed(isBrakeUsed ? 1 : 0);
        rules.SetDistance((int)carController.metresRidden);
        rules.SetWrongLaneTime((int)finalWrongLaneDuration);
        rules.SetTotalNearPassCount(finalNearPassCount);
        rules.SetNearPassBusCount(nearPassBusCount);
        rules.SetNearPassTruckCount(nearPassTruckCount);
    }

    /// <summary>
    /// Gives null for a rule that has nothing to show. Several rules share one display key, so if a
    /// mission holds two of them, the later one in the array is written last.
    /// </summary>
    static (string Type, int Value)? statisticOf(RuleType rule, float secondsLeft) => rule switch
    {
        RuleType.ElapsedTime => ("time_left", (int)elapsedTimeFromStartGame),
        RuleType.TimeLeft => ("time_left", Math.Max(0, (int)secondsLeft)),
        RuleType.WrongLaneTime => ("wrong_lane_time", (int)finalWrongLaneDuration),
        RuleType.TotalNearPassCount => ("near_pass", finalNearPassCount),
        RuleType.NearPassBusCount => ("near_pass", nearPassBusCount),
        RuleType.NearPassPoliceCount => ("near_pass", nearPassTruckCount),
        RuleType.EliminatePolice => ("eliminate_police", eliminatedPolice),
        RuleType.NearPassWhileWheelie => ("near_pass", nearPassWhileWheelieCount),
        _ => null,
    };

    void updateMission()
    {
        elapsedTimeFromStartGame += Time.Delta;
        if (isOver || gameStatus == GameStatus.PAUSED || MissionsManager.instance.GetCurrentMission() is not { rules: var rules })
            return;

        // The rule is given in minutes: a value of 2 makes 120 seconds, so after 45.5 seconds 74.5
        // are left, which feed passes on as 74.
        float secondsLeft = rules.GetRuleValue(RuleType.TimeLeft) * 60 - elapsedTimeFromStartGame;
        feed(rules, secondsLeft);
        foreach (var (rule, _) in rules.GetRulesArray())
        {
            if (statisticOf(rule, secondsLeft) is var (type, value))
                missionsUIController.SetMissionStats(type, value);
        }

        var status = rules.GetMissionsStatus();
        if (status == MissionStatus.Unfinished)
            return;
        claimEnd();
        isMissionFinished = true;
        carController.stopCar();
        missionsUIController.SetCurrentMissionsIcon(status == MissionStatus.Finished ? "iconCheck" : "iconFailed");
        if (status == MissionStatus.Finished)
            Run(displayMissionComplete());
        else
            endMission(completed: false);
    }

    Steps displayMissionComplete()
    {
        // Raised here because payOut raises it only for a ride without a completed mission.
        gameEnded.Raise();
        displayFlagAnimation();
        inGameController.hideUI();
        yield return Wait.Seconds(EndDelay);
        DataController.instance.currentMissionId++;
        endMission(completed: true);
    }

    void endMission(bool completed)
    {
        TrafficController.hideTraffic();
        payOut(completed);
        MenuSoundController.play(completed ? AudioType.AUDIENCE_WIN : AudioType.AUDIENCE_LOSE);
    }
}
