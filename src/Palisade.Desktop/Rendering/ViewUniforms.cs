namespace Palisade.Desktop.Rendering;

/// <summary>What every shader of one camera's pass shares. The fields mirror the block in View.glsl.</summary>
internal struct ViewUniforms
{
    public const uint Slot = 0;

    /// <summary>Sends every point to the edge of the shadow map, where nothing casts.</summary>
    private static readonly Matrix4x4 NoShadows = new() { M44 = 1 };

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToShadowMap;
    public Vector4 Eye;
    public Vector4 FogPlane;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 Horizon;
    public Vector4 Zenith;
    public Vector4 LampPosition;
    public Vector4 LampLight;

    public ViewUniforms(Camera camera, Atmosphere air, ShadowMap shadows)
    {
        Vector3 eye = camera.Transform.Position;
        Vector3 forward = camera.Transform.Forward;
        ViewProjection = camera.ViewProjection;
        ToShadowMap = camera.Atmosphere is null ? shadows.ToMap : NoShadows;

        // A parallel view sees every point from the same direction, as if from far behind itself.
        Eye = new Vector4(camera.Orthographic ? eye - forward * 1000 : eye, Clock.RealTime);
        FogPlane = camera.Fog
            ? new Vector4(forward, -Vector3.Dot(forward, eye) - air.FogStart) / MathF.Max(1, air.FogEnd - air.FogStart)
            : Vector4.Zero;
        ToSun = new Vector4(air.ToSun, shadows.TexelSize * 1.3f);
        SunLight = Linear(air.SunColor) * air.SunStrength;
        SkyLight = Linear(air.SkyLight);
        GroundLight = Linear(air.GroundLight);
        Horizon = air.Horizon.ToVector4();
        Zenith = air.Zenith.ToVector4();
    }

    /// <summary>The factor on the screen colour of smoke and dust, which take light from all round.</summary>
    public readonly Vector3 DustLight =>
        Vector3.Min(Vector3.SquareRoot((SkyLight + SunLight * 0.55f).AsVector3()), new Vector3(1.05f));

    public static Vector4 Linear(Color color) => color.ToVector4() * color.ToVector4();

    /// <summary>The share of fog in front of a point, as the shaders work it out.</summary>
    public readonly float FogAt(Vector3 point)
    {
        float depth = Scalar.Clamp01(Vector4.Dot(FogPlane, new Vector4(point, 1)));
        return depth * (1.6f - 0.6f * depth);
    }
}
