using System.Numerics;

namespace Broadside.Engine.Raylib;

/// <summary>A transparent sub-mesh waiting to be drawn after the opaque ones, with its distance for sorting.</summary>
readonly record struct TransparentDraw(Renderer Renderer, GpuMesh Mesh, int Part, Material Material, Matrix4x4 Model, float Depth, float Alpha = 1f)
{
    public sealed class FarthestFirst : IComparer<TransparentDraw>
    {
        public int Compare(TransparentDraw a, TransparentDraw b) => b.Depth.CompareTo(a.Depth);
    }
}
