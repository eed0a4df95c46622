/*
 * Draws small scenes through a Studio and checks the pixels, the device's counts, or the cameras
 * and meshes that the renderer reports to a witness. xUnit makes a new instance for each test, so
 * each starts in a fresh world of 128 by 128, and Dispose fails a test that left errors behind.
 * AddCamera and AddCard furnish most scenes. Capture draws a frame of its own, so Middle and
 * Retaken also advance whatever counts frames, and a witness keeps adding to its list until a test
 * clears it.
 */
using Palisade.Desktop.Rendering;
using Palisade.Tools;

namespace Palisade.Desktop.Tests;

public sealed class FrameRendererTests : IDisposable
{
    private const int Side = 128;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    private readonly Studio studio = new();

    public FrameRendererTests() => studio.NewWorld(Side, Side);

    public void Dispose()
    {
        studio.Dispose();
        // Asked for after the studio is disposed, so errors raised while it lets go of its
        // resources count as well.
        Assert.Empty(studio.TakeErrors());
    }

    /// <summary>
    /// A yaw of 180 turns the card's back to the camera, so nothing shows. A scale of -1 reverses
    /// the winding of its triangles while the card still faces the camera, so it must stay visible.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1, true)]
    [InlineData(true, 180, 1, false)]
    [InlineData(true, 0, -1, true)]
    [InlineData(false, 180, 1, false)]
    [InlineData(false, 0, -1, true)]
    public void Only_the_front_of_a_face_shows_even_under_a_mirrored_scale(bool batched, float yaw, float scaleX, bool shows)
    {
        AddCamera();
        MeshRenderer card = AddCard(Red, 5);
        // A white texture leaves the colour as it is but takes the card off the batched path, so
        // both ways of drawing are held to the same result.
        card.Material.Texture = batched ? null : Texture.White;
        card.Transform.Euler = new Vector3(0, yaw, 0);
        card.Transform.LocalScale = new Vector3(scaleX, 1, 1);

        Assert.Equal(shows ? Red : Color.Black, Middle());
    }

    [Fact]
    public void A_higher_camera_draws_its_own_layer_over_nearer_things()
    {
        // The weapon camera sees layer 3 alone and clears only the depth, so its green card at 5
        // covers the red one at 1 without wiping the rest of the picture. The other camera's mask
        // of 1 is layer 0.
        Camera weapon = AddCamera();
        (weapon.Depth, weapon.Clear, weapon.CullingMask) = (1, CameraClear.Depth, 1 << 3);
        AddCamera().CullingMask = 1;
        AddCard(Red, 1);
        AddCard(Green, 5).Entity.Layer = 3;
        Assert.Equal(Green, Middle());
        // The green card, five times as far away, is too small to reach a quarter of the way
        // across, so the lower camera's red shows there.
        Assert.Equal(Red, studio.Capture().GetPixel(Side / 4, Side / 2));

        weapon.Enabled = false;
        Assert.Equal(Red, Middle());
    }

    [Fact]
    public void A_blurred_still_stays_after_its_camera_is_off()
    {
        Camera camera = AddCamera();
        (camera.Target, camera.Blur) = (new RenderTexture(Side, Side), true);
        MeshRenderer card = AddCard(Red, 1);
        // Raises the card by half its height, which puts its lower edge at the middle of the
        // picture.
        card.Transform.Position += Vector3.Up * 0.5f;
        studio.Step();
        // With camera and card gone, whatever the next frame shows can only come from the target.
        camera.Entity.Destroy();
        card.Entity.Destroy();
        Canvas.Create("Backdrop").Entity.Add(new Picture { Texture = camera.Target });
        studio.Step();

        Texture shown = studio.Capture();
        Assert.InRange(shown.GetPixel(Side / 2, Side * 3 / 4).R, 0.98f, 1);
        // Three pixels below the card's edge an unblurred picture would be black; some red there
        // shows that the blur was applied.
        Assert.InRange(shown.GetPixel(Side / 2, Side / 2 - 3).R, 0.1f, 0.45f);
    }

