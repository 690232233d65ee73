/*
 * Compares Transform.LocalToWorld with the same matrix built from System.Numerics factory methods,
 * first for a child under a moved and turned parent, then for the same object as a root.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Tests.Engine.Core;

public class TransformMatrixTests
{
    /// <summary>
    /// Each row is position, rotation in degrees and scale. The rows cover the identity, a far
    /// position, uneven scale, and a pitch close to 90 degrees with a mirrored axis.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Poses => new()
    {
        { Vector3.Zero, Vector3.Zero, Vector3.One },
        { new(3, -2, 700), new(0, 90, 0), new(1, 1, 1) },
        { new(-12.5f, 4, 0.25f), new(30, -45, 170), new(2, 0.5f, 3) },
        { new(1, 2, 3), new(-89, 10, 0), new(-1, 1, 0.01f) },
    };

    /// <summary>The written-out local matrix must be exactly scale, then rotation, then translation, for a root and under a parent.</summary>
    [Theory, MemberData(nameof(Poses))]
    public void LocalToWorldIsScaleThenRotationThenTranslation(Vector3 position, Vector3 degrees, Vector3 scale)
    {
        // The factory takes yaw, pitch, roll in radians, hence the order Y, X, Z.
        var rotation = Quaternion.CreateFromYawPitchRoll(degrees.Y * MathF.PI / 180f, degrees.X * MathF.PI / 180f, degrees.Z * MathF.PI / 180f);
        var parent = new GameObject("Parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, -5);
        parent.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f);
        var child = new GameObject("Child");
        child.Transform.SetParent(parent.Transform);
        child.Transform.LocalPosition = position;
        child.Transform.LocalRotation = rotation;
        child.Transform.LocalScale = scale;

        // System.Numerics multiplies row vectors from the left, so the leftmost matrix acts first
        // and the parent's matrix goes last.
        var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        AssertClose(local * parent.Transform.LocalToWorld, child.Transform.LocalToWorld);

        child.Transform.SetParent(null);
        // The local pose is written again so that the root check does not depend on what detaching
        // did to it.
        child.Transform.LocalPosition = position;
        child.Transform.LocalRotation = rotation;
        child.Transform.LocalScale = scale;
        AssertClose(local, child.Transform.LocalToWorld);
    }

    /// <summary>
    /// The tolerance is absolute. Near 700 neighbouring floats lie about 0.00006 apart, so 0.0001
    /// leaves room for barely one rounding step there.
    /// </summary>
    static void AssertClose(Matrix4x4 expected, Matrix4x4 actual)
    {
        for (int row = 0; row < 4; row++)
            for (int column = 0; column < 4; column++)
                Assert.Equal(expected[row, column], actual[row, column], 1e-4f);
    }
}
