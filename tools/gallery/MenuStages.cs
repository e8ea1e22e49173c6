/*
 * Stages the home screen, garage, settings and popups in the languages of the game. Both is the
 * base: it wraps a few steps of play into one stage per language, and Screen multiplies those by
 * the screen shapes. Browse, Owning and TakePhoto build on one another to reach deeper garage
 * screens, and MapStages uses Screen and Both as well.
 */
namespace Nearpass.Tools;

sealed class MenuStages : IStages
{
    /// <summary>
    /// The photo-file stage takes the first PNG in the data folder, so TakePhoto has to have
    /// written one before the folder is read.
    /// </summary>
    public IEnumerable<Stage> Stages =>
    [
        .. Screen("home", game => game.Wait(1)),
        .. Screen("garage", game => game.Click(Term.garage)),
        .. Screen("settings", game => game.Click("Settings")),
        .. Both("home-veteran", game => game.Press(Key.PadDown), level: 14.6f),
        .. Both("exit", game => game.Press(Key.Escape)),
        .. Both("popup", game => game.Click("BtnPolice")),
        .. Both("profile", game => game.Click("Profile")),
        .. Both("countries", game => game.Click("Profile").Click("Country")),
        .. Both("settings-list", game => game.Click("Settings").Click("control")),
        .. Both("sign-in", game => game.Click(Term.homePlayCenter)),
        .. Both("daily-bonus", game => game.Click(Term.daily_bonus)),
        .. Both("garage-buy", game => Browse(game, 12)),
        .. Both("garage-paint", game => Owning(game, 8).Click(Term.garageColors).Click("color3")),
        .. Both("garage-decals", game => Owning(game, 5).Click(Term.garageDecals).Click("decal2")),
        .. Both("garage-wheels", game => Owning(game, 4).Click(Term.garageTires)),
        .. Both("garage-upgrades", game => Owning(game, 10).Click(Term.garageUpgrades).Click("maxSpeed").Click("maxSpeed").Click("nitro")),
        .. Both("photo", game => Owning(game, 14).Click("Photo")),
        .. Both("photo-saved", game => TakePhoto(game)),
        .. Both("photo-file", game => ShowFile(Directory.GetFiles(TakePhoto(game).DataFolder, "*.png")[0])),
        .. Both("free-bike", game => FreeCarPopupController.display(game.Bike(8).model, 24)),
        .. Both("unlock-bikes", _ => MenuController.instance.bikePanelShow()),
        .. Both("unlock-everything", _ => MenuController.instance.everythingPanelshow()),
        .. Both("loading-bar", _ => Scene.Add(LoadingBars.ToScene("game")).SetActive(true)),
    ];

    /// <summary>
    /// The bike is a number of steps from the one the garage opens on: 12 clicks Next bike twelve
    /// times, and 0 stays on the first.
    /// </summary>
    static TestGame Browse(TestGame game, int bike)
    {
        game.Click(Term.garage);
        for (int i = 0; i < bike; i++)
            game.Click("Next bike");
        return game;
    }

    /// <summary>
    /// The caption is clicked before typing so that it receives the text, and the photo is taken
    /// last so that it includes it.
    /// </summary>
    static TestGame TakePhoto(TestGame game) => Owning(game, 6).Click("Photo").Click("Caption").Type("Sunday ride").Click(Term.photoTake);

    static void ShowFile(string path) => Scene.Add(Layer(Layers.Notice, Photo(Texture.Decode(File.ReadAllBytes(path))).Filling()));

    /// <summary>
    /// Buys the bike that Browse stops at, so the paint, decal, wheel and upgrade steps that follow
    /// work on an owned one.
    /// </summary>
    public static TestGame Owning(TestGame game, int bike) => Browse(game, bike).Click(Term.buy);

    public static IEnumerable<Stage> Screen(string name, Action<TestGame> play) =>
        Both(name, play).SelectMany(stage => stage.InEveryShape());

    /// <summary>
    /// The language becomes part of the folder: for es, the name exit gives menu-es/exit, so each
    /// language gets its own contact sheet.
    /// </summary>
    public static IEnumerable<Stage> Both(string name, Action<TestGame> play, float level = 1) =>
        ScriptLocalization.languages.Select(language =>
        new Stage($"menu-{language}/{name}", () =>
        {
            // The language is set through arrange, before any step of play, because the steps look
            // up controls by translated terms.
            var game = TestGame.AtHome(level: level, arrange: _ => Localization.CurrentLanguage = language);
            play(game);
            // The pointer is moved away from the last click, so no control there is pictured as
            // hovered, and the wait lets transitions finish.
            game.PointAt(Vector2.Zero).Wait(1.2f);
        }));
}
