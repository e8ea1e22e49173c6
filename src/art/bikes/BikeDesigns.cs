/*
 * Holds the game's table of bikes and finds one by its model name. Each entry picks a family
 * class, names the model and sets its proportions, and the family adds switches of its own, such
 * as Racer or Winglets. The entries give only the independent measurements: BikeDesign works out
 * axles, steering head, grip, eye and mounting points from them whenever they are asked for.
 * Callers either walk All in its order or ask Of for one model, and both hand out the same shared
 * instances, so nothing is built anew for each request.
 */
namespace Nearpass.Art;

/// <summary>The proportions of every bike in the game.</summary>
public static class BikeDesigns
{
    /// <summary>
    /// Filled once, when the class is initialised, so an exception in one entry makes the whole
    /// table unavailable. Model names have to stay unique, because Of stops at the first match.
    /// Measurements are in metres and Rake in degrees; Z is positive ahead of the midpoint between
    /// the axles, and paired things such as pegs and grips are given for the right side, with
    /// positive X. An entry that sets no Motor gets Motor.Single, as both scooters, classic_250 and
    /// trail_300 do. The compiler insists on the required properties, but not on the families'
    /// optional ones.
    /// </summary>
    public static readonly IReadOnlyList<BikeDesign> All =
    [
        new Scooter("scooter_125")
        {
            // A wheelbase of 1.28 puts the axles at 0.64 and -0.64. The grip's height is
            // HeadHeight plus Reach.Y, here 0.98 + 0.055 = 1.035. Lengthening the wheelbase moves
            // the axles, and with the front one the fork, head and grip, while Seat, Peg and
            // Silencers are measured from the midpoint and stay where they are, so check them too.
            // Raising HeadHeight also shifts the head back along the fork: at a Rake of 21, a
            // centimetre up is nearly 4 millimetres back.
            Wheelbase = 1.28f, Rake = 21, HeadHeight = 0.98f, Cluster = Clusters.Single(160),
            Front = new(0.235f, 0.11f, 0.085f, 5), Rear = new(0.235f, 0.12f, 0.085f, 5),
            Seat = new(0, 0.79f, -0.3f), Peg = new(0.15f, 0.21f, 0.09f), Reach = new(0.29f, 0.055f, -0.06f),
            Silencers = [Silencer.Can(new(0.14f, 0.19f, -0.45f), new(0.17f, 0.24f, -0.9f), 0.05f)],
        },
        new Classic("classic_250")
        {
            Wheelbase = 1.36f, Rake = 27, HeadHeight = 0.96f, Cluster = Clusters.Twin(240, dark: false),
            Front = new(0.32f, 0.095f, 0.085f), Rear = new(0.32f, 0.115f, 0.095f),
            Seat = new(0, 0.8f, -0.3f), Peg = new(0.21f, 0.31f, -0.06f), Reach = new(0.32f, 0.085f, -0.09f),
            Silencers = [Silencer.Pipe(new(0.17f, 0.21f, -0.26f), new(0.19f, 0.3f, -0.95f))],
        },
        new Trail("trail_300")
        {
            Wheelbase = 1.46f, Rake = 27, HeadHeight = 1.12f, Cluster = Clusters.Screen(),
            Front = new(0.355f, 0.085f, 0.085f) { Knobbly = true }, Rear = new(0.34f, 0.12f, 0.1f) { Knobbly = true },
            Seat = new(0, 0.92f, -0.24f), Peg = new(0.2f, 0.39f, -0.14f), Reach = new(0.34f, 0.08f, -0.06f),
            Silencers = [Silencer.Can(new(0.15f, 0.68f, -0.42f), new(0.16f, 0.81f, -0.9f), 0.05f)],
        },
        new MaxiScooter("scooter_400")
        {
            Wheelbase = 1.56f, Rake = 27, HeadHeight = 0.98f, Cluster = Clusters.Touring(240),
            Front = new(0.28f, 0.12f, 0.085f, 6, 2), Rear = new(0.275f, 0.15f, 0.095f, 6),
            Seat = new(0, 0.78f, -0.25f), Peg = new(0.21f, 0.29f, 0.17f), Reach = new(0.31f, 0.06f, -0.13f),
            Silencers = [Silencer.Can(new(0.16f, 0.24f, -0.48f), new(0.2f, 0.4f, -1), 0.07f)],
        },
        new Cruiser("cruiser_650", CruiserKind.Custom)
        {
            Wheelbase = 1.62f, Rake = 34, HeadHeight = 0.97f, Motor = Motor.Vee, Cluster = Clusters.Single(280, dark: true),
            Front = new(0.34f, 0.1f, 0.085f), Rear = new(0.32f, 0.17f, 0.12f),
            Seat = new(0, 0.68f, -0.33f), Peg = new(0.26f, 0.3f, 0.33f), Reach = new(0.34f, 0.13f, -0.18f),
            Silencers =
            [
                Silencer.Pipe(new(0.2f, 0.21f, -0.2f), new(0.21f, 0.25f, -0.88f)),
                Silencer.Pipe(new(0.21f, 0.31f, -0.34f), new(0.22f, 0.35f, -1.02f)),
            ],
        },
        new Naked("naked_600", NakedKind.Roadster)
        {
            Wheelbase = 1.42f, Rake = 24, HeadHeight = 0.95f, Motor = Motor.Triple, Cluster = Clusters.Sport(whiteFace: false),
            Front = new(0.305f, 0.12f, 0.078f, 3, 2), Rear = new(0.315f, 0.17f, 0.09f, 3),
            Seat = new(0, 0.8f, -0.25f), Peg = new(0.21f, 0.36f, -0.24f), Reach = new(0.32f, 0.07f, -0.06f),
            Silencers = [Silencer.Can(new(0.18f, 0.25f, -0.36f), new(0.21f, 0.47f, -0.8f))],
            Frame = Finish.Alloy, TailRise = 0.12f,
        },
        new Classic("cafe_750")
        {
            Wheelbase = 1.42f, Rake = 26, HeadHeight = 0.93f, Motor = Motor.Twin, Cluster = Clusters.Twin(360, dark: true),
            Front = new(0.315f, 0.11f, 0.085f, Discs: 2), Rear = new(0.32f, 0.14f, 0.095f),
            Seat = new(0, 0.79f, -0.36f), Peg = new(0.21f, 0.37f, -0.3f), Reach = new(0.29f, -0.02f, -0.02f),
            Silencers = Silencer.Pipe(new(0.19f, 0.22f, -0.28f), new(0.2f, 0.43f, -0.86f), 0.056f).Paired,
            Racer = true,
        },
        new Trail("trail_900")
        {
            Wheelbase = 1.56f, Rake = 26, HeadHeight = 1.1f, Motor = Motor.Triple, Cluster = Clusters.Screen(0xFF8A1E),
            Front = new(0.345f, 0.11f, 0.09f, Discs: 2) { Knobbly = true }, Rear = new(0.335f, 0.16f, 0.105f) { Knobbly = true },
            Seat = new(0, 0.88f, -0.26f), Peg = new(0.23f, 0.37f, -0.12f), Reach = new(0.35f, 0.1f, -0.1f),
            Silencers = [Silencer.Can(new(0.18f, 0.33f, -0.42f), new(0.2f, 0.53f, -0.95f), 0.062f)],
            Adventure = true,
        },
        new Superbike("super_600")
        {
            Wheelbase = 1.4f, Rake = 24, HeadHeight = 0.91f, Motor = Motor.Four, Cluster = Clusters.Sport(whiteFace: true),
            Front = new(0.3f, 0.12f, 0.075f, 5, 2), Rear = new(0.315f, 0.18f, 0.09f, 5),
            Seat = new(0, 0.82f, -0.26f), Peg = new(0.2f, 0.4f, -0.33f), Reach = new(0.29f, -0.025f, -0.01f),
            Silencers = [Silencer.Can(new(0.18f, 0.27f, -0.38f), new(0.2f, 0.54f, -0.84f))],
            Frame = Finish.Alloy, Nose = 0.5f,
        },
        new Cruiser("bobber_1200", CruiserKind.Bobber)
        {
            Wheelbase = 1.54f, Rake = 30, HeadHeight = 0.95f, Motor = Motor.Vee, Cluster = Clusters.Single(360),
            Front = new(0.33f, 0.15f, 0.13f) { Banded = true }, Rear = new(0.335f, 0.18f, 0.135f) { Banded = true },
            Seat = new(0, 0.7f, -0.3f), Peg = new(0.26f, 0.3f, 0.2f), Reach = new(0.34f, 0.07f, -0.1f),
            Silencers =
            [
                Silencer.Pipe(new(0.2f, 0.22f, -0.1f), new(0.22f, 0.24f, -0.56f)) with { Surface = Finish.Titanium },
                Silencer.Pipe(new(0.2f, 0.32f, -0.3f), new(0.23f, 0.34f, -0.7f)) with { Surface = Finish.Titanium },
            ],
        },
        new Naked("naked_1000", NakedKind.Streetfighter)
        {
            Wheelbase = 1.44f, Rake = 24, HeadHeight = 0.95f, Motor = Motor.Four, Cluster = Clusters.Screen(0x8CF03C),
            Front = new(0.305f, 0.12f, 0.075f, 5, 2) { Forked = true }, Rear = new(0.32f, 0.19f, 0.09f, 5) { Forked = true },
            Seat = new(0, 0.83f, -0.24f), Peg = new(0.21f, 0.39f, -0.28f), Reach = new(0.33f, 0.06f, -0.04f),
            Silencers = [Silencer.Can(new(0.19f, 0.23f, -0.3f), new(0.23f, 0.4f, -0.64f), 0.07f)],
            Angular = true, TailLength = 0.56f, TailRise = 0.22f, Frame = Finish.Gunmetal,
        },
        new Cruiser("cruiser_1800", CruiserKind.Tourer)
        {
            Wheelbase = 1.7f, Rake = 31, HeadHeight = 0.97f, Motor = Motor.Vee, Cluster = Clusters.Touring(400),
            Front = new(0.335f, 0.14f, 0.1f, 9, 2), Rear = new(0.325f, 0.2f, 0.11f, 9),
            Seat = new(0, 0.69f, -0.27f), Peg = new(0.29f, 0.27f, 0.33f), Reach = new(0.35f, 0.12f, -0.2f),
            Silencers = Silencer.Pipe(new(0.22f, 0.2f, -0.36f), new(0.24f, 0.22f, -1.27f), 0.05f).Paired,
        },
        new Superbike("super_1000")
        {
            Wheelbase = 1.44f, Rake = 24, HeadHeight = 0.9f, Motor = Motor.Four, Cluster = Clusters.Screen(0xFF3040),
            Front = new(0.3f, 0.12f, 0.072f, 5, 2) { Forked = true }, Rear = new(0.325f, 0.2f, 0.09f, 5) { Forked = true },
            Seat = new(0, 0.84f, -0.24f), Peg = new(0.2f, 0.42f, -0.34f), Reach = new(0.29f, -0.025f, -0.01f),
            Silencers = [Silencer.Can(new(0.19f, 0.26f, -0.36f), new(0.22f, 0.48f, -0.74f), 0.064f) with { Surface = Finish.Titanium }],
            Angular = true, Winglets = true, TailRise = 0.22f, Nose = 0.53f, Accent = Finish.Gunmetal,
        },
        new Naked("fighter_1300", NakedKind.Dragster)
        {
            Wheelbase = 1.62f, Rake = 29, HeadHeight = 0.95f, Motor = Motor.Four, Cluster = Clusters.Twin(480, dark: true),
            Front = new(0.31f, 0.13f, 0.078f, 10, 2), Rear = new(0.33f, 0.26f, 0.1f, 10),
            Seat = new(0, 0.76f, -0.3f), Peg = new(0.25f, 0.34f, -0.15f), Reach = new(0.35f, 0.07f, -0.09f),
            Silencers = Silencer.Can(new(0.23f, 0.23f, -0.36f), new(0.28f, 0.44f, -0.78f), 0.072f).Paired,
            Frame = Finish.Red, Bulk = 1.14f, TailRise = 0.13f, TailLength = 0.56f,
        },
        new Superbike("hyper_1500")
        {
            Wheelbase = 1.56f, Rake = 25, HeadHeight = 0.9f, Motor = Motor.Four, Cluster = Clusters.Screen(0x35D6FF),
            Front = new(0.305f, 0.125f, 0.072f, 7, 2) { Forked = true }, Rear = new(0.325f, 0.23f, 0.09f, 7) { Forked = true },
            Seat = new(0, 0.79f, -0.22f), Peg = new(0.22f, 0.39f, -0.32f), Reach = new(0.3f, -0.015f, -0.02f),
            Silencers = Silencer.Can(new(0.2f, 0.25f, -0.4f), new(0.25f, 0.48f, -1.02f), 0.07f).Paired,
            Bulk = 1.15f, Nose = 0.62f, TailLength = 0.86f, TailRise = 0.2f, Accent = Finish.Gold, Streamlined = true,
        },
    ];

    /// <summary>
    /// Searches the table from the top and compares names exactly, including case: "super_600" is
    /// found as the ninth entry, while "Super_600" throws. A null name matches no entry and ends in
    /// the same KeyNotFoundException, so the result is never null and callers need no check of
    /// their own, but they must be ready for the exception if the name comes from outside the
    /// table, such as stored data. Asking twice for one model returns the same object. The search
    /// is linear, which matters little for a table this short.
    /// </summary>
    public static BikeDesign Of(string model) =>
        All.FirstOrDefault(design => design.Model == model) ?? throw new KeyNotFoundException($"There is no bike '{model}'.");
}
