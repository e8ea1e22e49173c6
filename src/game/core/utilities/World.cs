/*
 * Turns the globe a full round in nine seconds and keeps each marker's image over its point.
 * Update starts a fade when a point's yaw enters or leaves the window; the fade then drives the
 * image's alpha and scale, and isAnimating keeps a second one from starting.
 */
namespace Nearpass.Game;

/// <summary>A turning globe whose markers fade in as they come round to the viewer, and out as they leave.</summary>
public sealed class World : Behaviour
{
    const float DegreesPerSecond = 40;
    const float ShowYaw = 110;
    const float HideYaw = 230;
    const float FadeSeconds = 0.3f;
    const float HiddenScale = 0.3f;
    const float ShownScale = 0.7f;

    public WorldPointData[] points = [];

    protected override void OnEnable()
    {
        // Clears what an interrupted fade may have left; a stuck isAnimating would block the point
        // for good.
        foreach (var point in points)
            (point.isVisible, point.isAnimating, point.image.Color) = (false, false, Color.White.WithAlpha(0));
    }

    protected override void Update()
    {
        Object.Rotate(0, DegreesPerSecond * Time.Delta, 0);
        foreach (var point in points)
        {
            float yaw = point.tranform.EulerAngles.Y;
            // A yaw of 150 shows a hidden point, and 231 hides a shown one.
            if (!point.isAnimating && (point.isVisible ? yaw > HideYaw : yaw is > ShowYaw and < HideYaw))
                Run(fade(point, !point.isVisible));
            point.image.Object.Position = point.tranform.Position with { Z = 1 };
        }
    }

    static Steps fade(WorldPointData point, bool show)
    {
        (point.isVisible, point.isAnimating) = (show, true);
        for (float start = Time.Now; Time.Now - start < FadeSeconds;)
        {
            present((Time.Now - start) / FadeSeconds);
            yield return Wait.NextFrame;
        }
        // The loop ends without presenting 1, so this sets the exact end.
        present(1);
        point.isAnimating = false;

        void present(float done)
        {
            point.image.Alpha = show ? done : 1 - done;
            // Scale follows alpha: 0 gives 0.3, 0.5 gives 0.5 and 1 gives 0.7.
            point.image.Scaled(Maths.Lerp(HiddenScale, ShownScale, point.image.Alpha));
        }
    }

    public sealed class WorldPointData
    {
        public SceneObject tranform = null!;
        public bool isVisible;
        public Image image = null!;
        public bool isAnimating;
    }
}
