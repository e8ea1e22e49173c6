namespace Nearpass.Game;

/// <summary>What the overlays that darken all but one control have in common. Everything is in canvas units.</summary>
static class Spotlighting
{
    public static Vector2 middleOf(Node target) => target.Object.Frame.CanvasRect.Center;

    /// <summary>
    /// A point in shares of the screen's width, with y measured as if the screen were a square as wide as it is, centred on it.
    /// Away from the middle row, the wider the screen the nearer the middle this lies.
    /// </summary>
    public static Vector2 squareFraction(Vector2 spot) =>
        new(spot.X / Ui.Size.X, (spot.Y + (Ui.Size.X - Ui.Size.Y) / 2) / Ui.Size.X);

    /// <summary>From a spotlight to a place beside it, on the side that has more room.</summary>
    public static Vector2 offsetBeside(Vector2 spot, float radius) =>
        new((radius + 110) * (spot.X > Ui.Size.X / 2 ? -1 : 1), (radius + 43) * (spot.Y > Ui.Size.Y / 2 ? -1 : 1));

    /// <summary>Centres the light on a spot with a circle twice the screen's width, which leaves nothing dark.</summary>
    public static void openWide(this Spotlight light, Vector2 spot)
    {
        Tween.StopAll(light);
        (light.Center, light.Radius) = (spot, 2 * Ui.Size.X);
    }

    /// <summary>Narrows the light from the whole screen down to the circle.</summary>
    public static void closeIn(this Spotlight light, Vector2 spot, float radius, float seconds)
    {
        light.openWide(spot);
        Tween.Value(light, light.Radius, radius, seconds, value => light.Radius = value, Ease.OutSine);
    }

    public static void layOver(this Node area, Vector2 spot, Vector2 size)
    {
        area.SetActive(true);
        area.Sized(MathF.Abs(size.X), MathF.Abs(size.Y)).Object.Frame.MoveTo(spot);
    }
}
