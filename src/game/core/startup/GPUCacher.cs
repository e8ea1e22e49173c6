/*
 * Takes the objects that AssetGPULoader queues in its Start and renders them one by one with its
 * own camera. Update starts warmUp as soon as something waits; when the queue runs dry, warmUp
 * starts the cinematic and switches the cacher off.
 */
namespace Nearpass.Game;

/// <summary>Draws each queued object once, one in a frame, so that the cinematic never stops to make a mesh.</summary>
public sealed class GPUCacher : Singleton<GPUCacher>
{
    public Camera _camera = null!;

    readonly Queue<SceneObject> _gameObjectQueue = new();
    /// <summary>
    /// Keeps Update from starting a second routine while the first waits between frames.
    /// </summary>
    bool _isRoutineActive;

    public static void cache(SceneObject sceneObject) => instance._gameObjectQueue.Enqueue(sceneObject);

    protected override void Update()
    {
        if (!_isRoutineActive && _gameObjectQueue.Count > 0)
            Run(warmUp());
    }

    Steps warmUp()
    {
        _isRoutineActive = true;
        while (_gameObjectQueue.TryDequeue(out var next))
        {
            // A hidden object is shown just for its one render, then put back as it was.
            bool wasActive = next.IsActiveSelf;
            next.SetActive(true);
            _camera.Object.Position = next.Position + new Vector3(10);
            _camera.Object.LookAt(next.Position);
            _camera.Render();
            next.SetActive(wasActive);
            yield return Wait.NextFrame;
        }
        _isRoutineActive = false;
        ScenarioController.instance.startScenario();
        SetActive(false);
    }
}

public sealed class AssetGPULoader : Behaviour
{
    public SceneObject[] preloadObjs = [];

    protected override void Start() => Array.ForEach(preloadObjs, GPUCacher.cache);
}
