namespace Nearpass.Scenes;

/// <summary>A crash throws the camera through whatever was hit. That vehicle is not drawn while the camera is in it.</summary>
sealed class FlyThrough(Camera camera) : Behaviour
{
    // The near plane, and along the road also the way that the camera makes in a step.
    static readonly Vector3 Margin = new(0.3f, 0.2f, 0.9f);

    readonly List<MeshRenderer> leftOut = [];

    protected override void LateUpdate()
    {
        leftOut.ForEach(static part => part.NearDistance = 0);
        leftOut.Clear();
        if (GameController.carController.carStatus != CarStatus.CRASHED)
            return;

        var eye = camera.Object.Position;
        foreach (var vehicle in Scene.FindAll<AIController>())
        {
            if (vehicle.bodyObjs[0].Get<MeshRenderer>()?.WorldBounds is { } box
                && Vector3.Clamp(eye, box.Min - Margin, box.Max + Margin) == eye)
                leftOut.AddRange(vehicle.Object.GetInChildren<MeshRenderer>());
        }
        leftOut.ForEach(static part => part.NearDistance = float.PositiveInfinity);
    }
}
