using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Scenes;

/// <summary>
/// The title screen's voyage: the ship sails on along +Z riding the waves, the camera keeps pace beside
/// it, the sea grid follows in whole cells (so the waves never slide), and islands left far behind come
/// round again ahead.
/// </summary>
public sealed class TitleVoyage : Component
{
    public Transform? Ship;
    public Transform? CameraRig;
    public SeaSurface? Sea;
    public Transform[] Islands = [];
    public Transform? Flag;
    public float Speed = 2.6f;
    public Vector3 CameraOffset = new(-15f, 5.2f, 18f);
    public Vector3 LookOffset = new(5.2f, 6.0f, 5.0f);
    public float IslandWrapBehind = 380f, IslandWrapAhead = 430f;

    float _pitch, _roll, _heave;

    protected override void OnUpdate()
    {
        if (Ship == null) return;
        float dt = Time.DeltaTime;
        var position = Ship.Position + new Vector3(0, 0, Speed * dt);
        RideWaves(ref position, dt);
        Ship.Position = position;
        Ship.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Sin((float)Time.Time * 0.13f) * 0.05f, _pitch, _roll);

        if (CameraRig != null)
        {
            float sway = (float)Time.Time;
            var flat = new Vector3(position.X, 0, position.Z);
            CameraRig.Position = flat + CameraOffset + new Vector3(MathF.Sin(sway * 0.21f) * 1.2f, MathF.Sin(sway * 0.33f) * 0.35f, 0);
            CameraRig.LookAt(flat + LookOffset);
        }
        if (Sea != null)
        {
            var sea = Sea.Transform;
            // Centred ahead of the camera's view, where the water is seen.
            var around = position;
            if (CameraRig != null)
            {
                var look = CameraRig.Forward;
                var flatLook = new Vector3(look.X, 0, look.Z);
                around = CameraRig.Position + (flatLook.LengthSquared() > 1e-4f ? Vector3.Normalize(flatLook) * 150f : Vector3.Zero);
            }
            sea.Position = new Vector3(Snap(around.X), sea.Position.Y, Snap(around.Z));
        }
        foreach (var island in Islands)
            if (island.Position.Z < position.Z - IslandWrapBehind)
                island.Position += new Vector3(0, 0, IslandWrapAhead);
        if (Flag != null)
            Flag.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Sin((float)Time.UnscaledTime * 2.3f) * 0.25f);
    }

    /// <summary>Heave, pitch and roll from the wave heights under the bow, the stern and both sides, smoothed like a heavy hull.</summary>
    void RideWaves(ref Vector3 position, float dt)
    {
        if (Sea == null) return;
        float t = Sea.WaveTime;
        float bow = Sea.HeightAt(position.X, position.Z + 4f, t), stern = Sea.HeightAt(position.X, position.Z - 4f, t);
        float port = Sea.HeightAt(position.X - 1.6f, position.Z, t), starboard = Sea.HeightAt(position.X + 1.6f, position.Z, t);
        float k = 1f - MathF.Exp(-dt * 2.5f);
        _heave += ((bow + stern + port + starboard) * 0.25f * 0.8f - _heave) * k;
        _pitch += (-MathF.Atan2(bow - stern, 8f) - _pitch) * k;
        _roll += (MathF.Atan2(port - starboard, 3.2f) * 0.8f - _roll) * k;
        position.Y = Sea.Transform.Position.Y + _heave - 0.35f;
    }

    static float Snap(float value) => MathF.Round(value / SeaBuilder.SheetCellSize) * SeaBuilder.SheetCellSize;
}
