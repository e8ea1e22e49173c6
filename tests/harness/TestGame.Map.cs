namespace Nearpass.Harness;

public sealed partial class TestGame
{
    /// <summary>From the home screen through the garage to the list of areas.</summary>
    public TestGame OpenAreas() => Click(Term.moderacingtitle).Click(Term.next);

    /// <summary>From the home screen to an area's map, which opens on its next race.</summary>
    public TestGame OpenMap(LevelType area = LevelType.Village) => OpenAreas().Click(area.ToString());

    /// <summary>Makes it so that the first races of an area are won.</summary>
    public TestGame WithRacesWon(LevelType area, int won)
    {
        DataController.instance.setCurrentRaceIdForLevel(area, won);
        RacingController.instance.getMapFromLevelType(area)!.lastRaceId = won;
        return this;
    }
}
