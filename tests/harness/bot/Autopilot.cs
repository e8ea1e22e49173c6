namespace Nearpass.Harness;

/// <summary>Hands a ride to the <see cref="Bot"/>.</summary>
public static class Autopilot
{
    const float LongestRide = 900;

    static readonly Pathfinder cruising = new(new RidingStyle { SeeksNearPasses = false, Berth = 0.6f });

    /// <summary>Holds the gas and keeps to a gap in the traffic, for long enough to take a picture or a measurement.</summary>
    public static TestGame Cruise(this TestGame game, float seconds)
    {
        game.Hold(Key.Up);
        for (int i = 0; i < seconds * Time.TargetFrameRate; i++)
        {
            Steer();
            game.Step();
        }
        Input.ReportSticks(default, default);
        return game;
    }

    /// <summary>Sets the stick for one step, and leaves the other controls alone.</summary>
    public static void Steer()
    {
        cruising.Plan(Pedal.Gas);
        Bot.StickTowards(cruising.AimAfter(0));
    }

    /// <summary>Rides for the goals of the race or mission, with every control, until the condition holds. Hints are dismissed.</summary>
    public static TestGame RideUntil(this TestGame game, Func<bool> condition, Skill? skill = null)
    {
        var bot = new Bot(Bot.StyleForThisRide(), skill ?? Skill.Sharp) { HoldsPad = game.Hands == InputDevice.Pad };
        game.WaitUntil(() =>
        {
            if (condition())
                return true;
            if (TutorialController.isOpen)
                game.Press(bot.HoldsPad ? Key.PadEast : Key.Escape);
            bot.Ride();
            return false;
        }, LongestRide, "the ride has got as far as it should");
        bot.LetGo();
        return game.Step();
    }

    /// <summary>Rides to the end, turns down every offer, and goes on to the pay-out.</summary>
    public static TestGame RideToPayout(this TestGame game, Skill? skill = null)
    {
        game.RideUntil(() => GameController.isOver || ExtraLifeUIController.isOpen, skill);
        if (ExtraLifeUIController.isOpen)
            game.Wait(1).Click(Term.hudNoThanks);
        game.WaitUntil(() => RacingUIController.isOpen || GameOverController.isOpen);
        if (RacingUIController.isOpen)
            game.Click(Term.hudContinue);
        return game.WaitUntil(() => GameOverController.isOpen);
    }
}
