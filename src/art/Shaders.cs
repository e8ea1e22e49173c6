namespace Nearpass.Art;

/// <summary>Every way in which the game draws a surface. Each "Car" shader has an "Opponent" twin, which the ghost finds by name.</summary>
public static class Shaders
{
    const string GhostOpacity = "_OpponentOpacity";

    /// <summary>Lit and matt, and the cheapest to draw.</summary>
    public static readonly Shader Scenery = new("Scenery");

    /// <summary>Scenery whose glossy vertices mirror the sky: glass towers, ice, a showroom's floor.</summary>
    public static readonly Shader GlossyScenery = new("GlossyScenery") { Glossy = true };

    public static readonly Shader Terrain = new("Terrain") { Ground = Ground.Matt };

    public static readonly Shader Road = new("Road") { Ground = Ground.Asphalt };

    public static readonly Shader WetRoad = new("WetRoad") { Ground = Ground.WetAsphalt };

    /// <summary>Paint that lies on the road as a mesh of its own.</summary>
    public static readonly Shader RoadMarking = Terrain with { Name = "RoadMarking", Clings = true };

    public static readonly Shader Car = new("Car") { Glossy = true };

    public static readonly Shader CarDecal = Car with { Name = "CarDecal", Decal = true };

    public static readonly Shader CarGlass = Car with { Name = "CarGlass", Blend = Blend.Alpha, TwoSided = true };

    public static readonly Shader Opponent = Ghost(Car);

    public static readonly Shader OpponentDecal = Ghost(CarDecal);

    public static readonly Shader OpponentGlass = Ghost(CarGlass);

    public static readonly Shader Traffic = new("Traffic") { Glossy = true, PaintMask = true, LightsGlobal = "_TrafficLights" };

    /// <summary>A tail lamp: dim while "_StopLight" is -0.4, blazing at 1.</summary>
    public static readonly Shader StopLight = new("StopLight") { GlowBoost = "_StopLight", Clings = true };

    public static readonly Shader Sky = new("Sky") { Lit = false, Fog = false, TwoSided = true, Backdrop = true };

    /// <summary>The same sky behind rain or snow.</summary>
    public static readonly Shader OvercastSky = Sky with { Name = "OvercastSky", Haze = 0.62f };

    public static readonly Shader SkyGlow = Sky with { Name = "SkyGlow", Blend = Blend.Additive };

    public static readonly Shader Unlit = new("Unlit") { Lit = false };

    /// <summary>The glass of a mirror that has no camera of its own.</summary>
    public static readonly Shader MirrorSheen = new("MirrorSheen") { Lit = false, Fog = false, TwoSided = true, ShowsRoadBehind = true };

    /// <summary>Unlit and see-through: smoke, rain, text.</summary>
    public static readonly Shader Translucent = Unlit with { Name = "Translucent", Blend = Blend.Alpha, TwoSided = true };

    /// <summary>Adds its light to what is behind: halos, flames, sparks.</summary>
    public static readonly Shader Glow = Translucent with { Name = "Glow", Blend = Blend.Additive };

    /// <summary>Light that a lamp throws on the road.</summary>
    public static readonly Shader LightPool = Glow with { Name = "LightPool", Clings = true };

    public static readonly Shader WetGlare = LightPool with { Name = "WetGlare", Puddled = true };

    public static readonly Shader Shadow = Translucent with { Name = "Shadow", Clings = true };

    /// <summary>What sits on the lens: drops and cracks.</summary>
    public static readonly Shader Lens = Translucent with { Name = "Lens", Fog = false, Overlay = true };

    /// <summary>Makes known to <see cref="Shader.Find"/> the shaders that are looked up by name.</summary>
    public static void Register()
    {
        foreach (var shader in (Shader[])[Car, CarDecal, CarGlass, Opponent, OpponentDecal, OpponentGlass])
            Shader.Register(shader);
    }

    static Shader Ghost(Shader solid) => solid with { Name = solid.Name.Replace("Car", "Opponent"), OpacityGlobal = GhostOpacity };
}
