using Broadside.Engine;

namespace Broadside.Game.Environment;

using Camera = Broadside.Engine.Camera;

/// <summary>Asks the main camera for a depth texture of the scene, which the map's water reads.</summary>
public sealed class EnableCameraDepthMode : Component
{
    protected override void OnCreate()
    {
        var camera = Camera.Main(Engine);
        if (camera != null) camera.DepthTextureMode = true;
    }
}
