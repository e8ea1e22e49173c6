using Nearpass.Game;

namespace VantrelTools;

/// <summary>Asks the library to keep the system's bars off the screen, at the start and whenever the focus comes back.</summary>
public sealed class ImmersiveModeEnabler : Behaviour
{
    static bool created;

    readonly Lock setUp = new();
    ILibraryObject? hostActivity;
    ILibraryObject? immersiveObject;

    public void HideNavigationBar()
    {
        lock (setUp)
        {
            hostActivity = Services.Library?.CurrentActivity;
            if (hostActivity is null)
                return;
            immersiveObject = LibraryClasses.Find(LibraryClasses.Immersive)?.Call("instance") as ILibraryObject;
            CallOnUiThread("EnableImmersiveMode");
        }
    }

    public void PinThisApp() => immersiveObject?.Call("EnableAppPin", hostActivity);

    public void UnPinThisApp() => immersiveObject?.Call("DisableAppPin", hostActivity);

    protected override void Awake()
    {
        Log.Guard(HideNavigationBar);
        if (created)
            Object.Destroy();
        else
            Scene.Keep(Object);
        created = true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            CallOnUiThread("ImmersiveModeFromCache");
    }

    void CallOnUiThread(string method)
    {
        if (immersiveObject is { } immersive)
            hostActivity?.Call("runOnUiThread", new Action(() => immersive.Call(method, hostActivity)));
    }
}
