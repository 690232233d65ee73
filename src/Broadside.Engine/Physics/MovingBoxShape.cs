using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Broadside.Engine;

/// <summary>
/// A box shape whose world box can be grown for one refit, so the tree entry a moving body is reinserted with
/// covers a few steps of its motion (see <see cref="KinematicBodyMover"/>). With no growth it is Jitter's box.
/// </summary>
internal sealed class MovingBoxShape : BoxShape
{
    public MovingBoxShape(JVector size) : base(size) { }

    /// <summary>How far the next refit grows the world box on every side.</summary>
    public float Growth { get; set; }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        base.CalculateBoundingBox(orientation, position, out box);
        if (Growth <= 0f) return;
        var growth = new JVector(Growth);
        box.Min -= growth;
        box.Max += growth;
    }
}
