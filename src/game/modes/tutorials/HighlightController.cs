/*
 * Darkens the menu around one control. show clears whatever highlight is up and runs open, which
 * narrows the light for half a second and then brings in the text box. The target's centre is
 * measured once, when open starts, and click tests taps against this stored circle, so a target
 * that moves later is not followed.
 */
namespace Nearpass.Game;

/// <summary>A spotlight on one control of the menu, with a few words beside it.</summary>
public sealed class HighlightController : Singleton<HighlightController>
{
    const float OpeningSeconds = 0.5f;

    public SceneObject container = null!;
    public Spotlight mask = null!;
    public SceneObject boxGO = null!;
    public Text title = null!;
    public Text description = null!;
    public SceneObject arrowTLGO = null!, arrowTRGO = null!, arrowBLGO = null!, arrowBRGO = null!;

    Node? target;
    float targetRadius;

    public static bool isOpen => existing?.container.IsActiveSelf == true;

    public Vector2 targetPosition { get; private set; }

    public static void show(Node target, float radius, string title, string description)
    {
        instance.hide();
        instance.Run(instance.open(target, radius, title, description));
    }

    public void hide()
    {
        StopRoutines();
        boxGO.SetActive(false);
        container.SetActive(false);
    }

    /// <summary>A tap inside the circle goes through to the target.</summary>
    public void click(PointerEvent pointer)
    {
        if (Vector2.Distance(pointer.Position, targetPosition) >= targetRadius)
            return;
        // Closed before the target is clicked, so that a highlight opened by that very click is
        // not closed again.
        hide();
        target?.Object.GetInParents<Button>()?.Click();
    }

    Steps open(Node newTarget, float radius, string titleText, string descriptionText)
    {
        (target, targetPosition, targetRadius) = (newTarget, Spotlighting.middleOf(newTarget), radius);
        container.SetActive(true);
        mask.closeIn(targetPosition, radius, OpeningSeconds);

        var (right, top) = (targetPosition.X > Ui.Size.X / 2, targetPosition.Y > Ui.Size.Y / 2);
        arrowTRGO.SetActive(top && right);
        arrowBRGO.SetActive(!top && right);
        arrowTLGO.SetActive(top && !right);
        arrowBLGO.SetActive(!top && !right);
        var box = boxGO.Frame;
        // The box grows away from the nearer edges: for a target at the upper right with a radius
        // of 60, its top right corner is set 170 to the left of the anchor and 103 below it.
        box.Pivot = new Vector2(right ? 1 : 0, top ? 1 : 0);
        box.AnchorMin = box.AnchorMax = Spotlighting.squareFraction(targetPosition);
        box.Position = Spotlighting.offsetBeside(targetPosition, radius);

        yield return Wait.Seconds(OpeningSeconds);
        (title.Content, description.Content) = (titleText, descriptionText);
        boxGO.SetActive(true);
    }
}
