/*
 * Shows a rival's bike and rider with few draws by baking the pose into merged meshes. The first
 * rival of a bike and rider design builds full rigs, seats the rider and merges the parts where
 * they stand; later ones take the result from a shared cache and add only their own materials and
 * scene objects. The wheels stay separate meshes, and so can still turn.
 */
using System.Collections.Concurrent;

namespace Nearpass.Art;

/// <summary>A bike with its rider in one fixed pose: five draws, and plainer at a distance.</summary>
public sealed class RivalRig
{
    const float DetailDistance = 11;

    /// <summary>
    /// The array holds bike, suit and helmet in the order Pose returns them, and the constructor
    /// relies on that order.
    /// </summary>
    static readonly ConcurrentDictionary<(BikeDesign, RiderDesign), (Mesh Near, Mesh Far)[]> posed = [];

    public RivalRig(BikeDesign bike, RiderDesign rider, Suit suit)
    {
        var meshes = posed.GetOrAdd((bike, rider), _ => Pose(bike, rider));
        var wheels = BikeMeshes.Of(bike).Wheels;
        Wheels = [Show((wheels[0].Whole, wheels[0].Far), Tyres).Placed(bike.FrontAxle),
            Show((wheels[1].Whole, wheels[1].Far), Tyres).Placed(bike.RearAxle)];
        TailLight = BikeRig.Brake.Show(new Material("stop", Shaders.StopLight)).Placed(bike.TailLamp);
        BrakeGlow = Models.Halo(Color.Hex(0xFF2A1A), 0.8f).Placed(bike.TailLamp - new Vector3(0, 0, 0.1f));
        HeadGlow = Models.Halo(Color.Hex(0xFFF1D6), 1.1f).Placed(bike.Headlamp + new Vector3(0, 0, 0.1f));
        Body = new SceneObject("body",
            Show(meshes[0], Paint),
            Show(meshes[1], new Material("suit", Shaders.Car) { MainTexture = suit.Body }),
            Show(meshes[2], new Material("helmet", Shaders.Car) { MainTexture = suit.Helmet }),
            Wheels[0], Wheels[1], TailLight, BrakeGlow.Hidden(), HeadGlow.Hidden());
        // The shadow is not among Body's parts, so the caller has to place it as well.
        Shadow = BikeRig.ShadowOf(bike);
    }

    public Material Paint { get; } = new("color", Shaders.Traffic with { Name = "Rival", Decal = true });

    public Material Tyres { get; } = new("tire", Shaders.Traffic);

    public SceneObject Body { get; }

    public SceneObject[] Wheels { get; }

    public SceneObject Shadow { get; }

    public SceneObject TailLight { get; }

    public SceneObject BrakeGlow { get; }

    public SceneObject HeadGlow { get; }

    static MeshRenderer Show((Mesh Near, Mesh Far) meshes, Material material) =>
        meshes.Near.Show(material).Configure(shown => (shown.FarMesh, shown.DetailDistance) = (meshes.Far, DetailDistance));

    static (Mesh Near, Mesh Far)[] Pose(BikeDesign bike, RiderDesign design)
    {
        // These rigs serve only to find the pose. Which suit is worn makes no difference, since
        // just meshes and places are taken from them.
        var rider = new RiderRig(design, Suit.All[0]).SitOn(new BikeRig(bike));
        var pieces = BikeMeshes.Of(bike);
        return
        [
            Merge([(pieces.Body.Whole, pieces.Body.Far, Matrix4x4.Identity),
            (pieces.Steering.Whole, pieces.Steering.Far, Matrix4x4.Identity)]),
            Merge([.. rider.Parts.Where(part => part != rider.Helmet).Select(Placed)]),
            Merge([Placed(rider.Helmet)]),
        ];

        // The bike has not been moved from where it was made, so a part's world matrix is its
        // place on the bike. Each part needs a FarMesh, as the ! checks nothing.
        static (Mesh, Mesh, Matrix4x4) Placed(MeshRenderer part) => (part.Mesh, part.FarMesh!, part.Object.LocalToWorld);
    }

    static (Mesh Near, Mesh Far) Merge((Mesh Near, Mesh Far, Matrix4x4 Place)[] parts)
    {
        return (Merged(near: true), Merged(near: false));

        Mesh Merged(bool near) => MeshBuilder.Mesh("Rival", b =>
        {
            foreach (var part in parts)
            {
                // Ends with each part, so that one part's place is not added to the next one's.
                using (b.At(part.Place))
                    b.Append((near ? part.Near : part.Far).Take());
            }

            // Glass is drawn with the rest, and so is solid and smoked.
            b.Alter(v => v.Color.A is > 0 and < 1 ? v with { Color = Surface.Glass.Color } : v);
        });
    }
}
