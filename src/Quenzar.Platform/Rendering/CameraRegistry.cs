namespace Quenzar.Platform.Rendering;

/// <summary>The cameras of live objects, in the order they became live.</summary>
public sealed class CameraRegistry
{
    readonly List<Camera> _cameras = new();

    public int Count => _cameras.Count;
    public Camera this[int index] => _cameras[index];

    /// <summary>The first live camera tagged "MainCamera", else the first live camera; null when there is none.</summary>
    public Camera? Main
    {
        get
        {
            foreach (var camera in _cameras)
                if (camera.SceneObject.CompareTag(Camera.MainCameraTag)) return camera;
            return _cameras.Count > 0 ? _cameras[0] : null;
        }
    }

    internal void Add(Camera camera)
    {
        if (camera.Registered) return;
        camera.Registered = true;
        _cameras.Add(camera);
    }

    internal void Remove(Camera camera)
    {
        if (!camera.Registered) return;
        camera.Registered = false;
        _cameras.Remove(camera);
    }
}
