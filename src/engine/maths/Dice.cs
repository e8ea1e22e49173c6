namespace Nearpass.Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>For whatever decides a ride or a prize.</summary>
    public static Dice Rules { get; private set; } = new(0);

    /// <summary>For whatever is only seen or heard, so that rain never changes a race.</summary>
    public static Dice Looks { get; private set; } = new(1);

    /// <summary>From 0 up to 1.</summary>
    public float Value => random.NextSingle();

    public static void Seed(int seed) => (Rules, Looks) = (new Dice(seed), new Dice(~seed));

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From min up to, but never, max; min when the range is empty.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Each item with the chance of its weight in the sum of all weights.</summary>
    public T Pick<T>(IReadOnlyList<T> items, Func<T, int> weight)
    {
        int left = Range(0, items.Sum(weight));
        return items.First(item => (left -= weight(item)) < 0);
    }
}
