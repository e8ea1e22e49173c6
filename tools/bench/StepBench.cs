/*
 * Rides with no window, first to warm up and then to measure, and prints the average time, memory
 * and traffic of one step. Before each step Measure restores the bike's extra life, the traffic
 * density and the number of police, so the load stays alike through the ride. The ride has to last
 * to the end, or the run fails.
 */
using System.Diagnostics;

namespace Nearpass.Tools;

/// <summary>What one step of a ride costs without a window, in the densest traffic with five police cars.</summary>
sealed class StepBench : IBenchmark
{
    const int WarmUpSteps = 20_000;
    const int Steps = 20_000;
    const int PoliceCars = 5;
    const float DensestTraffic = 40;

    public string Name => "step";

    public void Run()
    {
        using var game = TestGame.Riding(new RideSetup { Type = GameType.Police, Bike = "super_1000" }).Hold(Key.Up);
        Measure(WarmUpSteps);
        var (time, bytes, vehicles, police) = Measure(Steps);
        Console.WriteLine($"{Steps} steps with {vehicles / Steps:0.0} vehicles on the road, {police / Steps:0.0} of them police");
        Console.WriteLine($"step {time.TotalMilliseconds / Steps:0.000} ms {bytes / Steps} bytes");
        if (!GameController.isRiding)
            throw new InvalidOperationException("The ride ended while it was being measured.");
    }

    static (TimeSpan Time, long Bytes, double Vehicles, double Police) Measure(int steps)
    {
        var traffic = TrafficController.instance;
        (TimeSpan Time, long Bytes, double Vehicles, double Police) total = default;
        for (int i = 0; i < steps; i++)
        {
            // The bike survives every crash, and the police that it leaves behind are replaced at once.
            (GameController.carController.hasExtraLife, InGameController.instance.glassbrake) = (true, 0);
            (traffic.currentSpawnDistance, traffic.policeDifficulty) = (DensestTraffic, 0.7f);
            // A count of 0 sends a car with 0 and -60, a count of 4 one with 0 and -120. It stops
            // early when no usable car is left.
            while (traffic.activePoliceCount < PoliceCars && traffic.usablePoliceAI is [var car, ..])
                traffic.sendPolice(car, traffic.activePoliceCount % 4, -60 - 15 * traffic.activePoliceCount);
            Autopilot.Steer();

            // The readings enclose Application.Step alone, so steering and sending police are left
            // out, and memory taken by other threads is not counted.
            var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Application.Step();
            total.Time += Stopwatch.GetElapsedTime(began);
            total.Bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            total.Vehicles += traffic.activeAI.Count;
            total.Police += traffic.activePoliceCount;
        }
        return total;
    }
}
