namespace Nearpass.Art;

/// <summary>Irregularity that is the same every time. All values lie between 0 and 1.</summary>
public static class Noise
{
    public static float Hash(int x, int y)
    {
        uint mixed = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 + 0x165667B1;
        mixed = (mixed ^ mixed >> 15) * 0x2C1B3C6D;
        mixed = (mixed ^ mixed >> 13) * 0x297A2D39;
        return (mixed >> 8) / (float)(1 << 24);
    }

    /// <summary>Swells and falls about once in each unit.</summary>
    public static float Smooth(float x, float y)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        return Maths.SmoothStep(Row(row), Row(row + 1), y - row);

        float Row(int at) => Maths.SmoothStep(Hash(column, at), Hash(column + 1, at), x - column);
    }

    public static float Rough(float x, float y) =>
        Smooth(x, y) * 0.58f + Smooth(x * 2.3f, y * 2.3f + 9) * 0.28f + Smooth(x * 5.1f, y * 5.1f) * 0.14f;

    /// <summary>Rises gently from 0 to 1 as the value goes from one bound to the other.</summary>
    public static float Ramp(float from, float to, float value) => Maths.SmoothStep(0, 1, Maths.InverseLerp(from, to, value));

    public static Dice DiceFor(string name) => new(name.Aggregate(17, static (seed, letter) => unchecked(seed * 31 + letter)));
}
