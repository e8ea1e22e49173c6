/*
 * Names fixed colours in one place so that screens can share them. Components run from 0 to 1, and
 * some are written as a byte value over 255. Several names hold equal values, such as coinColor
 * and avatarSelectedColor, yet each is its own field, so changing one leaves the others alone.
 */
namespace Nearpass.Game;

/// <summary>The colours that the rules give to the interface.</summary>
public static class GameColors
{
    public static readonly Color avatarSelectedColor = new(1, 0.77f, 0);
    public static readonly Color coinColor = new(1, 0.77f, 0);
    public static readonly Color ticketColor = new(0.224f, 0.706f, 0.29f);
    public static readonly Color levelColor = new(0, 0.729f, 1);
    public static readonly Color valueIncreaseColor = new(0.21f, 0.7f, 0.15f);
    public static readonly Color valueDecreaseColor = new(0.76f, 0.03f, 0);
    /// <summary>
    /// Current, active and done points share one blue, about (0.10, 0.36, 0.71). The f matters: 26
    /// / 255 in whole numbers would be 0.
    /// </summary>
    public static readonly Color racePointCurrent = new(26 / 255f, 92 / 255f, 180 / 255f);
    public static readonly Color racePointActive = new(26 / 255f, 92 / 255f, 180 / 255f);
    public static readonly Color racePointDone = new(26 / 255f, 92 / 255f, 180 / 255f);
    public static readonly Color racePointLocked = new(0.5f, 0.5f, 0.5f);
    public static readonly Color racePointLine = new(17 / 255f, 165 / 255f, 25 / 255f);
    public static readonly Color onlinePointActive = new(0.431f, 0.706f, 0.165f);
    public static readonly Color onlinePointLocked = new(0.431f, 0.549f, 0.314f);
    /// <summary>
    /// The one colour here with a fourth component, which makes it half transparent.
    /// </summary>
    public static readonly Color onlinePointLine = new(0.5f, 0.5f, 0.5f, 0.5f);
    public static readonly Color racerBgEmpty = new(0.215f, 0.24f, 0.259f);
    public static readonly Color racePlayerColor = new(1, 0.7f, 0);
    public static readonly Color raceEliminatedColor = new(1, 0, 0);
    public static readonly Color racerWinnerColors = new(1, 0.7f, 0);
    public static readonly Color racerLoserColors = new(0.8f, 0.8f, 0.8f);
    public static readonly Color grayColor = new(0.65f, 0.65f, 0.65f);
    public static readonly Color popupButtonYellow = new(0.26f, 0.19f, 0);
    /// <summary>
    /// Full white, whatever the name says.
    /// </summary>
    public static readonly Color popupButtonGray = new(1, 1, 1);
    public static readonly Color vipColor = new(0.643f, 0.329f, 1);
    public static readonly Color vipBgColor = new(0.847f, 0.714f, 1);
}
