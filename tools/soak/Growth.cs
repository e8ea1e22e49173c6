using System.Reflection;

namespace Nearpass.Tools;

/// <summary>
/// Takes stock whenever the menu is loaded, through every launch of a soak. A few new highs are things that are made on first use;
/// what keeps setting them is a leak. What a launch makes, its objects, handlers and menus, is counted afresh at each launch, and
/// the objects' trend within each launch is weighed over them all; the memory is weighed across all the launches of the process,
/// for first use is the process's.
/// </summary>
/// <param name="resident">
/// Weighs all that the process holds, native memory with it: the drivers, the pictures and the sounds. Only a process of its own
/// can tell its leaks from another's.
/// </param>
/// <param name="managed">The managed memory, or by default <see cref="Managed"/>.</param>
/// <param name="objects">Counts the objects of a launch, or by default those of the scene and their components.</param>
public sealed class Growth(Gauge? resident, Gauge? managed = null, Func<long>? objects = null)
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly FieldInfo[] staticSignals = [.. StaticState.Fields.Where(IsSignal)];

    readonly List<WeakReference> menus = [];
    readonly Func<long> countObjects = objects ?? CountObjects;
    readonly Gauge[] acrossLaunches = [managed ?? Managed(), .. resident is null ? (Gauge[])[] : [resident]];
    Gauge[] gauges = [];
    Gauge? launchObjects;
    bool isDue;

    /// <summary>Resident memory, read as the game reads it in its window, which hands back what it has freed at every scene.</summary>
    public static Gauge Resident() => new("MiB resident", () =>
    {
        Heaps.Shrink();
        return Environment.WorkingSet >> 20;
    }, MostHighs: 6, Slack: 16);

    /// <summary>
    /// Managed memory. The first launches of a process fill what it makes on first use, once: the meshes, pictures, glyphs and tables
    /// of the caches that outlive a launch, and the runtime's own, some megabytes in all however long it plays. Later launches come
    /// back to what the process held, and a part of a megabyte comes and goes from one visit to the next. So a high is 2 MiB above
    /// all that the process held before, which first use sets a few times, and a fast leak time after time. A slow leak, which a
    /// launch hands back as it ends, sets few or none: it shows as a trend within the launches, and 128 KiB a visit must be heard.
    /// </summary>
    public static Gauge Managed() => new("KiB of memory", () => GC.GetTotalMemory(forceFullCollection: true) / 1024, MostHighs: 6,
        Slack: 2 << 10, new Trend(mostPerVisit: 64));

    /// <summary>
    /// The objects of a launch. The home screen's road counts some 45 more or fewer with one bike than with another, and some 140
    /// more while it shows its bike, so that a high is 200 above all that the launch held before: a fast leak sets highs time after
    /// time. A slow one shows as a trend within the launches, weighed over the launches of the process: a bike that differs from
    /// one visit to another sways a few pairs of visits, and an object kept at each visit moves every pair.
    /// </summary>
    /// <param name="trend">That of the launches before, or none at the first.</param>
    public static Gauge Objects(Func<long> count, Trend? trend) =>
        new("objects", count, MostHighs: 4, Slack: 200, trend ?? new Trend(mostPerVisit: 0.5));

    public void Launched()
    {
        menus.Clear();
        Array.ForEach(acrossLaunches, gauge => gauge.Trend?.Launched());
        launchObjects = Objects(countObjects, launchObjects?.Trend);
        launchObjects.Trend!.Launched();
        gauges =
        [
            launchObjects,
            new("signal handlers", CountHandlers, MostHighs: 4),
            new("menus in memory", CountMenus, MostHighs: 4),
        ];
        Scene.Loaded.Add(name => isDue = name == MenuScene.Name);
    }

    public void Check()
    {
        if (!isDue)
            return;
        isDue = false;
        menus.Add(new WeakReference(MenuController.instance));
        Array.ForEach([.. gauges, .. acrossLaunches], gauge => gauge.Read());
    }

    /// <summary>Empty when the launch has not come to the menu.</summary>
    public override string ToString()
    {
        if (gauges.Length == 0 || gauges[0].Readings.Count == 0)
            return "";
        var said = (
            from gauge in gauges
            let trend = gauge.Trend is { } climb ? $" ({climb})" : ""
            select $"{gauge.Readings[0]} to {gauge.Readings[^1]} {gauge.Name}{trend}").Concat(
            from gauge in acrossLaunches
            where gauge.Readings.Count > 0
            let first = $"{gauge.Readings[0]} at the first visit of the process"
            let trend = gauge.Trend is { } climb ? $", {climb}" : ""
            select $"{gauge.Readings[^1]} {gauge.Name} ({first}, {gauge.Highs} of {gauge.MostHighs} highs{trend})");
        return string.Join(", ", said);
    }

    /// <summary>Those that a collection leaves.</summary>
    long CountMenus()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return menus.Count(menu => menu.IsAlive);
    }

    static long CountObjects() => Scene.Roots.SelectMany(root => root.Descendants()).Sum(o => 1 + o.Components.Count);

    static bool IsSignal(FieldInfo field) => field.FieldType.BaseType?.Name == typeof(SignalBase<>).Name;

    static long CountHandlers() => Scene.FindAll<Component>(includeHidden: true)
        .SelectMany(component => component.GetType().GetFields(Own).Where(IsSignal).Select(field => field.GetValue(component)))
        .Concat(staticSignals.Select(field => field.GetValue(null)))
        .Sum(signal => (int?)signal?.GetType().GetProperty(nameof(Signal.Count))!.GetValue(signal) ?? 0);
}

/// <param name="Trend">Weighs also how fast the gauge climbs within a launch.</param>
public sealed record Gauge(string Name, Func<long> Measure, int MostHighs, long Slack = 0, Trend? Trend = null)
{
    /// <summary>A process weighs its memory at hundreds of visits.</summary>
    const int MostReadingsTold = 30;

    long high;
    int highs;

    public List<long> Readings { get; } = [];

    /// <summary>How near the gauge has come to a fault.</summary>
    public int Highs => highs;

    public void Read()
    {
        Readings.Add(Measure());
        bool isHigh = Readings[^1] > high + Slack;
        Trend?.Add(Readings[^1], isFirstUse: isHigh);
        if (isHigh)
        {
            high = Readings[^1];
            if (++highs > MostHighs)
                throw Fault("");
        }
        if (Trend is { IsOver: true, PerVisit: var perVisit, Pairs: var pairs })
        {
            Trend.Restart();
            throw Fault($" within a launch, {perVisit:+0} {Name} a visit in the middle of {pairs} pairs of visits");
        }

        SoakFault Fault(string how) => new($"Something grows from one visit of the menu to the next{how}: "
            + $"{string.Join(", ", Readings.TakeLast(MostReadingsTold))} {Name}.");
    }
}
