/*
 * A theme is set up in Awake: the weather is applied, the tiles are laid along z, and lamps and
 * locomotives are adjusted to the finished road. prepareTiles lays one pass, whose length becomes
 * levelLength, and then another beyond the loop point. Start begins the wandering fog where it
 * applies and sets the sky light for the quality level.
 */
namespace Nearpass.Game;

/// <summary>An area's theme: it applies the weather and lays the looping road from its tiles.</summary>
public sealed class LevelController : Singleton<LevelController>
{
    const int MostRepeatsPastTheLoop = 10;
    /// <summary>
    /// Stops the walk in visits when the tiles circle without coming back to the first.
    /// </summary>
    const int MostVisits = 1000;

    /// <summary>The road's height over one loop, from 0 to 1.</summary>
    public Curve roadCurve = Curve.Linear((0, 0));

    public Material roadMaterial = null!;
    public WeatherData[] weatherDatas = [];
    public WeatherData currentWeatherData = null!;
    /// <summary>
    /// Length of a single pass, set during Awake; heightAt divides by it, so it is of use only
    /// after that.
    /// </summary>
    public float levelLength;

    /// <summary>Where the road ends, beyond the loop point.</summary>
    public float laidLength;

    /// <summary>
    /// The order matters: nextTileTypes refers to places in this array, and the first tile starts
    /// the road.
    /// </summary>
    public LevelTile[] getTiles() => [.. Object.GetInChildren<LevelTile>()];

    /// <summary>
    /// Falls back to the first entry, so a theme needs at least one.
    /// </summary>
    public WeatherData getWeatherForType(WeatherType type) => Array.Find(weatherDatas, data => data.weatherType == type) ?? weatherDatas[0];

    /// <summary>
    /// Positions wrap at the loop: with a levelLength of 1000, z = 2250 reads the curve at 0.25.
    /// </summary>
    public float heightAt(float z) => roadCurve.Evaluate(Maths.Repeat(z / levelLength, 1));

    public void hideSkyLight()
    {
        // Clearing the flag keeps a later setQuality from switching the light on again.
        currentWeatherData.isLightsOpen = false;
        currentWeatherData.skyLight?.SetActive(false);
    }

    public void setQuality(int level)
    {
        foreach (var data in weatherDatas)
            data.skyLight?.SetActive(level > 1 && data == currentWeatherData && data.isLightsOpen);
    }

    protected override void Awake()
    {
        currentWeatherData = getWeatherForType(ApplicationController.currentWeatherType);
        currentWeatherData.applyTo(RenderSettings.Current);
        bool dark = ApplicationController.currentWeatherType != WeatherType.Day;
        Graphics.Globals.Set("_Lights", dark ? 1 : 0);
        Graphics.Globals.Set("_TrafficLights", dark ? 1 : 0);

        // Comes before the two loops, so that copied lamps are switched too, and locomotives are
        // already at their tile's final place when they are detached.
        prepareTiles();
        foreach (var part in Object.Descendants().Where(part => part.Name.Contains("halo") || part.Name.Contains("glow")))
            part.SetActive(dark);
        foreach (var locomotive in Object.GetInChildren<LocomotiveController>())
            locomotive.Object.SetParent(null, keepWorldPose: true);
    }

    protected override void OnEnable() => Listen(DataController.qualityChanged, setQuality);

    protected override void Start()
    {
        if (ApplicationController.currentLevelType == LevelType.Winter && ApplicationController.currentWeatherType == WeatherType.Day)
            Run(wanderFog(RenderSettings.Current));
        setQuality(DataController.instance.qualityLevel);
    }

    /// <summary>The tiles of one pass, from the first until the way leads back to it; null if it never does.</summary>
    static List<LevelTile>? visits(LevelTile[] tiles)
    {
        // The next tile depends on currentNextTileId, which stays on the tiles between calls. If
        // tile 0 leads to [1, 1] and tile 1 to [0], the first pass is 0, 1 and so is the second;
        // with [1] for tile 0, the second pass is tile 0 alone.
        var visited = new List<LevelTile>();
        for (int i = 0; visited.Count < MostVisits && i >= 0 && i < tiles.Length;)
        {
            var tile = tiles[i];
            visited.Add(tile);
            // A tile that has used up its list starts it again, but for the first tile this ends
            // the pass.
            if (tile.currentNextTileId >= tile.nextTileTypes.Length)
            {
                if (i == 0)
                    return visited;
                tile.currentNextTileId = 0;
            }
            // With no followers the index becomes -1, which ends the loop and gives null, as does
            // an index outside the array.
            i = tile.nextTileTypes.Length > 0 ? tile.nextTileTypes[tile.currentNextTileId++] : -1;
            if (i == 0)
                return visited;
        }
        return null;
    }

    void prepareTiles()
    {
        var tiles = getTiles();
        var unused = tiles.ToHashSet();
        var first = tiles[0];
        // An extra copy behind the start, so the road does not begin at z = 0. It does not count
        // towards laidLength.
        first.Object.Copy(Object).Position = new Vector3(0, 0, -first.tileLength);

        LayPass();
        // Must be taken between the passes: laidLength keeps growing in the second, but the loop
        // point must not move.
        levelLength = laidLength;

        // The bike sees past the loop point before it is moved back.
        first.repeat = Math.Min(first.repeat, MostRepeatsPastTheLoop);
        LayPass();
        foreach (var tile in unused)
            tile.SetActive(false);

        void LayPass()
        {
            var pass = visits(tiles);
            if (pass is null)
                Log.Error($"The tiles of the theme '{Object.Name}' never lead back to the first.");
            // Without a valid pass the first tile alone is laid, so the road still gets a length.
            foreach (var tile in pass ?? [first])
            {
                bool firstVisit = unused.Remove(tile);
                if (firstVisit)
                    Lay(tile.Object, tile);
                // The tile's own object serves for its first visit, and later ones need at least
                // one copy. With a repeat of 2, the first visit lays three pieces and later ones
                // two.
                for (int copies = firstVisit ? tile.repeat : Math.Max(tile.repeat, 1); copies > 0; copies--)
                    Lay(tile.Object.Copy(Object), tile);
            }
        }

        void Lay(SceneObject piece, LevelTile tile)
        {
            piece.Position = new Vector3(0, 0, laidLength);
            laidLength += tile.tileLength;
        }
    }

    Steps wanderFog(RenderSettings air)
    {
        while (air.Fog)
        {
            // The fog thickens by up to 0.05 over the weather's own density and never aims below
            // it.
            float target = currentWeatherData.fogDensity + Dice.Looks.Range(0, 0.05f);
            float rate = Dice.Looks.Range(0.0001f, 0.005f);
            while (MathF.Abs(air.FogDensity - target) > 0.0001f)
            {
                // A gap of 0.05 takes 10 seconds at the fastest rate and 500 at the slowest.
                air.FogDensity = Maths.MoveTowards(air.FogDensity, target, rate * Time.Delta);
                yield return Wait.EndOfFrame;
            }
            yield return Wait.Seconds(Dice.Looks.Range(3f, 10));
        }
    }
}
