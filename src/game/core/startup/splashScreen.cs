/*
 * Moves on to the loader scene after eight seconds, or sooner when any key goes down.
 */
namespace Nearpass.Game;

public sealed class splashScreen : Behaviour
{
    public const float Seconds = 8;

    const int LoaderScene = 1;

    public void skip() => Scene.Load(LoaderScene);

    protected override void Start() => After(Seconds, skip);

    protected override void Update()
    {
        if (Input.AnyKeyDown)
            skip();
    }
}
