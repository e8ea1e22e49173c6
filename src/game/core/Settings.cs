namespace Nearpass.Game;

/// <summary>data/settings.json: every address outside the game. An empty one is never asked.</summary>
public sealed class Settings
{
    public string gameServer = "";
    public string configServer = "";
    public LinkSettings links = new();

    /// <summary>The games service's achievement for each count of wins.</summary>
    public Dictionary<int, string> winAchievements = [];

    public static Settings current { get; private set; } = new();

    public static void Load() => current = DataFile.Read<Settings>("settings.json");
}

public sealed class LinkSettings
{
    /// <summary>The game's own page in a store.</summary>
    public string review = "";

    public string storePage = "";

    /// <summary>The game's page on the web, which goes with a shared photo.</summary>
    public string gamePage = "";

    /// <summary>The publisher's page in a store, and those of two of its games.</summary>
    public string moreGames = "", firstPromotedGame = "", secondPromotedGame = "";
}
