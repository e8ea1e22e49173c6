using System.Reflection;

namespace Nearpass.Tools;

/// <summary>
/// Takes stock whenever the menu is loaded, through every launch of a soak. A few new highs in a launch are things that are made on
/// first use; what keeps setting them is a leak.
/// </summary>
/// <param name="resident">
/// Weighs all that the process holds, native memory with it: the drivers, the pictures and the sounds. Unlike the other gauges it
/// is not made afresh at each launch, for a launch that leaks leaves it to the next. Only a process of its own can tell its leaks
/// from another's.
/// </param>
public sealed class Growth(Gauge? resident)
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly FieldInfo[] staticSignals = [.. StaticState.Fields.Where(IsSignal)];

    readonly List<WeakReference> menus = [];
    Gauge[] gauges = [];
    bool isDue;

    /// <summary>Resident memory, read as the game reads it in its window, which hands back what it has freed at every scene.</summary>
    public static Gauge Resident() => new("MiB resident", () =>
    {
        Heaps.Shrink();
        return Environment.WorkingSet >> 20;
    }, MostHighs: 6, Slack: 16);

    public void Launched()
    {
        menus.Clear();
        gauges =
        [
            new("objects", () => Scene.Roots.SelectMany(root => root.Descendants()).Sum(o => 1 + o.Components.Count), MostHighs: 4),
            new("signal handlers", CountHandlers, MostHighs: 4),
            new("KiB of memory", () => GC.GetTotalMemory(forceFullCollection: true) / 1024, MostHighs: 6, Slack: 256),
            new("menus in memory", () => menus.Count(menu => menu.IsAlive), MostHighs: 4),
        ];
        Scene.Loaded.Add(name => isDue = name == MenuScene.Name);
    }

    public void Check()
    {
        if (!isDue)
            return;
        isDue = false;
        menus.Add(new WeakReference(MenuController.instance));
        Array.ForEach(gauges, gauge => gauge.Read());
        resident?.Read();
    }

    /// <summary>Empty when the launch has not come to the menu.</summary>
    public override string ToString()
    {
        if (gauges.Length == 0 || gauges[0].Readings.Count == 0)
            return "";
        var said = gauges.Select(gauge => $"{gauge.Readings[0]} to {gauge.Readings[^1]} {gauge.Name}");
        if (resident is { Readings: [long first, .., long last] })
            said = said.Append($"{last} {resident.Name} ({first} at the first visit of the process)");
        return string.Join(", ", said);
    }

    static bool IsSignal(FieldInfo field) => field.FieldType.BaseType?.Name == typeof(SignalBase<>).Name;

    static long CountHandlers() => Scene.FindAll<Component>(includeHidden: true)
        .SelectMany(component => component.GetType().GetFields(Own).Where(IsSignal).Select(field => field.GetValue(component)))
        .Concat(staticSignals.Select(field => field.GetValue(null)))
        .Sum(signal => (int?)signal?.GetType().GetProperty(nameof(Signal.Count))!.GetValue(signal) ?? 0);
}

public sealed record Gauge(string Name, Func<long> Measure, int MostHighs, long Slack = 0)
{
    /// <summary>A process reads its resident memory at hundreds of visits.</summary>
    const int MostReadingsTold = 30;

    long high;
    int highs;

    public List<long> Readings { get; } = [];

    public void Read()
    {
        Readings.Add(Measure());
        if (Readings[^1] <= high + Slack)
            return;
        high = Readings[^1];
        if (++highs > MostHighs)
        {
            string readings = string.Join(", ", Readings.TakeLast(MostReadingsTold));
            throw new SoakFault($"Something grows from one visit of the menu to the next: {readings} {Name}.");
        }
    }
}
