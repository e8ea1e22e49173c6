/*
 * Builds the scrolling country with its race points, room points, lock badges and the marker of
 * the next race. Country makes one Level for each career map and lays all their layers on one wide
 * picture, each hidden until its area is shown. Level asks AreaMap for a plan and places the
 * points by it. Presses pass through Bind to the controller, which gets the toggle and can tell
 * the point by its name.
 */
using static Nearpass.Scenes.MapLooks;

namespace Nearpass.Scenes;

public static partial class MapScreen
{
    const float PointSize = 60;
    const float BossSize = 104;

    static ScrollView Country(MapController map)
    {
        var chosen = new ToggleGroup();
        // An area listed twice in AreaPrices throws here, and a career map without prices throws
        // at the lookup below. A new area therefore needs exactly one price entry.
        var prices = AreaPrices.All.ToDictionary(area => area.type, area => area.weatherPrices);
        // The levels are built before the picture, which takes their racePoints as children. One
        // toggle group spans all areas, so a single point is chosen on the whole map.
        map.levels = [.. RacingController.instance.maps.Select((career, index) =>
            Level(map, career, index, chosen, prices[career.levelType]))];
        map.mapRing = NextRaceMarker().Frame;
        map.mapImage = Photo().Tall(Ui.Height).Holding([map.mapRing.Object, .. map.levels.Select(level => level.racePoints)]);
        map.mapScroll = ScrollRow(map.mapImage).Filling();
        map.mapScroll.DragBegan.Add(map.scrollBeginDrag);
        return map.mapScroll;
    }

    static LevelData Level(MapController map, Maps career, int index, ToggleGroup chosen, Dictionary<WeatherType, int> prices)
    {
        var area = career.levelType;
        // Rooms go by the map's place in the career list, so reordering the maps changes which
        // areas have them. From AreasWithRooms onward the count is 0.
        var plan = AreaMap.Of(area, career.races.Length, index < MapController.AreasWithRooms ? MapController.RoomsPerArea : 0);
        // The plan is made for as many races as the area has and is read by race.id, so the ids
        // must fit its places. The discs, points and numbers are added in separate passes, which
        // keeps every disc beneath all the points, even where neighbours overlap.
        var layer = Group(career.races.Select(race => Base(race).OnMap(plan.Races[race.id]))).Named(area.ToString())
            .Holding(career.races.Select(race => Bind(RacePoint(race, chosen), map.buttonRaceClicked).OnMap(plan.Races[race.id])))
            .Holding(career.races.Select(race => Number(race).OnMap(plan.Races[race.id] - new Vector2(0, SizeOf(race) / 2 + 8))))
            .Holding(plan.Rooms.Select((place, room) => Bind(RoomPoint(room, chosen), map.buttonRoomClicked).OnMap(place)));
        // The badges follow the order of career.races, and Village is the one area that gets them.
        if (area == LevelType.Village)
            layer.Holding(map.VillageLockIcon = [.. career.races.Select(race => LockBadge(map, race).OnMap(plan.Races[race.id]))]);

        // The focus brings its point to the middle, where no panel covers it.
        foreach (var point in layer.GetInChildren<Control>(includeHidden: true))
            point.FocusGained.Add(() => map.scrollToRacePoint(point));

        return new LevelData
        {
            type = area,
            racePoints = layer.Hidden(),
            mapSprite = plan.Picture,
            mapBossBgSprite = Postcard(area),
            mapBackgroundLength = plan.Length,
            weathers = [.. Enum.GetValues<WeatherType>().Select(hour =>
                new LevelWeatherData { type = hour, price = prices[hour], sprite = Postcard(area, hour) })],
        };
    }

    /// <summary>
    /// The place is the centre of the node, measured from the map's bottom left corner. A point of
    /// size 60 at X = 200 spans 170 to 230.
    /// </summary>
    static T OnMap<T>(this T node, Vector2 place) where T : Node => node.At(Anchor.BottomLeft, place.X, place.Y).Pivoted(Anchor.Center);

    /// <summary>
    /// Other sizes follow from this one. The disc below is 6 larger, so 66 or 110, and the number
    /// sits half the size plus 8 under the centre, so 38 or 60.
    /// </summary>
    static float SizeOf(RaceData race) => race.raceMode == RaceMode.Boss ? BossSize : PointSize;