    [Fact]
    public void A_still_over_the_whole_screen_keeps_the_textures_drawn_and_the_view_under_it_undrawn()
    {
        Camera view = AddCamera();
        Camera still = AddCamera();
        (still.Target, still.Blur) = (new RenderTexture(Side, Side), true);
        AddCard(Red, 1);
        var backdrop = Canvas.Create("Backdrop").Entity.Add(new Picture { Texture = still.Target, IsOpaque = true });
        var witness = new CameraWitness();
        studio.Renderer.Witness = witness;
        studio.Step();

        for (int frame = 0; frame < 3; frame++)
        {
            // A still taken from a camera that moves is taken again in every frame.
            still.Transform.Position += Vector3.Up * 0.01f;
            witness.Seen.Clear();
            Assert.Equal(Red, Middle());
            // The opaque picture hides the view completely, so only the still's camera may be
            // drawn.
            Assert.Equal([still], witness.Seen);
        }

        // Left up for long, it still lets the view be drawn now and then, unseen, or the device would let go of all that the
        // view needs, and bring it back in the frame that the screen lifts.
        witness.Seen.Clear();
        for (int frame = 0; frame < 1300; frame++)
        {
            studio.Draw();
        }

        int views = witness.Seen.Count(camera => camera == view);
        // Both bounds matter: no drawing at all would let the view's resources go, and frequent
        // ones would waste the work that the opaque picture saves.
        Assert.InRange(views, 2, 3);

        // A picture that may be see-through leaves the view to be drawn.
        backdrop.IsOpaque = false;
        still.Transform.Position += Vector3.Up * 0.01f;
        studio.Step();
        // Moved once more after the step, or the still could be kept from the frame before and
        // would be missing from the list below. The still comes first there because the view's
        // frame shows its texture.
        still.Transform.Position += Vector3.Up * 0.01f;
        witness.Seen.Clear();
        Assert.Equal(Red, Middle());
        Assert.Equal([still, view], witness.Seen);
    }

