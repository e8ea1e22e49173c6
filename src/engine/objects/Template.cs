namespace Nearpass.Engine;

/// <summary>A recipe for an object. Every use runs it afresh, so each copy's references point into that copy.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A dormant object, to be placed in a larger expression.</summary>
    public SceneObject Build()
    {
        var made = build().Object;
        made.Origin = this;
        return made;
    }

    public SceneObject Instantiate(SceneObject? parent = null) => Scene.Add(Build(), parent);
}
