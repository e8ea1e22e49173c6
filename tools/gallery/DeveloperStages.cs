/*
 * Lists the developer scenes as gallery stages, with a start that runs only when the lambda is
 * called.
 */
namespace Nearpass.Tools;

sealed class DeveloperStages : IStages
{
    public IEnumerable<Stage> Stages =>
    [
        new("developer/bike-studio", () => TestGame.Showing(DeveloperScenes.BikeStudio)),
        new("developer/tire-studio", () => TestGame.Showing(DeveloperScenes.TireStudio)),
        new("developer/capture", () => TestGame.Showing(() => DeveloperScenes.Capture("artifacts/captures")).Wait(1)),
        new("developer/rider-limbs", () => Bench(new Test { motorLights = true, trafficLights = true })),
        new("developer/rider-body", () => Bench(new Test1())),
    ];

    /// <summary>
    /// Both rider stages come through here, differing only in the bench; the bike option replaces
    /// naked_600, and C is pressed before the half-second wait.
    /// </summary>
    static void Bench(RiderBench bench) =>
        TestGame.Showing(() => DeveloperScenes.RiderBench(bench, Options.Get("bike", "naked_600"))).Press(Key.C).Wait(0.5f);
}
