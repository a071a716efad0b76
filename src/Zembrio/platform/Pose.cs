using System.Numerics;

namespace Zembrio.Platform;

/// <summary>Where an object stands. Frames fall between steps, so they show a blend of two poses.</summary>
internal readonly record struct Pose(Vector3 Position, Vector3 Scale, float Rotation)
{
    // Written as a difference so that an object at rest gets exactly the same pose in every frame.
    public Pose Toward(Pose next, float blend) => new(
        Position + (next.Position - Position) * blend,
        Scale + (next.Scale - Scale) * blend,
        Rotation + MathF.IEEERemainder(next.Rotation - Rotation, 360) * blend);

    public Matrix3x2 ToMatrix()
    {
        var matrix = Matrix3x2.CreateScale(Scale.X, Scale.Y);
        if (Rotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        matrix.Translation = new(Position.X, Position.Y);
        return matrix;
    }
}
