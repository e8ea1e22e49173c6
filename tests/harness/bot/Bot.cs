namespace Nearpass.Harness;

/// <param name="LooksEvery">The seconds from one look at the road to the next.</param>
/// <param name="Wobble">How far the aim wanders from the line, in metres.</param>
/// <param name="SteersByKeys">With the arrow keys, which know no half lock, instead of the stick.</param>
public sealed record Skill(float LooksEvery, float Wobble, bool SteersByKeys)
{
    public static Skill Sharp { get; } = new(0.08f, 0, SteersByKeys: false);

    /// <summary>Slow to see and unsteady, as a stand-in for a person at a keyboard.</summary>
    public static Skill Clumsy { get; } = new(0.45f, 0.3f, SteersByKeys: true);
}

/// <summary>Rides with the player's controls and nothing else: it looks at the road, and reports keys and the stick.</summary>
public sealed class Bot(RidingStyle style, Skill skill)
{
    /// <summary>A line that is blocked only after so many seconds leaves time to think again.</summary>
    const float TimeEnough = 1.5f;

    const float KeyDeadZone = 0.2f;

    readonly Pathfinder pathfinder = new(skill.SteersByKeys ? style with { Berth = style.Berth + skill.Wobble } : style);
    readonly HashSet<Key> held = [];
    float lookedAt = float.NegativeInfinity;

    /// <summary>Works the pedals by the pad's buttons instead of the keys.</summary>
    public bool HoldsPad { get; init; }

    static CarController Bike => GameController.carController;

    /// <summary>The way to ride for the goals of the race or mission that is under way.</summary>
    public static RidingStyle StyleForThisRide()
    {
        // Milking every vehicle for nitro would make it a quarter faster than its bike, and no measure of what a race asks of a person.
        if (GameController.currentRace is { } race)
            return new RidingStyle { SeeksNearPasses = false, Berth = 0.6f, UsesNitro = race.bonusType != RaceBonusType.WhenNotUseNitro };
        if (ApplicationController.currentGameType != GameType.Missions || MissionsManager.instance.GetCurrentMission() is not { } mission)
            return new RidingStyle();

        Func<RuleType, bool> asks = mission.rules.IsRuleExist;
        float top = Bike.cachedCarData.upgradedMaxSpeed;
        bool onlySurvives = asks(RuleType.ElapsedTime) || asks(RuleType.WrongLaneTime);
        bool hurries = asks(RuleType.EliminatePolice) || asks(RuleType.NitroCheck);
        return new RidingStyle
        {
            TopSpeed = hurries ? float.MaxValue : onlySurvives ? 0.35f * top : MathF.Max(GameController.HighSpeed + 30, 0.6f * top),
            SeeksNearPasses = !onlySurvives && !asks(RuleType.Distance),
            UsesNitro = asks(RuleType.EliminatePolice),
            UsesBrake = !asks(RuleType.BrakeCheck),
            LiftsFront = asks(RuleType.NearPassWhileWheelie),
            KeepsToOncomingLanes = asks(RuleType.WrongLaneTime),
        };
    }

    /// <summary>Sets the stick so that the bike makes for an x.</summary>
    public static void StickTowards(float aim)
    {
        float wish = Maths.Clamp((aim - Pathfinder.Drift) / (0.07f * Pathfinder.SideSpeed), -1, 1);

        // The stick has a dead zone.
        Input.ReportSticks(new Vector2(0.85f * wish + 0.15f * MathF.Sign(wish), 0), default);
    }

    /// <summary>Works the controls for the next step.</summary>
    public void Ride()
    {
        if (Time.Now - lookedAt >= skill.LooksEvery)
        {
            lookedAt = Time.Now;
            Decide();
        }
        float aim = pathfinder.AimAfter(Time.Now - lookedAt) + skill.Wobble * MathF.Sin(1.7f * Time.Now) * MathF.Sin(0.61f * Time.Now + 1);
        if (!skill.SteersByKeys)
        {
            StickTowards(aim);
            return;
        }
        Hold(Key.Left, aim < Pathfinder.Drift - KeyDeadZone);
        Hold(Key.Right, aim > Pathfinder.Drift + KeyDeadZone);
    }

    public void LetGo()
    {
        foreach (var key in held.ToArray())
            Hold(key, false);
        Input.ReportSticks(default, default);
    }

    void Decide()
    {
        bool lifts = style.LiftsFront && Bike.currentSpeed > GameController.HighSpeed
            && float.IsInfinity(pathfinder.Plan(Pedal.Gas, isLifted: true));
        var pedal = lifts ? Pedal.Gas : ChoosePedal();
        Hold(HoldsPad ? JoystickButton.Button0 : Key.Space, lifts);
        Hold(HoldsPad ? JoystickButton.Button2 : Key.LeftShift, pedal == Pedal.Nitro);
        Hold(HoldsPad ? JoystickButton.Button3 : Key.Up, pedal <= Pedal.Gas && Bike.currentSpeed < style.TopSpeed);
        Hold(HoldsPad ? JoystickButton.Button1 : Key.Down, pedal >= Pedal.Dab);
    }

    /// <summary>The fastest that has a clear line, or else the one whose line is clear for longest.</summary>
    Pedal ChoosePedal()
    {
        // Gas holds a speed above the bike's own, so nitro is spent only to get there.
        bool boosts = style.UsesNitro && GameController.nitroTimeLeft > 0 && Bike.currentSpeed < Bike.cachedCarData.upgradedMaxSpeed + 45;
        var (best, longest) = (Pedal.Gas, -1f);
        for (var pedal = boosts ? Pedal.Nitro : Pedal.Gas; pedal <= (style.UsesBrake ? Pedal.Brake : Pedal.Coast); pedal++)
        {
            float clearFor = pathfinder.Plan(pedal, isLifted: Bike.frontLiftDuration > 0.5f);
            if (clearFor > TimeEnough)
                return pedal;
            if (clearFor > longest)
                (best, longest) = (pedal, clearFor);
        }
        pathfinder.Plan(best);
        return best;
    }

    void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            Input.ReportKey(key, down);
    }
}
