/*
 * Stages rides whose setup comes from the command line, seen from several cameras and at moments
 * such as a wheelie, nitro or a crash. FromOptions builds the setup, and a stage then overrides
 * just what it is about. It is called inside the stage lambdas, so options are read when a stage
 * is opened, not when the stages are listed.
 */
namespace Nearpass.Tools;

sealed class RideStages : IStages
{
    /// <summary>
    /// What a stage sets with with beats the option: ride/view stages ignore camera, and
    /// ride/two-way ignores lanes and time. NONE gets no view, while the controls stages pair every
    /// ControlMode with every AccelerationMode.
    /// </summary>
    public IEnumerable<Stage> Stages =>
    [
        new("ride/start", () => TestGame.AtStartLine(FromOptions())),
        .. Enum.GetValues<CameraMode>().Where(view => view != CameraMode.NONE).Select(view =>
            new Stage($"ride/view-{view}".ToLowerInvariant(), () => TestGame.Riding(FromOptions() with { Camera = view }).Cruise(9))),
        .. new Stage("ride/nitro", () => TestGame.Riding(FromOptions()).Cruise(12).Hold(Key.LeftShift).Cruise(0.7f)).InEveryShape(),
        new("ride/wheelie", () => TestGame.Riding(FromOptions()).Cruise(6).Hold(Key.Space).Cruise(1.2f)),
        new("ride/wheelie-behind", () => Behind().Cruise(6).Hold(Key.Space).Cruise(1.2f)),
        new("ride/lean", () => TestGame.Riding(FromOptions()).Cruise(6).Hold(Key.Left).Wait(0.5f)),
        new("ride/nitro-behind", () => Behind().Cruise(9).Hold(Key.LeftShift).Cruise(0.7f)),
        new("ride/crash", () => IntoACar(TestGame.Riding(FromOptions()))),
        new("ride/crash-behind", () => IntoACar(Behind())),
        new("ride/two-way", () => TestGame.Riding(FromOptions() with { Lanes = LaneType.Twoway, Time = WeatherType.Night }).Cruise(10)),
        .. from mode in Enum.GetValues<ControlMode>()
           from gas in Enum.GetValues<AccelerationMode>()
           select new Stage($"controls/{mode}-{gas}".ToLowerInvariant(), () =>
               TestGame.Riding(FromOptions() with { Controls = mode, Acceleration = gas })),
    ];

    /// <summary>bike, type, area, time, weather, lanes, camera, controls, acceleration, race, mission, quality, hints and seed.</summary>
    public static RideSetup FromOptions()
    {
        // A fresh setup supplies the defaults, so most options left out keep the values RideSetup
        // has.
        var usual = new RideSetup();
        string bike = Options.Get("bike", usual.Bike);
        // Races are counted from 1 in the option and from 0 in the setup: race 8 becomes 7, and
        // none given becomes 0. Weather is passed on as a lower-case word, such as rain.
        return new RideSetup
        {
            Bike = bike,
            Type = Options.Choice("type", usual.Type),
            Area = Options.Choice("area", usual.Area),
            Time = Options.Choice("time", usual.Time),
            Weather = Options.Choice("weather", Weather.Open).ToString().ToLowerInvariant(),
            Lanes = Options.Choice("lanes", usual.Lanes),
            Camera = Options.Choice("camera", usual.Camera),
            Controls = Options.Choice("controls", usual.Controls),
            Acceleration = Options.Choice("acceleration", usual.Acceleration),
            Race = Options.Get("race", 1) - 1,
            Mission = Options.Get("mission", usual.Mission),
            Quality = Options.Get("quality", usual.Quality),
            Hints = Options.Get("hints", usual.Hints),
            Seed = Options.Get("seed", usual.Seed),
            Arrange = () =>
            {
                // The check waits for Arrange because the list of bikes comes from the running
                // application. Gallery lets a UsageException through, so a wrong bike stops the
                // run with the list of models.
                var models = ApplicationController.instance.cars.Select(car => car.model);
                if (!models.Contains(bike))
                    throw new UsageException($"bike is one of {string.Join(", ", models)}, not '{bike}'.");
                if (GameController.isOnline)
                    throw new UsageException("An online ride needs an opponent: ./dev scene ghost");
            },
        };
    }

    static TestGame Behind() => TestGame.Riding(FromOptions() with { Camera = CameraMode.BACK });

    /// <summary>
    /// Up stays held throughout. The bike gets 2.5 seconds to gain speed before the car is placed,
    /// so that it runs into it.
    /// </summary>
    static void IntoACar(TestGame game)
    {
        var (bike, traffic) = (GameController.carController, TrafficController.instance);
        game.Hold(Key.Up).Wait(2.5f);
        // The slowest usable car is chosen, as the bike must catch up with it, and the lane is
        // read only now, after the bike has had time to move. At least one usable car is needed.
        traffic.placeCar(traffic.usableTrafficAI.MinBy(vehicle => vehicle.maxSpeed)!, bike.currentLaneIndex, 20);
        game.WaitUntil(() => bike.carStatus == CarStatus.CRASHED).Wait(0.45f);
    }

    /// <summary>
    /// Exists so that Options.Choice can check the word given; the member names, in lower case, are
    /// what the setup receives.
    /// </summary>
    enum Weather { Open, Rain, Snow }
}
