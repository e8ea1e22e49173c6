/*
 * Holds the riders as plain data, which the mesh building reads to choose shapes and colours.
 * Being a record, a design is equal to another with the same values, and RiderRig relies on that
 * when it shares meshes by design. The private properties can be set only from inside the type, as
 * All does.
 */
namespace Nearpass.Art;

/// <summary>
/// The first three hide the face; a new kind does too unless ShowsFace lists it.
/// </summary>
public enum HelmetKind { FullFace, Spoiler, Motocross, Jet, Goggles, Shell }

/// <summary>What tells one rider from another, whatever the suit.</summary>
/// <param name="Girth">How broad the body is.</param>
public sealed partial record RiderDesign(string Name, HelmetKind Helmet, float Girth = 1)
{
    public static readonly IReadOnlyList<RiderDesign> All =
    [
        new("Biker", HelmetKind.Goggles) { Scarf = true },
        new("Bobber", HelmetKind.Shell, 1.16f) { BareArms = true, Beard = true, Skin = 0xD9A078, Hair = 0x8A5A30 },
        new("Racer", HelmetKind.Spoiler, 0.97f) { Hump = true, Armour = true, Visor = 0x3A6FE0 },
        new("Rider1", HelmetKind.Motocross) { Armour = true, Visor = 0xF0902A },
        new("Rider2", HelmetKind.FullFace, 0.88f) { Plait = true, Armour = true, Hair = 0xC8863A, Visor = 0x8A4AC8 },
        new("Urbanman", HelmetKind.Jet) { Backpack = true, Skin = 0xE0A478, Visor = 0x24365C },
        new("Rider", HelmetKind.FullFace, 1.07f) { Armour = true },
    ];

    uint Skin { get; init; } = 0xE6B08C;

    uint Hair { get; init; } = 0x3A2A20;

    uint Visor { get; init; } = 0x1C2838;

    bool Scarf { get; init; }

    bool BareArms { get; init; }

    bool Beard { get; init; }

    bool Plait { get; init; }

    /// <summary>The fin behind a racer's neck.</summary>
    bool Hump { get; init; }

    /// <summary>Caps on shoulders and knees.</summary>
    bool Armour { get; init; }

    bool Backpack { get; init; }

    /// <summary>
    /// Matches the exact name, case included, and returns the first hit, so names in All must
    /// differ.
    /// </summary>
    public static RiderDesign Of(string name) =>
        All.FirstOrDefault(design => design.Name == name) ?? throw new KeyNotFoundException($"There is no rider '{name}'.");
}
