namespace Palisade.Desktop.Rendering;

/// <summary>What draws the 3D view. Its shaders take a while to compile, and the first picture, the cover, needs none of it.</summary>
internal sealed record ViewPasses(MeshPass Meshes, ShadowMap Shadows, CameraPass Camera, Filters Filters)
{
    public static ViewPasses Create(GraphicsDevice device)
    {
        var triangle = new ScreenTriangle(device);
        var meshes = new MeshPass(device);
        var shadows = new ShadowMap(device, meshes);
        return new(meshes, shadows, new CameraPass(device, meshes, shadows, new SkyPass(device, triangle)), new Filters(device, triangle));
    }
}
