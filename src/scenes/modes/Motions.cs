namespace Nearpass.Scenes;

/// <summary>Small movements that the ride's screens share. They change the look alone, in real time.</summary>
static class Motions
{
    /// <summary>Calls back in every frame with the seconds since the node was shown.</summary>
    public static T SinceShown<T>(this T node, Action<float> update) where T : Node
    {
        float shownAt = 0;
        return node.With(
            new WhenShown(() =>
            {
                shownAt = Time.RealNow;
                update(0);
            }),
            new EachFrame(_ => update(Time.RealNow - shownAt)));
    }

    /// <summary>Takes no input for a moment: the keys that work these buttons were riding the bike an instant ago.</summary>
    public static T AfterABreath<T>(this T node, float breath = 0.6f) where T : Node
    {
        var group = new FadeGroup();
        return node.With(group).SinceShown(seconds => (group.TakesInput, group.Alpha) = (seconds > breath, seconds / breath));
    }

    /// <summary>Springs up from nothing when it is shown.</summary>
    public static T Popping<T>(this T node, float delay = 0) where T : Node =>
        node.SinceShown(seconds => node.Scaled(Ease.OutBack.At((seconds - delay) / 0.3f)));

    /// <summary>Jumps in size whenever the text changes.</summary>
    public static Text Punchy(this Text text, float swell = 0.5f)
    {
        string shown = text.Content;
        float size = 1;
        return text.With(new EachFrame(_ =>
        {
            size = shown == text.Content ? Maths.Lerp(size, 1, 10 * Time.RealDelta) : 1 + swell;
            shown = text.Content;
            text.Scaled(size < 1.01f ? 1 : size);
        }));
    }

    /// <summary>Slides to wherever the rules put it, which <paramref name="place"/> tells, and does not jump.</summary>
    public static SceneObject Gliding(this SceneObject node, Func<SceneObject, Vector2> place)
    {
        Vector2? shown = null;
        return node.With(new EachFrame(_ =>
        {
            shown = Maths.Lerp(shown ?? place(node), place(node), 14 * Time.RealDelta);
            node.LocalPosition = new Vector3(shown.Value - place(node), 0);
        }));
    }
}
