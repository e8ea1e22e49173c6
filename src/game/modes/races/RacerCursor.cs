/*
 * Keeps one rider's state through a race and passes each change on to the row, marker and progress
 * point that show it. A rider begins with reset, is given a place by showPlace while racing, and
 * leaves through finish or eliminate, which both go through end. RivalMarker places itself over a
 * bike from the camera's view, and RaceResultRow holds the parts of a results card.
 */
namespace Nearpass.Game;

/// <summary>One rider during a race, with the row, marker and point that show them.</summary>
public sealed class RacerCursor(int id, RacerData rider, RankingRow row, RivalMarker marker, Image progressPoint)
{
    /// <summary>A rival rides the one, an online opponent the other.</summary>
    public AIController? aiController;

    public CarController? ghost;
    public float finalTime;

    /// <summary>0 until the rider is placed.</summary>
    public int finalPos;

    /// <summary>
    /// Set together with raceEnded by eliminate. An eliminated rider no longer counts as being
    /// ahead of others, but its finalPos still keeps that place taken.
    /// </summary>
    public bool eliminated;
    public bool raceEnded;

    /// <summary>0 is the player.</summary>
    public int id { get; } = id;

    public RacerData rider { get; } = rider;

    public RacerLabels label => rider.label;

    /// <summary>As it is shown: the player's own may hold anything.</summary>
    public string name => Markup.Escape(rider.avatar.name);

    public RankingRow row { get; } = row;

    public RivalMarker marker { get; } = marker;

    public Image progressPoint { get; } = progressPoint;

    public bool isPlayer => id == 0;

    public bool isRacing => !raceEnded && !eliminated;

    /// <summary>In km.</summary>
    public float distance =>
        isPlayer ? GameController.carController.getDistance() : ghost?.getDistance() ?? aiController?.getDistance() ?? 0;

    /// <summary>
    /// Null until a ghost or an AI bike is attached, and the panel then hides the marker.
    /// </summary>
    public Vector3? rivalPosition => ghost?.getPosition() ?? aiController?.aiTransform.Position;

    public void reset()
    {
        (eliminated, raceEnded, finalTime, finalPos) = (false, false, 0, 0);
        // The marker's object is switched on but stays invisible until hoverOver raises the alpha.
        marker.cursorGroup.Alpha = 0;
        marker.SetActive(true);
        progressPoint.SetActive(true);
        row.cross.SetActive(false);
        row.flag.SetActive(false);
        row.paint(isPlayer ? GameColors.racePlayerColor : Color.White);
    }

    public void finish(int place, float time)
    {
        end(place, time);
        row.flag.SetActive(true);
    }

    public void eliminate(int place, float time)
    {
        // The place is fixed first, then the row is crossed out and repainted. The progress point
        // stays hidden afterwards because the panel updates only riders that are still racing.
        end(place, time);
        eliminated = true;
        progressPoint.SetActive(false);
        row.cross.SetActive(true);
        row.paint(GameColors.raceEliminatedColor);
        // Does nothing for a rider without an AI bike, such as the player.
        aiController?.isActive = false;
    }

    public void showPlace(int place)
    {
        row.position.Content = marker.rank.Content = place.ToString();
        // Place 1 is sibling index 0, so the order of the rows follows the ranking.
        row.Object.SiblingIndex = place - 1;
    }

    /// <summary>
    /// Shared by finish and eliminate, and called alone when a timed race runs out, where the row
    /// gets neither flag nor cross. Once raceEnded is set, the panel stops updating this rider.
    /// </summary>
    public void end(int place, float time)
    {
        (finalPos, finalTime, raceEnded) = (place, time, true);
        marker.SetActive(false);
    }
}

/// <summary>A rider's row in the ranking list.</summary>
public sealed class RankingRow : Component
{
    public Text name = null!;
    public Text position = null!;
    public Image photo = null!;
    public Image leftBg = null!;
    public Image rightBg = null!;
    public SceneObject flag = null!;
    public SceneObject cross = null!;

    public void paint(Color color) => name.Color = position.Color = leftBg.Color = rightBg.Color = color;
}

/// <summary>The place that floats over a rival's bike.</summary>
public sealed class RivalMarker : Component
{
    const float LargestScale = 0.9f;
    const float HeightOverBike = 2;

    public FadeGroup cursorGroup = null!;
    public Text rank = null!;

    public void hoverOver(Vector3 bike, Camera camera, float fullSizeWithin)
    {
        var seen = camera.ToViewport(bike + new Vector3(0, HeightOverBike, 0));
        // Z is the depth in front of the camera. At 0 or less the bike is not in view and nearness
        // is 0, which also avoids dividing by zero. With full size within 15, a bike 30 away gives
        // 0.5 and one 10 away is held at 1.
        float nearness = seen.Z > 0 ? Maths.Clamp01(fullSizeWithin / seen.Z) : 0;
        // Only tilt beyond 45 degrees counts: at 60 degrees 15 remain, and the marker shifts by 45
        // * sin(15°), about 11.6.
        float tilt = MathF.Max(MathF.Abs(Maths.DeltaAngle(0, Object.LocalEulerAngles.Z)) - 45, 0);
        Object.Frame.AnchorMin = Object.Frame.AnchorMax = new Vector2(Maths.Clamp01(seen.X), seen.Y);
        Object.Frame.Position = new Vector2(0, 45 * MathF.Sin(tilt * Maths.DegreesToRadians));
        // The scale stops at 0.9 while the alpha still goes up to 1.
        Object.LocalScale = new Vector3(MathF.Min(nearness, LargestScale));
        cursorGroup.Alpha = nearness;
    }
}

/// <summary>A rider's card on the results screen.</summary>
public sealed class RaceResultRow : Component
{
    public Image photo = null!;
    public Text name = null!;
    public Image number = null!;
    public Text time = null!;
    public Image stars = null!;
    public Image flag = null!;
    public Text level = null!;
    public Image car = null!;
    public Text pr = null!;
    public SceneObject youwin = null!;
    public SceneObject youlose = null!;
    public Image numberbg = null!;
    public Image frame = null!;
    public SceneObject glow = null!;
}
