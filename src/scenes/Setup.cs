namespace Nearpass.Scenes;

/// <summary>Tells the engine of every scene, template and text of the game. A host calls it once, before the first step.</summary>
public static class Setup
{
    public static void Install()
    {
        ScriptLocalization.Install();
        CoreObjects.Install();
        StartupScenes.Define();
        Shaders.Register();
        AreaPrices.Load();
        Scene.Define(MenuScene.Name, MenuScene.Build);
        RideScene.Install();
        GameModes.Install();
        BikeTemplates.Register();
        RivalTemplates.Register();
        TrafficTemplates.Register();
        ServiceObjects.Install();
        ShopScreens.Install();
        ServicesScene.Define();
    }
}
