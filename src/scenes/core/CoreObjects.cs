namespace Nearpass.Scenes;

/// <summary>What every scene of the game stands on.</summary>
public static class CoreObjects
{
    static ApplicationController application = null!;

    public static OnlineTables Online { get; private set; } = null!;

    /// <summary>Reads the core's data files, so that a bad one stops the start.</summary>
    public static void Install()
    {
        Settings.Load();
        Online = OnlineTables.Read();
        var cars = Catalogue.ReadBikes();
        CheckProfile();
        application = new ApplicationController
        {
            cars = cars,
            countries = Catalogue.ReadCountries(),
            syncedData = SyncedData.Read(Online.rooms),
            storedata = StoreData.Load(),
        };
        foreach (var country in application.countries)
            country.flag = Flags.Of(country.code);
    }

    /// <summary>Reads the whole profile as the game will, with the races and missions that the data gives.</summary>
    public static void CheckProfile()
    {
        int races = Math.Max(RaceTables.ReadMaps().Max(map => map.races.Length), RaceTables.DailyRaceCount);
        int missions = MissionsManager.ReadTable().Length;
        Preferences.Verify(() => DataController.readWholeProfile(races, missions));
    }

    /// <summary>
    /// The first entry of a scene's list. In the first scene of a launch it wakes the kept objects at once, so that the layouts
    /// after it can read the catalogues.
    /// </summary>
    public static SceneObject Build()
    {
        if (ApplicationController.existing is null)
        {
            foreach (var kept in KeptObjects())
                Scene.Keep(Scene.Add(kept).Object);
        }
        return new DataController();
    }

    static IEnumerable<Node> KeptObjects()
    {
        yield return application;
        yield return GameModes.Career();
        yield return new MissionsManager();
        yield return new MultiplayerConnection();
        yield return MenuSound.Build();
        yield return StorageNotices.Build();
        foreach (var service in ServiceObjects.Build())
            yield return service;
    }
}
