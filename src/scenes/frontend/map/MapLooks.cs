namespace Nearpass.Scenes;

/// <summary>What the map, the lists of areas and the custom screen show alike.</summary>
static class MapLooks
{
    public static IEnumerable<LevelType> CareerOrder => RacingController.instance.maps.Select(map => map.levelType);

    public static Picture Postcard(LevelType area, WeatherType? hour = null) => RoadThemes.Postcard(area, hour).Picture;

    public static Picture IconOf(RaceMode mode) => Icons.Of(mode switch
    {
        RaceMode.NoTraffic => IconKind.RoadVariant,
        RaceMode.NoNitro => IconKind.FireOff,
        RaceMode.NoCrash => IconKind.ShieldCheck,
        RaceMode.Elimination => IconKind.Skull,
        RaceMode.Timed => IconKind.TimerOutline,
        RaceMode.Boss => IconKind.Crown,
        _ => IconKind.FlagCheckered,
    });

    public static IconKind IconOf(WeatherType hour) => hour switch
    {
        WeatherType.Evening => IconKind.WeatherSunset,
        WeatherType.Night => IconKind.WeatherNight,
        _ => IconKind.WhiteBalanceSunny,
    };

    /// <summary>A boss's portrait. While the rules black it out, it carries a question mark.</summary>
    public static Image BossPhoto(float size)
    {
        var mark = Icon(IconKind.HelpCircle, size * 0.6f).Tinted(Palette.Muted);
        var photo = Photo().Sized(size).Holding(mark);
        return photo.With(new EachFrame(_ => mark.Enabled = photo.Color == Color.Black));
    }

    /// <summary>Asks for the area's postcard only when it is shown.</summary>
    public static Image AreaPhoto(LevelType area, WeatherType? hour = null)
    {
        var photo = Photo().Covering();
        return photo.With(new WhenShown(() => photo.Picture = Postcard(area, hour)));
    }

    public static Slider Gauge(float max, Color color)
    {
        var fill = BarFill(color);
        return Bar(fill).Add(new Slider(0, max) { Fill = fill, Focusable = false, Interactable = false, ShowsStates = false });
    }
}
