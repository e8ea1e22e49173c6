/*
 * Switches a vehicle's lamps and updates its wheels and body height. The stop lights remember
 * their state and when it was last set, while the blinkers are set afresh from the time at which a
 * lane change or crash began. updateLooks runs before planning in the frame, so it compares the
 * speeds that the previous frame left.
 */
namespace Nearpass.Game;

public sealed partial class AIController
{
    const float blinkerDuration = 0.15f;
    const float LeastStopLightSeconds = 1;
    const float WheelsSeenWithin = 80;

    bool stopLightState;
    float stopLightTime;

    static bool lightState => ApplicationController.currentWeatherType != WeatherType.Day;

    /// <summary>Once lit, the stop lights stay on for a second, so that they never flicker.</summary>
    public void switchStops(bool isOn)
    {
        // Calls that change nothing are dropped, so the stored time stays that of the lighting-up
        // and repeated braking calls do not push it on.
        if (isOn != stopLightState && (isOn || Time.Now - stopLightTime > LeastStopLightSeconds))
            setStops(isOn);
    }

    public void switchSignals(bool isOn) => signal(isOn, isOn);

    static void show(SceneObject[] lights, bool shown)
    {
        foreach (var light in lights)
            light.SetActive(shown);
    }

    /// <summary>
    /// One cycle lasts 0.3 seconds and begins lit: 0.1 seconds after the start the blinker is on,
    /// at 0.2 it is off, at 0.35 it is on again.
    /// </summary>
    static bool isBlinkerLit(float since) => (Time.Now - since) % (2 * blinkerDuration) < blinkerDuration;

    void setupLights()
    {
        show(farLights, ApplicationController.currentWeatherType == WeatherType.Night);
        show(farFlares, false);
        sirenLights?.SetActive(false);
        switchAllOff();
    }

    void switchAllOff()
    {
        setStops(false);
        switchSignals(false);
    }

    void setStops(bool isOn)
    {
        (stopLightState, stopLightTime) = (isOn, Time.Now);
        // The first lamp doubles as the tail light and stays on without braking unless it is day.
        // Its material value then tells braking from plain running light.
        for (int i = 0; i < stopLights.Length; i++)
            stopLights[i].SetActive(isOn || (i == 0 && lightState));
        if (stopLights is [var tailLight, ..])
            tailLight.Get<Renderer>()?.Material.Set("_StopLight", isOn ? 1 : -0.4f);
    }

    void signal(bool left, bool right)
    {
        // Both blinkers must be there; a vehicle with one or none does not signal.
        if (blinkerLeft is not null && blinkerRight is not null)
            (blinkerLeft.Enabled, blinkerRight.Enabled) = (left, right);
    }

    void updateLooks()
    {
        // The distance is null until the first measurement, and the wheels are not turned until
        // then.
        if (isDetailed && distanceToPlayer is { } distance && MathF.Abs(distance) < WheelsSeenWithin)
        {
            foreach (var tire in tireTransforms)
                tire.Rotate(speed * Time.Delta * 50, 0, 0);
        }
        if (!isSameDirection)
            return;
        if (isDetailed)
        {
            float stiffness = type is AIType.SPORT or AIType.POLICE ? 0.7f : 1;
            bodyContainer.LocalPosition = bodyContainer.LocalPosition with { Y = road.heightAt(z) * stiffness };
        }
        // The margin keeps small corrections from showing: at speed 100 a target of 94 lights the
        // stop lights, a target of 96 does not.
        if (!GameController.isOnline)
            switchStops(targetSpeed < speed - 5);
    }
}
