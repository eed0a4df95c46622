namespace Palisade.Desktop.Rendering;

/// <summary>What draws the 3D view. Its shaders take a while to compile, and the first picture, the cover, needs none of it.</summary>
internal sealed record ViewPasses(MeshPass Meshes, ShadowMap Shadows, CameraPass Camera, Filters Filters)
{
    /// <summary>
    /// Makes the passes a piece at a time, each piece a shader or a few: the last step gives them. A slow frame under the
    /// loading screen stretches the start-up's waits, which count at most a tenth of a second a frame.
    /// </summary>
    public static IEnumerator<ViewPasses?> CreateInSteps(GraphicsDevice device)
    {
        var triangle = new ScreenTriangle(device);
        var meshes = new MeshPass(device);
        yield return null;
        var shadows = new ShadowMap(device, meshes);
        yield return null;
        var filters = new Filters(device, triangle);
        yield return null;
        var sky = new SkyPass(device, triangle);
        sky.Prepare();
        yield return null;
        foreach (var (skinned, kind) in MeshPass.CommonPrograms)
        {
            meshes.Prepare(skinned, kind);
            yield return null;
        }

        yield return new(meshes, shadows, new CameraPass(device, meshes, shadows, sky), filters);
    }
}
