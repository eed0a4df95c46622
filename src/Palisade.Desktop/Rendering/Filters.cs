namespace Palisade.Desktop.Rendering;

/// <summary>Carries a finished 3D picture to where it is wanted: scaled, with its edges smoothed, or blurred.</summary>
internal sealed class Filters(GraphicsDevice device, ScreenTriangle triangle)
{
    private readonly ShaderProgram copy = ShaderProgram.Load(device, "Filter");
    private readonly ShaderProgram edges = ShaderProgram.Load(device, "Filter", "EDGES");
    private readonly ShaderProgram blur = ShaderProgram.Load(device, "Filter", "BLUR");

    public void Copy(Surface source, DrawTarget target, bool smoothEdges) =>
        Run(smoothEdges ? edges : copy, source, target, Vector2.One);

    /// <summary>Blurs a surface in place, by way of a second one of its size.</summary>
    public void Blur(Surface surface, Surface scratch)
    {
        for (int spread = 1; spread <= 2; spread++)
        {
            Run(blur, surface, scratch.Target, Vector2.UnitX * spread);
            Run(blur, scratch, surface.Target, Vector2.UnitY * spread);
        }
    }

    private void Run(ShaderProgram program, Surface source, DrawTarget target, Vector2 step)
    {
        target.Bind(device.Gl);
        program.Use();
        program.Set("texel", step / new Vector2(source.Width, source.Height));
        device.Textures.Bind(source.Texture);
        device.SetBlend(Blend.Opaque);
        device.SetDepth(test: false, write: false);
        device.SetCulling(false);
        triangle.Draw();
    }
}
