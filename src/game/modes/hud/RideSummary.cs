/*
 * Gives result screens a common set of labels, which a subclass fills through showFinalValues once
 * GameController's final values are settled.
 */
namespace Nearpass.Game;

/// <summary>A screen that lists what the ride has come to.</summary>
public abstract class RideSummary<T> : Singleton<T> where T : RideSummary<T>
{
    public SceneObject container = null!;
    public SceneObject wrongLaneRowGO = null!;
    public Text scorePointsLabel = null!;
    public Text distancePointsLabel = null!;
    public Text nearpassPointsLabel = null!;
    public Text highspeedPointsLabel = null!;
    public Text frontliftPointsLabel = null!;
    public Text wronglanePointsLabel = null!;

    /// <summary>
    /// Comparing with true turns a missing instance into false, so this can be asked before the
    /// screen exists.
    /// </summary>
    public static bool isOpen => existing?.container.IsActive == true;

    protected void showFinalValues()
    {
        // Only the row's visibility depends on the lane type; its label is filled below either
        // way.
        wrongLaneRowGO.SetActive(ApplicationController.currentLaneType == LaneType.Twoway);
        scorePointsLabel.Content = $"{GameController.finalScore:N0}";
        distancePointsLabel.Content = $"{GameController.finalDistance:0.0} KM";
        nearpassPointsLabel.Content = $"{GameController.finalNearPassCount}";
        highspeedPointsLabel.Content = $"{GameController.getFinalHighSpeed()} {ScriptLocalization.seconds}";
        frontliftPointsLabel.Content = $"{GameController.getFinalFrontLift()} {ScriptLocalization.seconds}";
        wronglanePointsLabel.Content = $"{GameController.getFinalWrongLane()} {ScriptLocalization.seconds}";
    }
}
