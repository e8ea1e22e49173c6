/*
 * After a delay, the object moves at constant speed towards the end marker, and jumps back to the
 * start on reaching it. Without both markers it stands still.
 */
namespace Nearpass.Game;

/// <summary>Travels from a start to an end, over and over.</summary>
public sealed class LocomotiveController : Behaviour
{
    public SceneObject? startPos;
    public SceneObject? endPos;

    /// <summary>In metres a second.</summary>
    public float speed = 1;

    public float startDelay;

    bool move;

    protected override void Start()
    {
        Object.Position = startPos?.Position ?? Object.Position;
        After(startDelay, () => move = true);
    }

    protected override void Update()
    {
        if (!move || !startPos.Exists() || !endPos.Exists())
            return;
        // The jump back and the first step from the start happen in the same frame, with no stop
        // at the end.
        var from = Vector3.Distance(Object.Position, endPos.Position) < 0.01f ? startPos.Position : Object.Position;
        Object.Position = Maths.MoveTowards(from, endPos.Position, speed * Time.Delta);
    }
}
