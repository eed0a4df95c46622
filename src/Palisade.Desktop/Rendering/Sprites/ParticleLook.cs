namespace Palisade.Desktop.Rendering;

/// <summary>A particle as it is to be drawn now, in world space.</summary>
internal readonly record struct ParticleLook(
    Vector3 Position, Vector3 Velocity, Vector3 Direction, float Size, float Angle, float Age, float Seed, Color Color, float Glow)
{
    /// <summary>Where a solid particle's mesh goes: it tumbles round an axis of its own.</summary>
    public Matrix4x4 Model
    {
        get
        {
            var axis = Vector3.Normalize(new Vector3(MathF.Sin(Seed * 91), MathF.Cos(Seed * 57), MathF.Cos(Seed * 91)));
            return Matrix4x4.CreateScale(Size) * Matrix4x4.CreateFromAxisAngle(axis, Angle) * Matrix4x4.CreateTranslation(Position);
        }
    }
}
