namespace Nearpass.Desktop;

/// <summary>What a quality level asks of the renderer.</summary>
/// <param name="DetailReach">Multiplies the distance out to which meshes keep their detail.</param>
sealed record Quality(float DetailReach, int Samples, bool Trilinear, int MostAnisotropy, bool IsSoftware = false)
{
    static readonly Quality[] WithGraphicsCard = [new(0.6f, 0, true, 2), new(0.8f, 2, true, 4), new(1, 4, true, 8), new(1.5f, 8, true, 16)];

    // Smooth edges cost a software renderer nearly half of its speed. Sharp slanted textures can stall it for minutes on one frame.
    static readonly Quality[] InSoftware =
        [new(0.55f, 0, false, 1, true), new(0.75f, 0, false, 1, true), new(1, 0, true, 1, true), new(1.5f, 4, true, 1, true)];

    public static Quality Finest(bool software) => software ? WithGraphicsCard[^1] with { MostAnisotropy = 1 } : WithGraphicsCard[^1];

    public static Quality Of(int level, bool software) => (software ? InSoftware : WithGraphicsCard)[Math.Clamp(level, 0, 3)];
}
