using System.Reflection;

namespace Nearpass.Tools;

/// <summary>
/// Takes stock whenever the menu is loaded. A few new highs in a launch are things that are made on first use; what keeps setting
/// them is a leak.
/// </summary>
/// <param name="watchesResidentMemory">
/// Also weighs all that the process holds, native memory with it: the drivers, the pictures and the sounds. Only a process of its own
/// can tell its leaks from another's.
/// </param>
sealed class Growth(bool watchesResidentMemory)
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly FieldInfo[] staticSignals = [.. StaticState.Fields.Where(IsSignal)];

    readonly List<WeakReference> menus = [];
    Gauge[] gauges = [];
    bool isDue;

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

        // Read after the collection above, which gives back what the managed heap no longer needs.
        if (watchesResidentMemory)
            gauges = [.. gauges, new("MiB resident", () => Environment.WorkingSet >> 20, MostHighs: 6, Slack: 16)];
        Scene.Loaded.Add(name => isDue = name == MenuScene.Name);
    }

    public void Check()
    {
        if (!isDue)
            return;
        isDue = false;
        menus.Add(new WeakReference(MenuController.instance));
        Array.ForEach(gauges, gauge => gauge.Read());
    }

    public override string ToString() =>
        string.Join(", ", gauges.Select(gauge => $"{gauge.Readings.FirstOrDefault()} to {gauge.Readings.LastOrDefault()} {gauge.Name}"));

    static bool IsSignal(FieldInfo field) => field.FieldType.BaseType?.Name == typeof(SignalBase<>).Name;

    static long CountHandlers() => Scene.FindAll<Component>(includeHidden: true)
        .SelectMany(component => component.GetType().GetFields(Own).Where(IsSignal).Select(field => field.GetValue(component)))
        .Concat(staticSignals.Select(field => field.GetValue(null)))
        .Sum(signal => (int?)signal?.GetType().GetProperty(nameof(Signal.Count))!.GetValue(signal) ?? 0);

    sealed record Gauge(string Name, Func<long> Measure, int MostHighs, long Slack = 0)
    {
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
                throw new SoakFault($"Something grows from one visit of the menu to the next: {string.Join(", ", Readings)} {Name}.");
        }
    }
}
