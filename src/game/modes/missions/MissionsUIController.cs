/*
 * Shows the current mission during its ride: title, state icon and rows of counters. Awake pairs
 * each row with its text, and Start shows the bar for mission rides alone and fills it. Callers
 * name icons and rows by strings. The setters for title, icon and counters do nothing while the
 * container is inactive, so the bar has to be shown before they are called.
 */
namespace Nearpass.Game;

/// <summary>The mission's title, state and counters during its ride.</summary>
public sealed class MissionsUIController : Singleton<MissionsUIController>
{
    public SceneObject missionsContainer = null!;
    public Text title = null!;
    public Image iconCheck = null!, iconRocket = null!, iconFailed = null!;

    /// <summary>The first text of each row is its value.</summary>
    public SceneObject statTimeLeft = null!, statNearPass = null!, wrongLaneTime = null!, eliminatedPoliceCount = null!;

    readonly Dictionary<SceneObject, Text> values = [];

    bool isShown => missionsContainer.IsActiveSelf;

    public void UpdateMissionBar()
    {
        if (MissionsManager.instance.GetCurrentMission() is not { } mission)
            return;
        SetCurrentMissionsTitle(mission.title);
        SetCurrentMissionsIcon(nameof(iconRocket));
    }

    public void SetCurrentMissionsTitle(string text)
    {
        if (isShown)
            title.Content = text;
    }

    public void SetCurrentMissionsIcon(string name)
    {
        if (!isShown)
            return;
        // At most one icon matches, and an unknown name turns all three off.
        iconCheck.Enabled = name == nameof(iconCheck);
        iconRocket.Enabled = name == nameof(iconRocket);
        iconFailed.Enabled = name == nameof(iconFailed);
    }

    /// <summary>The first call for a key only brings up its row.</summary>
    public void SetMissionStats(string key, int value)
    {
        if (!isShown || rowOf(key) is not { } row)
            return;
        if (row.IsActiveSelf)
            values[row].Content = value.ToString();
        row.SetActive(true);
    }

    public void ShowMissionStats(bool flag)
    {
        // True changes nothing here, since rows come up singly through SetMissionStats or
        // EnableStat.
        if (flag || !isShown)
            return;
        foreach (var row in values.Keys)
            row.SetActive(false);
    }

    public void ShowMissionBar(bool flag) => missionsContainer.SetActive(flag && MissionsManager.instance.GetCurrentMission() is not null);

    public void EnableStat(string key, bool flag)
    {
        // Other keys are ignored. rowOf knows both of these, which is why its result needs no null
        // check.
        if (key is "time_left" or "near_pass")
            rowOf(key)!.SetActive(flag);
    }

    protected override void Awake()
    {
        // Hidden rows must be searched too, or their text would not be found. A row without any
        // text makes First throw here.
        foreach (var row in (SceneObject[])[statTimeLeft, statNearPass, wrongLaneTime, eliminatedPoliceCount])
            values[row] = row.GetInChildren<Text>(includeHidden: true).First();
    }

    protected override void OnEnable() => Listen(Localization.LanguageChanged, UpdateMissionBar);

    protected override void Start()
    {
        Enabled = ApplicationController.currentGameType == GameType.Missions;
        missionsContainer.SetActive(Enabled);
        // Has to follow the line above, because the title and icon setters skip an inactive
        // container.
        UpdateMissionBar();
    }

    SceneObject? rowOf(string key) => key switch
    {
        "time_left" => statTimeLeft,
        "near_pass" => statNearPass,
        "wrong_lane_time" => wrongLaneTime,
        "eliminate_police" => eliminatedPoliceCount,
        _ => null,
    };
}
