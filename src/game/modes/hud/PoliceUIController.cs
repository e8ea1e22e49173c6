/*
 * Shows the state of a police chase while it runs. Start reads the game type once to decide
 * whether the panel is shown and enabled. Update then asks TrafficController for the distance and
 * the car counts of the three levels, and GameController for the number eliminated, and keeps no
 * state between calls.
 */
namespace Nearpass.Game;

/// <summary>The panel of a police chase.</summary>
public sealed class PoliceUIController : Singleton<PoliceUIController>
{
    /// <summary>How far behind the bike a police car's lights begin to show.</summary>
    const float LightsReach = 80;

    public SceneObject policeContainer = null!;
    public FadeGroup policeLights = null!;
    public Image difficultyFG = null!;
    public Text difficultyLabel = null!;
    public Text eliminatedValueLabel = null!;
    public SceneObject police1 = null!, police2 = null!, police3 = null!;
    public Text police1Value = null!, police2Value = null!, police3Value = null!;

    protected override void Start()
    {
        Enabled = ApplicationController.currentGameType == GameType.Police;
        policeContainer.SetActive(Enabled);
    }

    protected override void Update()
    {
        var traffic = TrafficController.instance;
        float distance = traffic.getPoliceDistance(out int level1Count, out int level2Count, out int level3Count);
        // Full at distance 0, half at 40 and gone from 80 on. The clamp keeps a larger distance
        // from giving a negative alpha.
        policeLights.Alpha = Maths.Clamp01((LightsReach - distance) / LightsReach);
        difficultyFG.FillAmount = traffic.policeDifficulty;
        // The cast drops the fraction, so a difficulty of 0.57 fills 57 percent of the bar and
        // reads 5.
        difficultyLabel.Content = ((int)(traffic.policeDifficulty * 10)).ToString();
        eliminatedValueLabel.Content = GameController.eliminatedPolice.ToString();
        showCount(police1, police1Value, level1Count);
        showCount(police2, police2Value, level2Count);
        showCount(police3, police3Value, level3Count);
    }

    static void showCount(SceneObject row, Text value, int count)
    {
        row.SetActive(count > 0);
        value.Content = count.ToString();
    }
}
