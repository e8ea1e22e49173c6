namespace Nearpass.Scenes;

/// <summary>The career and the missions, which live on across scenes.</summary>
static class GameModes
{
    public static void Install()
    {
        // Read now, so that a bad file stops the start.
        Career();
        MissionsManager.ReadTable();
        Resources.RegisterTemplate(TutorialController.ResourcePath, RideHintsLayout.Build);
    }

    public static RacingController Career() => new()
    {
        maps = RaceTables.ReadMaps(),
        dailyRaces = RaceTables.ReadDailyRaces(),
        racers = [.. RaceTables.ReadRiders().Select(Pictured)],
    };

    static RacerData Pictured(RacerData rider)
    {
        rider.avatar.avatar = rider.avatar.photo = Portraits.Of(rider.id);
        rider.stars = RacePictures.Grade(rider.grade);
        if (rider.label == RacerLabels.Player)
            return rider;
        rider.avatar.flag = Flags.Of(rider.avatar.country);
        new DataCheck("riders.json").That(rider.avatar.flag is not null, $"{rider.label}.avatar.country", "names no country");
        return rider;
    }
}
