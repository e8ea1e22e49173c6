/*
 * Names the surfaces that the mesh builders draw with, and whose colours later steps read as
 * marks. Piece sorts corners by opacity into paint at 0, bare parts at 1 and glass between, and
 * BikeMeshes knows chrome by its exact colour, so a change of colour here can change how a part is
 * treated.
 */
namespace Nearpass.Art;

/// <summary>What bikes are made of. A surface without opacity takes the player's colour; one with some is glass.</summary>
static class Finish
{
    /// <summary>
    /// The opacity must be exactly 0: at 0.01 it would count as glass. Piece makes it 1 in the
    /// Painted mesh.
    /// </summary>
    public static readonly Surface Paint = new(new Color(1, 1, 1, 0), Gloss: 1);
    public static readonly Surface Screen = new(Color.Hex(0x9CC8F0, 0.3f), Gloss: 0.8f);
    public static readonly Surface Black = Surface.Glossy(0x24262C, 0.45f);
    public static readonly Surface Plastic = Surface.Glossy(0x33363E, 0.15f);
    public static readonly Surface Cavity = 0x111216;
    public static readonly Surface Rubber = Surface.Glossy(0x2B2C30, 0.08f);
    public static readonly Surface Alloy = Surface.Glossy(0xAEB4BE, 0.45f);
    public static readonly Surface Gunmetal = Surface.Glossy(0x585D68, 0.45f);
    public static readonly Surface Chrome = Surface.Chrome;
    public static readonly Surface Gold = Surface.Glossy(0xE0A62E, 0.7f);
    public static readonly Surface Titanium = Surface.Glossy(0xA8977F, 0.7f);
    public static readonly Surface Red = Surface.Glossy(0xD8262A, 0.6f);
    public static readonly Surface White = Surface.Glossy(0xF1F1EC, 0.7f);
    public static readonly Surface Vinyl = Surface.Glossy(0x2E2F35, 0.2f);
    public static readonly Surface Leather = Surface.Glossy(0x7A4524, 0.25f);
    /// <summary>
    /// BikeMeshes raises a lower NightGlow to 0.15, so this 0.35 stays as it is.
    /// </summary>
    public static readonly Surface Lamp = new(Color.Hex(0xF4F8FF), Gloss: 0.6f, Glow: 0.85f, NightGlow: 0.35f);
    public static readonly Surface WarmLamp = new(Color.Hex(0xFFF3D2), Gloss: 0.6f, Glow: 0.85f, NightGlow: 0.35f);
    public static readonly Surface Amber = new(Color.Hex(0xFF9A1F), Gloss: 0.6f, Glow: 0.4f);
    public static readonly Surface TailLamp = new(Color.Hex(0xD0141C), Gloss: 0.6f, Glow: 0.55f, NightGlow: 0.4f);
}
