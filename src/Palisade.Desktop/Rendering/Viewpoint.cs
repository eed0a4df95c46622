namespace Palisade.Desktop.Rendering;

/// <summary>What a camera or the sun can make out: where it looks, and how small a thing still shows.</summary>
/// <param name="ViewProjection">From the world to clip space.</param>
/// <param name="Eye">Where distances are measured from.</param>
/// <param name="PixelSize">The size of a pixel in world units at no distance, which only a parallel view has.</param>
/// <param name="PixelAngle">What each unit of distance adds to that.</param>
/// <param name="FogEnd">The distance beyond which only fog is seen.</param>
public readonly record struct Viewpoint(Matrix4x4 ViewProjection, Vector3 Eye, float PixelSize, float PixelAngle, float FogEnd)
{
    private const float SmallestPixels = 3;

    /// <summary>The slope above the horizon up to which the sky is still the colour of the fog.</summary>
    private const float HazeSlope = 0.02f;

    /// <summary>At the corners of a view the fog, which goes by depth, ends this much farther away.</summary>
    private const float CornerAllowance = 1.3f;

    /// <summary>
    /// Where all lines of sight meet, in homogeneous form: the eye, or for a parallel view the direction back towards it.
    /// </summary>
    public Vector4 Source => PixelAngle > 0
        ? new Vector4(Eye, 1)
        : -new Vector4(ViewProjection.M13, ViewProjection.M23, ViewProjection.M33, 0);

    public float DistanceTo(in Bounds box) => Vector3.Distance(Eye, box.ClosestPoint(Eye));

    /// <summary>The size under which a thing at some distance is not worth drawing.</summary>
    public float SmallestAt(float distance) => (PixelSize + PixelAngle * distance) * SmallestPixels;

    /// <summary>Whether a box is lost in the fog; a hill that stands against the sky never is.</summary>
    public bool IsFogged(in Bounds box, float distance) =>
        distance > FogEnd * CornerAllowance && box.Max.Y < Eye.Y + distance * HazeSlope;
}
