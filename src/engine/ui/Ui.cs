using SkiaSharp;

namespace Nearpass.Engine;

/// <summary>The interface as a whole: a canvas 720 units high, with y up from the window's bottom left corner.</summary>
public static partial class Ui
{
    public const float Height = 720;

    /// <summary>A window narrower than 4:3 gets a taller canvas, not a narrower one.</summary>
    public const float MinWidth = 960;

    // What failed to draw, and with which kinds of error, whose words may change from frame to frame. Each is logged once; the
    // object is tried again every frame. An object that is gone takes its entry with it.
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<SceneObject, HashSet<Type>> failures = new();

    public static bool CoversScene => FullCover.TopmostCanvas >= 0;

    public static float PixelsPerUnit => MathF.Min(Screen.Height / Height, Screen.Width / MinWidth);

    public static Vector2 Size => new Vector2(Screen.Width, Screen.Height) / PixelsPerUnit;

    /// <summary>Draws every canvas onto one that is the size of the window in pixels.</summary>
    public static void Draw(SKCanvas target, Rasters rasters)
    {
        var toPixels = Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(0, Screen.Height);
        int saved = target.Save();
        for (int i = Math.Max(0, FullCover.TopmostCanvas); i < Canvas.Running.Count; i++)
        {
            var canvas = Canvas.Running[i];
            canvas.Object.Frame.PlaceAsRoot();
            DrawOrSkip(canvas.Object, new Brush(target, rasters, toPixels));
        }
        target.RestoreToCount(saved);
        rasters.EndFrame();
    }

    static void Draw(SceneObject sceneObject, Brush brush)
    {
        var frame = sceneObject.Frame;
        var control = sceneObject.Get<Control>() is { IsRunning: true } running ? running : null;
        brush = Styled(sceneObject, control, brush);
        if (brush.Alpha < 0.004f)
            return;

        if (sceneObject.Get<Graphic>() is { IsRunning: true } graphic)
            brush.Paint(graphic, frame);

        bool clips = Clips(sceneObject);
        if (clips)
        {
            brush.Canvas.Save();
            brush.Canvas.ClipRect(brush.Enter(frame));
        }
        frame.PlaceChildren();
        for (int i = 0; i < sceneObject.Children.Count; i++)
        {
            if (IsDrawnWithParent(sceneObject.Children[i]))
                DrawOrSkip(sceneObject.Children[i], brush);
        }
        if (clips)
            brush.Canvas.Restore();

        if (control is not { ShowsFocus: true, FocusRing: { } ring })
            return;
        (brush with { Lift = 0 }).DrawPicture(ring, brush.Enter(frame), Color.White);
        if (control.OverFocusRing is { IsActiveSelf: true } onTop)
            Draw(onTop, brush);
    }

    /// <summary>An object that fails to draw is left out, with what it holds, and the rest of the interface is drawn as ever.</summary>
    static void DrawOrSkip(SceneObject sceneObject, Brush brush)
    {
        int saved = brush.Canvas.SaveCount;
        try
        {
            Draw(sceneObject, brush);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            brush.Canvas.RestoreToCount(saved);
            if (failures.GetOrCreateValue(sceneObject).Add(exception.GetType()))
                Log.Exception(new InvalidOperationException($"'{sceneObject.Path}' could not be drawn, and is left out.", exception));
        }
    }

    static Brush Styled(SceneObject sceneObject, Control? control, Brush brush)
    {
        if (sceneObject.Get<FadeGroup>() is { IsRunning: true } group)
            brush = brush with { Alpha = brush.Alpha * Maths.Clamp01(group.Alpha), IsDisabled = brush.IsDisabled || !group.Interactable };
        if (sceneObject.Get<Entrance>() is { Progress: < 1 } entrance)
        {
            var slid = Matrix3x2.CreateTranslation(entrance.Offset);
            brush = brush with { Alpha = brush.Alpha * entrance.Progress, ToPixels = slid * brush.ToPixels };
        }
        if (control is not { ShowsStates: true })
            return brush;
        if (!control.Interactable || brush.IsDisabled)
            return brush with { Alpha = brush.Alpha * 0.55f, IsGrey = true };
        if (control.IsPressed)
        {
            var rect = sceneObject.Frame.PlacedCanvasRect;
            var pushedIn = Matrix3x2.CreateScale(1 - MathF.Min(0.05f, 6 / rect.Width), rect.Center);
            return brush with { Lift = -0.05f, ToPixels = pushedIn * brush.ToPixels };
        }
        return control.IsHovered || control.ShowsFocus ? brush with { Lift = 0.09f } : brush;
    }

    static bool IsDrawnWithParent(SceneObject child) => child.IsActiveSelf && child.Get<Canvas>() is null;

    static bool Clips(SceneObject sceneObject) => sceneObject.Get<Mask>() is not null || sceneObject.Get<ScrollView>() is not null;
}
