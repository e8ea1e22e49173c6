namespace Nearpass.Tools;

/// <summary>Joins the harness's game to a real window.</summary>
static class Host
{
    public static void StartEmpty()
    {
        Application.Shutdown();
        Application.Start(Path.GetTempPath(), TimeProvider.System, 1);
        RenderSettings.Current = new RenderSettings();
        Shaders.Register();
    }

    /// <summary>Sets the stage, and returns what the game logged as exceptions meanwhile.</summary>
    public static void Set(Stage stage, GameWindow window)
    {
        window.Attach();
        Screen.Resize(stage.Width, stage.Height);
        stage.Set();
    }
}
