namespace Nearpass.Tools;

/// <summary>
/// How fast a gauge climbs from one visit of the menu to the next within a launch, over the launches of a process: the median, over
/// each two visits of a launch, of what it grew between them by the visits between them. A part of a megabyte that comes and goes
/// between two visits, and a cache that fills once, sway a few pairs and leave the middle where it is; a leak moves every pair by
/// what it keeps at a visit, and so the middle.
/// </summary>
/// <param name="mostPerVisit">More than this at each visit is a fault: half the least leak that must be heard.</param>
public sealed class Trend(double mostPerVisit)
{
    /// <summary>Honest soaks settle within a quarter of what is allowed, once they have so many.</summary>
    public const int LeastPairs = 200;

    /// <summary>
    /// A launch keeps its latest so many, so that no launch outweighs four others: the first ride of a process can fill what it
    /// makes on first use over twenty visits of one launch.
    /// </summary>
    const int MostPairsOfALaunch = 50;

    /// <summary>Each visit is weighed against so many before it.</summary>
    const int Window = 16;

    /// <summary>Sorted.</summary>
    readonly List<double> growths = [];
    readonly Queue<double> launchGrowths = [];
    readonly Queue<(int Visit, long Reading)> lately = [];
    int visit;

    public double MostPerVisit { get; } = mostPerVisit;

    public int Pairs => growths.Count;

    /// <summary>Null until there are enough pairs.</summary>
    public double? PerVisit => Pairs < LeastPairs ? null : (growths[(Pairs - 1) / 2] + growths[Pairs / 2]) / 2;

    public bool IsOver => PerVisit > MostPerVisit;

    public void Launched()
    {
        visit = 0;
        lately.Clear();
        launchGrowths.Clear();
    }

    /// <summary>After a fault, so that it is told once and not at every visit after it.</summary>
    public void Restart()
    {
        Launched();
        growths.Clear();
    }

    /// <param name="isFirstUse">A new high of the process, which first use sets: the launch is weighed again from the next visit on.</param>
    public void Add(long reading, bool isFirstUse)
    {
        // The menu as the launch opens, before any ride has filled what a launch makes once.
        if (visit++ == 0 || isFirstUse)
        {
            lately.Clear();
            return;
        }
        foreach (var (at, earlier) in lately)
        {
            double growth = (double)(reading - earlier) / (visit - at);
            growths.Insert(Place(growth), growth);
            launchGrowths.Enqueue(growth);
            if (launchGrowths.Count > MostPairsOfALaunch)
                growths.RemoveAt(Place(launchGrowths.Dequeue()));
        }
        lately.Enqueue((visit, reading));
        if (lately.Count > Window)
            lately.Dequeue();
    }

    /// <summary>A gauge that allows less than ten a visit is told to a tenth; what rounds to nothing is told as +0.</summary>
    public override string ToString() => PerVisit is { } perVisit
        ? $"{perVisit.ToString(MostPerVisit < 10 ? "+0.#;-0.#;+0" : "+0;-0;+0")} of {MostPerVisit:0.#} a visit"
        : $"{Pairs} of {LeastPairs} pairs of visits";

    int Place(double growth)
    {
        int place = growths.BinarySearch(growth);
        return place < 0 ? ~place : place;
    }
}
