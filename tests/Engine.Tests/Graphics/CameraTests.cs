/*
 * Checks the camera's conversions between world, screen and clip space, the choice of main camera,
 * and icons rendered from meshes. The camera tests compare hand-worked points or send a point
 * there and back. The icon tests read single pixels, whose rows count from the bottom.
 */
namespace Palisade.Engine.Tests;

public sealed class CameraTests : WorldTest
{
    [Fact]
    public void Screen_points_run_from_the_bottom_left_and_depth_is_negative_behind()
    {
        Camera camera = new Entity("Camera").Add(new Camera { FieldOfView = 90 });

        // At 90 degrees, the view reaches 10 up at depth 10, so y = 10 lies on the top edge, 720.
        // Half of that to the right is 180 pixels from the centre at 640.
        AssertNear(new Vector3(640 + 180, 720, 10), camera.WorldToScreen(new Vector3(5, 10, 10)), 0.01f);
        Assert.Equal(-4, camera.WorldToViewport(new Vector3(0, 0, -4)).Z, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rays_points_and_the_drawn_picture_agree(bool orthographic)
    {
        var rig = new Entity("Rig") { Transform = { Position = new Vector3(3, 9, -2), Euler = new Vector3(25, 70, 10) } };
        // The scale has to leave the view alone, or the three results below would disagree.
        rig.Transform.LocalScale = new Vector3(12);
        Camera camera = rig.Add(new Camera { Orthographic = orthographic, Target = new RenderTexture(400, 300) });

        Vector3 point = camera.ScreenToRay(new Vector2(100, 225)).GetPoint(20);
        Vector3 onScreen = camera.WorldToScreen(point);
        Vector4 clip = Vector4.Transform(point, camera.ViewProjection);

        AssertNear(new Vector3(100, 225, 0), onScreen.WithZ(0), 0.01f);
        AssertNear(point, camera.ScreenToWorld(onScreen));
        // Pixel (100, 225) of 400 by 300 is a quarter across and three quarters up, which is -0.5
        // and 0.5 in clip space.
        AssertNear(new Vector3(-0.5f, 0.5f, 0), (clip.AsVector3() / clip.W).WithZ(0));
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_while_it_is_enabled()
    {
        new Entity("Scope").Add(new Camera { Depth = -5, Target = new RenderTexture(8, 8) });
        Camera menu = new Entity("Menu").Add(new Camera { Depth = -1 });
        Camera player = new Entity("Player") { Tag = Camera.MainTag }.Add(new Camera());
        Assert.Same(player, Camera.Main);

        player.Enabled = false;
        // With the tagged camera off, Menu is chosen although Scope has the lower depth, since
        // Scope draws to a texture.
        Assert.Same(menu, Camera.Main);
    }

    [Fact]
    public void An_icon_fits_its_mesh_and_shows_the_nearer_surface()
    {
        var red =
            new Mesh([.. Mesh.Quad.Vertices.Select(vertex => vertex with { Color = new Color(1, 0, 0), Glow = 1 })], Mesh.Quad.Indices);
        Matrix4x4 inFront = Matrix4x4.CreateScale(0.4f) * Matrix4x4.CreateTranslation(0, 0.3f, -1);

        // The nearer red quad is listed first, so without a depth test the white one would paint
        // over it.
        Texture icon = MeshIcon.Render([(red, inFront), (Mesh.Quad, Matrix4x4.Identity)], 64, 32, Quaternion.Identity);

        Assert.Equal(new Color(1, 0, 0), icon.GetPixel(32, 25));
        Assert.True(icon.GetPixel(32, 4) is { G: > 0.5f, A: 1 });
        Assert.Equal(0, icon.GetPixel(10, 16).A);
    }

    [Fact]
    public void A_tall_icon_is_drawn_whole_across_the_bands_it_is_painted_in()
    {
        // The post is narrower for its height than the 40 by 400 icon, so height decides the fit
        // and column 20 runs down its middle.
        Mesh post = new([.. Mesh.Quad.Vertices.Select(vertex => vertex with { Position = vertex.Position * new Vector3(0.2f, 3, 1) })], Mesh.Quad.Indices);

        Texture icon = MeshIcon.Render(post, 40, 400, Quaternion.Identity, silhouette: Color.White);

        // Fitted with its margin, the post fills rows 16 to 383, and nothing is left out or moved where bands meet.
        for (int y = 0; y < icon.Height; y++)
        {
            Assert.Equal(y is >= 16 and < 384 ? 1 : 0, icon.GetPixel(20, y).A, 2);
        }
    }
}
