using Nearpass.Game;

namespace VantrelTools;

/// <summary>Asks the library to keep the system's bars off the screen, at the start and whenever the focus comes back.</summary>
public sealed class ImmersiveModeEnabler : Behaviour
{
    static bool created;

    readonly Lock setUp = new();
    ILibraryObject? hostActivity;
    ILibraryObject? immersiveObject;
    bool paused;

    // The pin and the cached request are the class's own calls, not the immersive-mode object's.
    static ILibraryObject? immersiveClass => LibraryClasses.Find(LibraryClasses.Immersive);

    public void HideNavigationBar()
    {
        lock (setUp)
        {
            hostActivity = Services.Library?.CurrentActivity;
            if (hostActivity is null)
                return;
            immersiveObject = immersiveClass?.Call("instance") as ILibraryObject;
            if (immersiveObject is { } immersive)
                postToUiThread(() => immersive.Call("EnableImmersiveMode", hostActivity));
        }
    }

    public void PinThisApp()
    {
        if (immersiveObject is not null)
            immersiveClass?.Call("EnableAppPin", hostActivity);
    }

    public void UnPinThisApp()
    {
        if (immersiveObject is not null)
            immersiveClass?.Call("DisableAppPin", hostActivity);
    }

    protected override void Awake()
    {
        Log.Guard(HideNavigationBar);
        if (created)
            Object.Destroy();
        else
            Scene.Keep(Object);
        created = true;
    }

    protected override void OnApplicationPause(bool paused) => this.paused = paused;

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused && !paused && immersiveObject is not null)
            postToUiThread(() => immersiveClass?.Call("ImmersiveModeFromCache", hostActivity));
    }

    void postToUiThread(Action task) => hostActivity?.Call("runOnUiThread", task);
}
