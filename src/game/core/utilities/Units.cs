/*
 * Conversion factors for distances: 100 kilometres are about 62.1 miles.
 */
namespace Nearpass.Game;

public static class Units
{
    public const float MilesPerKilometre = 0.6213712f;
    public const float MetresPerMile = 1609.344f;
}
