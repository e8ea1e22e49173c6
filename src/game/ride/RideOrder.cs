namespace Nearpass.Game;

/// <summary>The order in which the parts of a ride take their turns in a frame. Panels, at 0, come after them all.</summary>
public static class RideOrder
{
    /// <summary>Before the bike moves, so that a race panel sees a finish a frame before the ride itself does.</summary>
    public const int Ride = -60;

    public const int Input = -50;

    /// <summary>Before the bike moves, or a vehicle placed at the very edge of the traffic would at once be out of range.</summary>
    public const int Vehicles = -40;

    public const int Bike = -30;
    public const int Spawner = -20;
    public const int Camera = -10;
}