    [Fact]
    public void A_still_taken_from_where_the_view_stands_is_the_view_blurred_without_a_second_drawing_of_the_scene()
    {
        Camera view = AddCamera();
        Camera still = AddCamera();

        // As a menu's still, it is smaller than the view.
        (still.Target, still.Blur) = (new RenderTexture(Side / 4, Side / 4), true);
        MeshRenderer card = AddCard(Red, 1);
        // Off centre and tilted, so that a still which is shifted, flipped or wrongly scaled
        // differs from the one drawn on its own.
        card.Transform.Position += new Vector3(0.13f, 0.37f, 0);
        card.Transform.Euler = new Vector3(0, 0, 20);
        Canvas.Create("Backdrop").Entity.Add(new Picture { Texture = still.Target });
        var witness = new CameraWitness();
        studio.Renderer.Witness = witness;
        studio.Step();

        Texture fromView = Retaken();
        // The still's own camera is absent: its picture was made from what the view had drawn.
        Assert.Equal([view], witness.Seen);

        // On another background the view no longer draws the same picture, so the still is drawn on its own.
        view.Background = Green;
        Texture drawn = Retaken();
        Assert.Equal([still, view], witness.Seen);

        float furthest = 0;
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                Vector4 apart = Vector4.Abs(fromView.GetPixel(x, y).ToVector4() - drawn.GetPixel(x, y).ToVector4());
                // Keeps the largest difference in red, green or blue at any pixel; alpha is left
                // out.
                furthest = MathF.Max(furthest, MathF.Max(apart.X, MathF.Max(apart.Y, apart.Z)));
            }
        }

        Assert.InRange(furthest, 0, 0.05f);
    }

    /// <summary>
    /// A camera at rest is skipped in the second frame but taken again in the third, so two frames
    /// give one still and three give two. One that moves after each frame is taken every time.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 1)]
    [InlineData(true, 2, 2)]
    [InlineData(false, 3, 2)]
    public void A_still_is_taken_again_in_the_next_frame_only_from_a_camera_that_moved(bool moves, int frames, int taken)
    {
        Camera still = AddCamera();
        (still.Target, still.Blur) = (new RenderTexture(Side, Side), true);
        AddCard(Red, 1);
        var witness = new CameraWitness();
        studio.Renderer.Witness = witness;
        for (int frame = 0; frame < frames; frame++)
        {
            studio.Draw();
            if (moves)
            {
                still.Transform.Position += Vector3.Right * 0.01f;
            }
        }

        Assert.Equal(taken, witness.Seen.Count);
    }

    [Fact]
    public void A_character_is_drawn_in_its_place_from_its_first_frame_while_its_shared_corners_are_found()
    {
        PhotoStage stage = studio.NewStage(Side, Side);
        Mesh cube = FacetedSkinTests.ShadedCube();
        var root = new Entity("Cube");
        root.Add(new SkinnedRenderer { Mesh = cube }).Bind([root.Transform]);
        stage.Frame(root);
        // With WaitsForSkins off, a frame is not held back until the shared corners are ready, so
        // the ordinary cube is drawn at first and the witness sees it.
        var witness = new MeshWitness();
        (studio.Renderer.Witness, studio.Renderer.WaitsForSkins) = (witness, false);

        Texture first = studio.Capture();
        // Polls for up to 500 rounds of at least 10 ms each. The list is cleared before each
        // drawing, so Drew speaks of the latest frame alone, and the loop ends once the ordinary
        // mesh is no longer used.
        for (int frame = 0; frame < 500 && witness.Drew(cube); frame++)
        {
            Thread.Sleep(10);
            witness.Meshes.Clear();
            studio.Draw();
        }

        Assert.False(witness.Drew(cube), "The cube was never drawn from shared corners.");
        Texture later = studio.Capture();
        root.Get<SkinnedRenderer>()!.Enabled = false;
        // The same stage without the cube, against which both pictures are compared to find the
        // pixels that it covers.
        Texture empty = studio.Capture();

        // The ordinary copy lights each corner rather than each face, so only the outline is compared.
        static bool Differ(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 0.06f;
        int shown = 0, outlineMoved = 0;
        for (int x = 0; x < Side; x++)
        {
            for (int y = 0; y < Side; y++)
            {
                bool firstShows = Differ(first.GetPixel(x, y), empty.GetPixel(x, y));
                shown += firstShows ? 1 : 0;
                // Counts pixels that the cube covers in one picture but not in the other. Up to a
                // fiftieth of its area is allowed, for edges that round differently.
                outlineMoved += firstShows != Differ(later.GetPixel(x, y), empty.GetPixel(x, y)) ? 1 : 0;
            }
        }

        Assert.True(shown > Side * Side / 10, $"The cube covers only {shown} pixels in its first frame.");
        Assert.True(outlineMoved < shown / 50, $"{outlineMoved} of the {shown} pixels are in one picture of the cube only.");
    }

    [Fact]
    public void Shadows_are_drawn_again_only_when_a_caster_changes()
    {
        PhotoStage stage = studio.NewStage(Side, Side);
        stage.Look(new Vector3(0, 1, -2), Vector3.Zero);
        // A sun almost overhead drops the roof's shadow close to straight down, onto the spot that
        // the middle pixel shows.
        Atmosphere.Current = Atmosphere.Current with { SunElevation = 80 };
        float sunlit = Middle().R;
        Entity roof = stage.Show(Mesh.Quad, Vector3.Up * 3);
        (roof.Transform.Euler, roof.Transform.LocalScale) = (new Vector3(90, 0, 0), new Vector3(4));
        Assert.True(Middle().R < sunlit * 0.7f);

        // Read after Middle has drawn the roof's shadow, so that drawing is not counted. An unlit
        // card and a moved camera must then leave the number as it is.
        int redraws = studio.Renderer.ShadowRedraws;
        AddCard(Red, 9);
        stage.Camera.Transform.Position += Vector3.Up * 0.1f;
        studio.Draw();
        Assert.Equal(redraws, studio.Renderer.ShadowRedraws);

        roof.Transform.Position += Vector3.Right * 10;
        // Only if the shadow map is drawn again does the light come back once the roof has moved
        // away.
        Assert.True(Middle().R > sunlit * 0.9f);
    }

    [Fact]
    public void A_busy_frame_takes_few_draw_calls_and_allocates_nothing()
    {
        Camera camera = SampleScene.Build();
        for (int i = 0; i < 200; i++)
        {
            AddCard(Red, 10 + i * 0.1f);
        }

        studio.Step();
        studio.Draw();
        // The frames before the measurement let buffers grow and methods compile, which would
        // otherwise count as allocations. The counter covers this thread only.
        studio.Draw();
        long before = GC.GetAllocatedBytesForCurrentThread();
        studio.Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The 200 cards share a mesh and a colour, so they have to be drawn together to stay
        // within 15 calls.
        Assert.InRange(studio.Device.DrawCalls, 1, 15);

        int facingTheVillage = studio.Device.Triangles;
        camera.Transform.Euler = new Vector3(0, 180, 0);
        studio.Draw();
        // Facing away from the village, the camera must leave out what lies outside its view, so
        // the triangles fall to a quarter or less.
        Assert.InRange(studio.Device.Triangles, 1, facingTheVillage / 4);
    }

    [Fact]
    public void A_packed_mesh_draws_the_same_after_the_device_has_let_its_copy_go()
    {
        const int Rows = 30;
        var corners = new List<Vertex>();
        var indices = new List<int>();
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Rows; column++)
            {
                // Added before the four corners themselves, so corners.Count is still the index of
                // this square's first corner.
                indices.AddRange([corners.Count, corners.Count + 1, corners.Count + 2, corners.Count, corners.Count + 2, corners.Count + 3]);
                // Columns run from -15 to 14, so with squares of 0.2 the wall spans -3 to 3 both
                // ways and covers the middle of the view.
                var corner = new Vector3(column - Rows / 2, row - Rows / 2, 0) * 0.2f;
                foreach (var (x, y) in new[] { (0, 0), (0, 1), (1, 1), (1, 0) })
                {
                    corners.Add(new(corner + new Vector3(x, y, 0) * 0.2f, -Vector3.UnitZ, Color.White));
                }
            }
        }

        var wall = new Mesh([.. corners], [.. indices]);
        wall.Pack();
        AddCamera();
        // The wall's corners are white, so the card's red material is what gives the middle pixel
        // its colour.
        MeshRenderer shown = AddCard(Red, 5);
        (shown.Mesh, shown.IsStatic) = (wall, true);
        Assert.Equal(Red, Middle());

        // Long enough unseen for the device's copy to be freed; it is then made again from the packed corners.
        shown.Enabled = false;
        for (int frame = 0; frame < 7300; frame++)
        {
            studio.Renderer.DrawTextures();
        }

        shown.Enabled = true;
        Assert.Equal(Red, Middle());
    }

    [Fact]
    public void A_picture_drawn_small_shows_the_mean_of_its_pixels_at_sides_that_halve_unevenly()
    {
        // Stripes three red and five green: drawn an eighth of its size, a picture that kept its full-size pixels alone
        // would show pure green, and one missing a level would not be drawn at all.
        var striped = new Texture(1000, 600) { Mipmaps = true };
        // The sides pass through 125 and 75 on their way down, which cannot be halved exactly, so
        // the smaller levels have to round.
        for (int x = 0; x < striped.Width; x++)
        {
            for (int y = 0; y < striped.Height; y++)
            {
                striped.SetPixel(x, y, x % 8 < 3 ? Red : Green);
            }
        }

        Canvas.Create("Backdrop").Entity.Add(new Picture { Texture = striped });
        studio.Step();

        Color shown = Middle();
        // Three stripes in eight are red, so the mean is 0.375, and 0.345 to 0.405 is accepted.
        Assert.InRange(shown.R, 3 / 8f - 0.03f, 3 / 8f + 0.03f);
        Assert.InRange(shown.G, 5 / 8f - 0.03f, 5 / 8f + 0.03f);
    }

    /// <summary>
    /// Flat particles wholly outside the view are left out before the driver sees them, but one whose middle lies outside
    /// while its picture reaches in must still be drawn.
    /// </summary>
    [Fact]
    public void A_particle_just_beside_the_view_still_shows_the_part_of_it_that_reaches_in()
    {
        Camera camera = AddCamera();
        const float Distance = 5;
        // Puts a particle's middle 0.3 beyond the edge of the view at that distance, less than
        // half its size of 2, so part of it reaches in.
        Vector3 side = camera.Transform.Right * (camera.HalfSizeAt(Distance).X + 0.3f);
        var layer = new ParticleLayer { Shape = ParticleShape.Dot, Burst = 1, Lifetime = 100, Size = 2, Glow = 1 };
        // The first particle straddles the left edge. The second lies three times as far out on
        // the right, wholly outside, so the right edge must stay black.
        foreach (Vector3 at in (ReadOnlySpan<Vector3>)[-side, side * 3])
        {
            new Entity("Effect") { Transform = { Position = camera.Transform.Forward * Distance + at } }
                .Add(new ParticleEmitter(layer)).Play();
        }

        studio.Step();
        Texture picture = studio.Capture();
        Assert.NotEqual(Color.Black, picture.GetPixel(0, Side / 2));
        Assert.Equal(Color.Black, picture.GetPixel(Side - 1, Side / 2));
    }

    private sealed class MeshWitness : IMeshWitness
    {
        public List<Mesh> Meshes { get; } = [];

        public bool Drew(Mesh mesh) => Meshes.Contains(mesh);

        public void SeeCamera(Camera camera)
        {
        }

        public void SeeMesh(Mesh mesh, ReadOnlySpan<int> triangles, ReadOnlySpan<Matrix4x4> bones) => Meshes.Add(mesh);
    }

    /// <summary>
    /// Notes the cameras in the order in which they are drawn, which the tests compare as well as
    /// the count.
    /// </summary>
    private sealed class CameraWitness : IMeshWitness
    {
        public List<Camera> Seen { get; } = [];

        public void SeeCamera(Camera camera) => Seen.Add(camera);

        public void SeeMesh(Mesh mesh, ReadOnlySpan<int> triangles, ReadOnlySpan<Matrix4x4> bones)
        {
        }
    }

    /// <summary>A frame whose blurred stills are all taken anew, rather than kept from the frame before.</summary>
    private Texture Retaken()
    {
        // The list is made once, so the same cameras are turned on again whatever Camera.All gives
        // while they are off. One frame drawn without them keeps the next from reusing their
        // stills.
        var stills = Camera.All.Where(camera => camera.Blur).ToList();
        stills.ForEach(camera => camera.Enabled = false);
        studio.Draw();
        stills.ForEach(camera => camera.Enabled = true);
        ((CameraWitness)studio.Renderer.Witness!).Seen.Clear();
        // The witness has just been cleared, so Seen holds only the cameras of this one frame. The
        // cast requires a CameraWitness to be in place before Retaken is called.
        return studio.Capture();
    }

    private static Camera AddCamera() => new Entity("Camera").Add(new Camera { Clear = CameraClear.Color });

    /// <summary>
    /// Unlit, so that a pixel of the card equals its colour exactly and can be compared without a
    /// tolerance.
    /// </summary>
    private static MeshRenderer AddCard(Color color, float distance) =>
        new Entity("Card") { Transform = { Position = Vector3.Forward * distance } }
            .Add(new MeshRenderer { Mesh = Mesh.Quad, Material = new Material { Color = color, Unlit = true } });

    private Color Middle() => studio.Capture().GetPixel(Side / 2, Side / 2);
}