    static Picture DiscOf(RaceData race) => race.raceMode == RaceMode.Boss ? Shapes.Rounded : Shapes.Pill;

    /// <summary>Lies under a point, so that the road does not show through one that is greyed.</summary>
    static Image Base(RaceData race) => Shape(DiscOf(race), Palette.Ink).Sized(SizeOf(race) + 6);

    /// <summary>
    /// The name is the bare race.id, while the number on the map is one higher: race 0 shows as 1.
    /// An ordinary point's icon has no picture yet, and parts that change are found by their names.
    /// </summary>
    static Toggle RacePoint(RaceData race, ToggleGroup chosen)
    {
        bool isBoss = race.raceMode == RaceMode.Boss;
        return Group(
                Shape(isBoss ? Shapes.RoundedFace : Shapes.PillFace, Palette.Amber).Named("line"),
                isBoss
                    ? Group(BossPhoto(BossSize - 10).Named("avatar")).Named("mask")
                    : Shape(Shapes.Pill, Palette.Panel).Sized(PointSize - 14),
                isBoss ? Icon(IconKind.Crown, 44).Tinted(Palette.Amber).At(Anchor.Top, 0, 38) : Photo().Named("icon").Sized(30))
            .Named($"{race.id}").Sized(SizeOf(race)).With(new MapPoint(MapPointTag.Race))
            .Selectable(chosen, Shape(isBoss ? Shapes.RoundedOutline : Shapes.PillOutline, Color.White).Filling(-7),
                focusRing: isBoss ? null : Shapes.PillRing);
    }

    static SceneObject Number(RaceData race) =>
        Row(Heading($"{race.id + 1}").OfSize(18)).Padded(10, 0).Backed(Shapes.Slant, Palette.Ink);

    /// <summary>
    /// The name holds the room's index plus FirstRoomPoint, so whoever reads it has to subtract
    /// that again.
    /// </summary>
    static Toggle RoomPoint(int room, ToggleGroup chosen) =>
        Group(Shape(Shapes.Pill, Palette.Ink).Filling(-3), Shape(Shapes.PillFace, Palette.Sky).Named("line"), Icon(IconKind.Earth, 30))
            .Named($"{MapController.FirstRoomPoint + room}").Sized(44).With(new MapPoint(MapPointTag.Room))
            .Selectable(chosen, Shape(Shapes.PillOutline, Color.White).Filling(-7), focusRing: Shapes.PillRing);

    /// <summary>
    /// The group has the full size of the race point, so the badge can be pressed anywhere on it
    /// and not just on the small lock in the corner.
    /// </summary>
    static SceneObject LockBadge(MapController map, RaceData race)
    {
        var badge = Group(Shape(Shapes.Pill, Color.Hex(0x55627A)).Sized(28).Holding(Icon(IconKind.Lock, 18)).At(Anchor.TopRight, 6, 6));
        return badge.Named($"lock {race.id + 1}").Sized(SizeOf(race)).Pressable(Offer, Shapes.PillRing).Hidden();

        void Offer()
        {
            MenuSoundController.play(AudioType.UI_CLICK);
            // The panels are hidden first, so that this call cannot hide what the next one brings
            // up.
            map.hideAllModeInfo();
            map.buttonVideoClicked(race.id);
            Ui.ReleaseFocus();
        }
    }

    static SceneObject NextRaceMarker()
    {
        var arrow = Icon(IconKind.MapMarker, 56).Tinted(Palette.Amber)
            .Holding(Shape(Shapes.Pill, Palette.Ink).Sized(14).At(Anchor.Center, 0, 7));
        var shadow = Icon(IconKind.MapMarker, 66).Tinted(Palette.Ink).Holding(arrow);
        // The pin bounces between 66 and 75. The absolute value makes it turn sharply at the
        // bottom, and the movement repeats each time RealNow grows by about 0.9 (pi / 3.5).
        shadow.With(new EachFrame(pin => pin.Frame.Position = new Vector2(0, 66 + 9 * MathF.Abs(MathF.Sin(Time.RealNow * 3.5f)))));
        return Group(Shape(Shapes.Glow, Palette.Amber).Sized(170).Pulsing(0.12f), shadow).Sized(PointSize).OnMap(default);
    }
}
