/*
 * Passes on the look that each area's class holds, and lists the four in a new array on each read.
 */
namespace Nearpass.Art;

public static class AreaLooks
{
    public static AreaLook Village => VillageLook.Look;

    public static AreaLook Desert => DesertLook.Look;

    public static AreaLook City => CityLook.Look;

    public static AreaLook Winter => WinterLook.Look;

    public static AreaLook[] All => [Village, Desert, City, Winter];
}
