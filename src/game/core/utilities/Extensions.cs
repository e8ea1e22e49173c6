namespace Nearpass.Game;

public static class Extensions
{
    /// <summary>The first object of the tree, depth first, whose name contains the text in any case.</summary>
    public static SceneObject? Search(this SceneObject root, string name) =>
        root.Descendants().FirstOrDefault(found => found.Name.Contains(name, StringComparison.InvariantCultureIgnoreCase));

    /// <summary>One to seven days later.</summary>
    public static DateTime Next(this DateTime from, DayOfWeek weekday) => from.AddDays((weekday - from.DayOfWeek + 6) % 7 + 1);

    /// <summary>Hours, minutes and seconds. The hours go past 24, and a time that is over reads as zero.</summary>
    public static string AsCountdown(this TimeSpan left) =>
        left <= TimeSpan.Zero ? "00:00:00" : $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";

    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = Dice.Rules.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
