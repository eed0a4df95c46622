/*
 * Draws the sky as one screen triangle, tested against the depth that the opaque meshes have left.
 * Draw chooses between a program with stars and one without, and Load compiles either at its first
 * use, unless Prepare has already made the daytime one.
 */
namespace Palisade.Desktop.Rendering;

/// <summary>Fills whatever the opaque meshes left open with sky, sun, stars and clouds.</summary>
internal sealed class SkyPass(GraphicsDevice device, ScreenTriangle triangle)
{
    private ShaderProgram? day;
    private ShaderProgram? night;

    public void Draw(Camera camera, Atmosphere air)
    {
        ShaderProgram program = air.Stars > 0 ? night ??= Load("STARS") : day ??= Load();
        // An orthographic camera looks the same way at every pixel, so a zero size flattens the
        // spread of directions.
        Vector2 half = camera.Orthographic ? Vector2.Zero : camera.HalfSizeAt(1);
        program.Use();
        program.Set(
            "toDirection", Matrix4x4.CreateScale(half.X, half.Y, 1) * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation));
        // Alpha falls as cover grows: 0.85 for a clear sky, 0.5 at half cover, 0.15 when overcast.
        program.Set("cloud", air.CloudColor.WithAlpha(Scalar.Lerp(0.85f, 0.15f, air.CloudCover)));
        program.Set("sunDisc", air.SunColor.WithAlpha(air.Stars));
        device.Textures.Bind(CloudNoise.Texture);
        device.SetBlend(Blend.Opaque);
        device.SetDepth(test: true, write: false);
        device.SetCulling(false);
        triangle.Draw();
    }

    /// <summary>Compiles the daytime program ahead of the first picture.</summary>
    public void Prepare() => day ??= Load();

    private ShaderProgram Load(params string[] defines)
    {
        var program = ShaderProgram.Load(device, "Sky", defines);
        program.BindBlock("View", ViewUniforms.Slot);
        return program;
    }
}
