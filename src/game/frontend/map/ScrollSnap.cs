/*
 * Snaps a scroll view to one page at a time and keeps the page toggles and page sizes in step with
 * it. Start collects the pages, and a short delay later setPositions works out a scroll position
 * for each and jumps to the page of the stored area. A drag cancels any glide; its release picks
 * currentElement and sets LerpH and LerpV, and Update then moves toward that page frame by frame
 * until glide reports arrival.
 */
namespace Nearpass.Game;

/// <summary>Marks a page of the carousel.</summary>
public sealed class ScrollElement : Component
{
    public LevelType levelType;
}

/// <summary>Turns the scroll view on its object into a carousel of pages, which opens on the stored area.</summary>
public sealed class ScrollSnap : Behaviour
{
    const float LayoutDelay = 0.1f;
    const float Arrived = 0.001f;

    public float snapSpeed = 10;

    /// <summary>A release faster than this, in canvas units a second, turns the page.</summary>
    public float inertiaCutoffMagnitude = 200;

    public float activeElementScale = 1, inactiveElementScale = 1;

    /// <summary>Holds one toggle for each page.</summary>
    public SceneObject? pagination;

    public bool snapInH = true, snapInV = true;

    ScrollElement[] elements = [];
    /// <summary>
    /// Scroll position of each page, by the same index as elements. Empty until setPositions has
    /// run, and a release before then is ignored.
    /// </summary>
    float[] points = [];
    bool LerpH, LerpV;
    int? dragStartNearest;

    public int currentElement { get; private set; }

    ScrollView scroll => Object.Require<ScrollView>();

    /// <summary>On a tie the lower index wins.</summary>
    public static int FindNearest(float f, float[] array) =>
        array.Length == 0 ? 0 : array.Index().MinBy(entry => MathF.Abs(entry.Item - f)).Index;

    public void setPositions()
    {
        var content = scroll.Content.Frame.CanvasRect;
        float hidden = scroll.Range.X;
        // With a hidden width of 2000, pages centred 1000 left of, at and 1000 right of the
        // content's centre get 0, 0.5 and 1. When nothing is hidden, the division is skipped and
        // each page gets 0.
        points = [.. elements.Select(page => hidden <= 0 ? 0 : (page.Object.Frame.CanvasRect.Center.X - content.Center.X) / hidden + 0.5f)];
        if (Array.FindIndex(elements, page => page.levelType == DataController.instance.selectedLevel) is >= 0 and int stored)
            GotoTarget(stored);
    }

    public void GotoTarget(int target)
    {
        currentElement = target;
        if (snapInH)
            scroll.HorizontalPosition = points[target];
        if (snapInV)
            scroll.VerticalPosition = points[target];
        RescaleElements();
        CheckPages();
    }

    public void RescaleElements() => scalePages(1);

    public void CheckPages()
    {
        foreach (var (i, indicator) in (pagination?.Children ?? []).Index())
            indicator.Require<Toggle>().IsOn = i == currentElement;
    }

    protected override void Start()
    {
        scroll.Inertia = true;
        elements = [.. scroll.Content.GetInChildren<ScrollElement>().Take(scroll.Content.Children.Count)];
        After(LayoutDelay, setPositions);
    }

    protected override void OnEnable()
    {
        Listen(scroll.Dragged, dragged);
        Listen(scroll.DragEnded, released);
    }

    protected override void Update()
    {
        if (LerpH)
            LerpH = glide(scroll.HorizontalPosition, scroll.Range.X, position => scroll.HorizontalPosition = position);
        if (LerpV)
            LerpV = glide(scroll.VerticalPosition, scroll.Range.Y, position => scroll.VerticalPosition = position);
    }

    void dragged()
    {
        // Only the first event of a drag records the page, so the release can tell whether the
        // drag has already reached another one.
        dragStartNearest ??= FindNearest(scroll.HorizontalPosition, points);
        LerpH = LerpV = false;
    }

    void released()
    {
        if (points.Length == 0)
            return;
        currentElement = FindNearest(scroll.HorizontalPosition, points);
        // A quick flick turns one page only if the nearest page is still the one the drag began
        // on; otherwise the drag itself has turned it. Leftward velocity goes to the next index,
        // and the clamp keeps a flick at either end on its page.
        if (currentElement == dragStartNearest && scroll.Velocity.Length() > inertiaCutoffMagnitude)
            currentElement = Math.Clamp(currentElement + scroll.Velocity.X switch { < 0 => 1, > 1 => -1, _ => 0 }, 0, points.Length - 1);
        (LerpH, LerpV) = (scroll.Horizontal && snapInH, scroll.Vertical && snapInV);
        CheckPages();
        if (!LerpH && !LerpV)
            RescaleElements();
        dragStartNearest = null;
    }

    /// <summary>False once it has arrived.</summary>
    bool glide(float position, float range, Action<float> moveTo)
    {
        float goal = Maths.Clamp01(points[currentElement]);
        position = Maths.Lerp(position, goal, snapSpeed * Time.Delta);
        moveTo(position);
        // A range of 0 counts as arrived at once. On arrival the pages take their full target
        // scale, which the fractional steps before only approach.
        bool arrived = range <= 0 || MathF.Abs(position - goal) < Arrived;
        scalePages(arrived ? 1 : snapSpeed * Time.Delta);
        return !arrived;
    }

    void scalePages(float share)
    {
        foreach (var (i, page) in elements.Index())
        {
            var goal = new Vector3(i == currentElement ? activeElementScale : inactiveElementScale);
            page.Object.LocalScale = Maths.Lerp(page.Object.LocalScale, goal, share);
        }
    }
}
