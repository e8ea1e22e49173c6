/*
 * Ranks the riders of a race by distance and shows it as list rows, points on a bar and floating
 * markers. SetPlayers comes first and fills racerCursors, with the player at index 0. resetRanking
 * then takes the race's length and puts the riders back to their starting state.
 * UpdateRacerCursors goes over those still racing, works out each place and finishes a rider who
 * has covered the distance. When that rider is the player, it calls endRacing, which
 * RacingUIController overrides.
 */
namespace Nearpass.Game;

/// <summary>What a race against rivals and an online race share: the ranking, the progress bar, the markers and the finish.</summary>
public abstract partial class RacePanel<T> : Singleton<T> where T : RacePanel<T>
{
    public const float progressBarSize = 254;

    const float PlayerRowWidth = 350;

    /// <summary>In km: how far ahead a rival still wears a marker.</summary>
    const float MarkerRange = 0.15f;

    /// <summary>In km: how far ahead and behind the bar reaches in a race without a finish line.</summary>
    const float BarReach = 0.5f;

    public SceneObject racingContainer = null!;
    public SceneObject racingProgress = null!;
    public SceneObject progressEnd = null!;

    /// <summary>Hidden templates, copied beside themselves for each rider.</summary>
    public SceneObject listItem = null!, racerCursor = null!, progressPoint = null!;

    public Text playerPosition = null!;
    public Text titleLabel = null!;
    public Picture playerPointer = null!;
    public RacerCursor[] racerCursors = [];

    /// <summary>In metres; 0 without a finish line.</summary>
    protected float totalRaceDistance { get; private set; }

    /// <summary>In metres from the camera.</summary>
    protected virtual float markerFullSizeWithin => 15;

    protected RacerCursor player => racerCursors[0];

    public static string timeToString(float time)
    {
        // Rounding to whole milliseconds comes first because a float often lies just under its
        // decimal: 1.15 is held as 1.1499999, and cutting it would show 14 hundredths instead of
        // 15. The hundredths themselves are cut, so 83.456 gives 01:23:45.
        var span = TimeSpan.FromMilliseconds((long)Math.Round(time * 1000.0));
        return $"{span.Minutes:00}:{span.Seconds:00}:{span.Milliseconds / 10:00}";
    }

    public RacerCursor? getRacerCursorForFinalPosition(int position)
    {
        // Places count from 1. An unplaced rider has finalPos 0, so a place that nobody holds yet
        // gives null.
        foreach (var cursor in racerCursors)
        {
            if (cursor.finalPos == position)
                return cursor;
        }
        return null;
    }

    protected void SetPlayers(IEnumerable<RacerData> rivals)
    {
        racingContainer.SetActive(true);
        // The player is prepended, and Select passes the index on as the id, so id 0 is the player
        // and ids match places in the array.
        racerCursors = [.. rivals.Prepend(RacingController.instance.getPlayerData()).Select(addRider)];
        player.row.Object.Frame.Width = PlayerRowWidth;
        (player.progressPoint.Picture, player.progressPoint.Color) = (playerPointer, GameColors.racePlayerColor);
        // Copies are made in rider order, so the player's point comes first among them until this
        // asks for the last place.
        player.progressPoint.Object.SiblingIndex = int.MaxValue;
        racingProgress.SetActive(true);
    }

    protected void resetRanking(float raceDistance)
    {
        totalRaceDistance = raceDistance;
        playerPosition.Content = "0";
        progressEnd.SetActive(totalRaceDistance > 0);
        // With four riders, ids 3, 2, 1, 0 get places 1, 2, 3, 4, so the player starts last. Going
        // in reverse sets the sibling indexes in rising order, and no row is pushed away by a
        // later one.
        foreach (var cursor in racerCursors.Reverse())
        {
            cursor.reset();
            cursor.showPlace(racerCursors.Length - cursor.id);
        }
    }

    protected void UpdateRacerCursors()
    {
        if (player.isRacing)
            playerPosition.Content = getRacePosition(player).ToString();
        foreach (var cursor in racerCursors)
        {
            // Tested again for each rider, because the player's finish earlier in the loop can end
            // the race for the rest.
            if (cursor.isRacing)
                UpdateCursor(cursor, getRacePosition(cursor));
        }
    }

    /// <summary>The rider's place by distance, or the next one that no finisher holds.</summary>
    protected int getRacePosition(RacerCursor rider)
    {
        // Riders at the same distance get the same place here. If nobody is further on but places
        // 1 and 2 are already held, the result is 3.
        int place = 1;
        foreach (var other in racerCursors)
        {
            if (!other.eliminated && other.distance > rider.distance)
                place++;
        }
        while (getRacerCursorForFinalPosition(place) is not null)
            place++;
        return place;
    }

    void UpdateCursor(RacerCursor cursor, int racePos)
    {
        if (GameController.gameStatus == GameStatus.INGAME)
            cursor.showPlace(racePos);
        // Distances are in km and the race's length in metres, hence the 1000. A length of 0
        // switches the finish off.
        if (totalRaceDistance > 0 && cursor.distance * 1000 >= totalRaceDistance)
            racerReachedFinish(cursor, racePos);

        float lead = cursor.distance - player.distance;
        // With a finish line this is the share of the race covered: 1.5 km of 3000 m gives 0.5, or
        // 127 on the bar. Without one the player stays at 0.5, and a rival 0.25 km ahead is at
        // 0.75, or 190.5.
        float along = totalRaceDistance > 0 ? cursor.distance * 1000 / totalRaceDistance : lead + BarReach;
        var point = cursor.progressPoint.Object;
        point.SetActive(totalRaceDistance > 0 || MathF.Abs(lead) < BarReach);
        if (point.IsActiveSelf)
            point.LocalPosition = point.LocalPosition with { X = along * progressBarSize };

        // The player's own lead is 0 and passes the range test, so only a null rivalPosition hides
        // that marker.
        if (lead is >= 0 and <= MarkerRange && cursor.rivalPosition is { } bike && Camera.Main is { } camera)
            cursor.marker.hoverOver(bike, camera, markerFullSizeWithin);
        else
            cursor.marker.cursorGroup.Alpha = 0;
    }

    void racerReachedFinish(RacerCursor cursor, int place)
    {
        // The place must be stored before endRacing, which reads it to tell a win from a loss.
        cursor.finish(place, GameController.gameTime);
        if (cursor.isPlayer)
            endRacing(RaceState.None);
    }

    static TPart copyOf<TPart>(SceneObject template) where TPart : class => template.Copy(template.Parent).Require<TPart>();

    RacerCursor addRider(RacerData rider, int id)
    {
        var cursor = new RacerCursor(id, rider, copyOf<RankingRow>(listItem), copyOf<RivalMarker>(racerCursor),
            copyOf<Image>(progressPoint));
        cursor.row.name.Content = cursor.name;
        cursor.row.photo.Picture = rider.avatar.photo;
        cursor.progressPoint.Color = rider.avatar.color;
        return cursor;
    }
}
