/*
 * Registers factories for bikes, riders, suits and decals under resource paths, and builds a bike
 * or rider as a rig whose parts are handed to its controller. Register only stores the factories;
 * a rig is made when its path is asked for. The bike's factory reads the current scene and quality
 * at that moment, so one path can give a plainer bike in the ride than in a showroom.
 */
namespace Nearpass.Scenes;

/// <summary>The bikes and riders that the rules load by path, and the pictures that dress them.</summary>
static class BikeTemplates
{
    /// <summary>Where the ground beside the road shows its colour, in metres from the middle.</summary>
    const float VergeAcross = 10;

    /// <summary>How much of the body's pitch the mirrors' glass takes back, so that a wheelie does not fill it with road.</summary>
    const float SteadyInAWheelie = 0.85f;

    public static void Register()
    {
        foreach (var design in BikeDesigns.All)
            Resources.RegisterTemplate($"Cars/{design.Model}", () => Bike(design));
        foreach (var design in RiderDesign.All)
            Resources.RegisterTemplate($"Driver/{design.Name}", () => Rider(design));

        // The position in Suit.All becomes the number in the path, so reordering the suits changes
        // what a stored number means. The first suit is body_v0 and helmet_v0.
        foreach (var (index, suit) in Suit.All.Index())
        {
            Resources.Register($"Driver/Textures/body_v{index}", () => suit.Body);
            Resources.Register($"Driver/Textures/helmet_v{index}", () => suit.Helmet);
        }

        foreach (var (folder, texture) in Decals.Textures)
            Resources.Register($"Decals/{folder}/decal", () => texture);
        // The folder "0" is added by hand: it gets an icon here, while the loop above registers
        // decals only for the folders of the table.
        foreach (string folder in Decals.Textures.Keys.Append("0"))
            Resources.Register($"Decals/{folder}/icon", () => Decals.Icon(folder));
    }

    static SceneObject Bike(BikeDesign design)
    {
        // Both conditions must hold for a plain rig: the ride's scene and a quality level below 2.
        // They are read once for each bike, so a later change of quality does not reshape one that
        // is already built.
        var rig = new BikeRig(design, plain: Scene.Name == "game" && Graphics.QualityLevel < 2);
        rig.Mirrors.With(new MirrorView { cam = rig.MirrorCamera });
        foreach (var indicator in rig.Indicators)
            indicator.Object.With(Instrument(indicator));
        var bike = new CarController
        {
            model = design.Model,
            bodyShader = Shaders.Car,
            bodyWithDecalShader = Shaders.CarDecal,
            bodyColorMat = rig.Paint,
            tireColorMat = rig.Tyres,
            headlight = rig.Headlight,
            stoplight = rig.Stoplight,
            mirrors = rig.Mirrors,
            pivotOrbit = rig.Orbit,
            camPivot = rig.CockpitView,
            headPivot = rig.FrontView,
            muzzleContainers = rig.Outlets,
            tires = rig.Wheels,
            bodyTransform = rig.Body,
            steeringTransform = rig.Steering,
            dashboardTransform = rig.Dashboard,
            shadowGameTransform = rig.Shadow,
        };
        if (Scene.Name == "game")
            ShowRoadBehind(rig, bike);
        return rig.Root.With(bike);
    }

    // Where the player's mirrors have no camera, their glass makes up the road behind from the area's colours.
    static void ShowRoadBehind(BikeRig rig, CarController bike)
    {
        var area = RoadThemes.LookOf(ApplicationController.currentLevelType);
        var glass = rig.MirrorSheen.Require<MeshRenderer>().Material;
        glass.Set("_RoadColor", area.Asphalt);
        // The ground colour is sampled once, 10 metres to the side and with an upright normal, and
        // stays the same for the whole ride.
        glass.Set("_VergeColor", area.Cover(new Vector3(VergeAcross, 0, 0), Vector3.UnitY).Color);
        rig.Root.With(new EachFrame(_ =>
        {
            // Tested in each frame, because the type of the bike and the state of its mirrors can
            // change after the template is built.
            rig.MirrorSheen.SetActive(bike.carType == CarType.PLAYER && !rig.Mirrors.IsActiveSelf);
            // The height of the forward vector is the sine of the pitch. The clamp matters because
            // rounding can carry it just past 1, where Asin gives NaN. A height of 0.5 is 0.524
            // radians, of which 0.445 are passed on.
            glass.Set("_TurnBack", MathF.Asin(Math.Clamp(rig.Body.Forward.Y, -1, 1)) * SteadyInAWheelie);
        }));
    }

    static Dashboard Instrument(Indicator indicator)
    {
        // A needle runs from Swing down to -Swing and a bar from nothing to its full width, while
        // digits need no range. The last arm casts, so a new kind of gauge needs its own arm above
        // it or the cast fails.
        var (reading, kind, from, to, top) = indicator.Gauge switch
        {
            Dial dial => (dial.Reading, IndicatorType.Analog, Dial.Swing, -Dial.Swing, dial.Top),
            RevBar bar => (Reading.Rpm, IndicatorType.Bar, 0, bar.Size.X, Cluster.TopRpm),
            var digits => (((Digits)digits).Reading, IndicatorType.Digital, 0, 0, 1f),
        };
        // The reading finds its DashboardType by name, so a reading used on a gauge needs a member
        // spelt the same there; Enum.Parse throws otherwise.
        return new Dashboard
        {
            dashboardType = Enum.Parse<DashboardType>(reading.ToString()),
            indicatorType = kind,
            indicatorObj = indicator.Object,
            minAngle = from,
            maxAngle = to,
            maxValue = top,
        };
    }

    static SceneObject Rider(RiderDesign design)
    {
        // Riders are built in the first suit. The torso and helmet materials go to the controller,
        // so the clothes can be changed without building a new rig.
        var rig = new RiderRig(design, Suit.All[0]);
        return rig.Root.With(new RiderController
        {
            riderPelvis = rig.Pelvis,
            leftHand = rig.Ik.LeftArm.End,
            rightHand = rig.Ik.RightArm.End,
            headPivot = rig.Ik.Head,
            renderers = [.. rig.Parts.Select(part => part.Object)],
            bodyMaterial = rig.Torso,
            helmetMaterial = rig.Helmet,
        });
    }
}
