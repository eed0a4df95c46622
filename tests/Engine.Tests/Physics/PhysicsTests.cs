/*
 * Checks collision queries, rigid bodies, triggers and the character mover against distances that
 * can be worked out by hand. Tests place entities with At, add colliders, and then either query
 * Collisions directly or run the world and look at where things ended up. Queries made without a
 * step in between must already see the latest transforms. Contacts and trigger crossings are
 * gathered by a Recorder on the entity concerned, in the order they are reported.
 */
namespace Palisade.Engine.Tests;

public class PhysicsTests : WorldTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    /// <summary>
    /// Each shape is centred at z = 10 and the distance is to its near side: 0.5 less for the unit
    /// box and the sphere, 1 less for the capsule lying along z, nothing for the flat quad.
    /// </summary>
    public static TheoryData<string, float> Shapes => new() { { "box", 9.5f }, { "sphere", 9.5f }, { "capsule", 9 }, { "mesh", 10 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Rays_sweeps_and_overlaps_agree_on_where_a_shape_begins(string shape, float distance)
    {
        Collider collider = At(new Vector3(0, 0, 10)).Add<Collider>(shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Axis = Vector3.UnitZ },
            _ => new MeshCollider { Mesh = Mesh.Quad },
        });

        Assert.True(Collisions.Raycast(Ahead, out RayHit hit));
        Assert.Same(collider, hit.Collider);
        AssertNear(new Vector3(0, 0, distance), hit.Point, 0.01f);
        AssertNear(Vector3.Back, hit.Normal);
        // A ray that ends 0.1 short must miss.
        Assert.False(Collisions.Raycast(Ahead, out _, distance - 0.1f));
        // At 0.6 to the side, the ray passes shapes that reach 0.5.
        Assert.False(Collisions.Raycast(new Ray(Vector3.Right * 0.6f, Vector3.Forward), out _));
        Assert.True(Collisions.SphereCast(Ahead, 1, out hit));
        // The sphere's front runs one radius ahead of its centre, so it touches 1 sooner.
        Assert.Equal(distance - 1, hit.Distance, 0.01f);
        Assert.Equal(0, Collisions.OverlapSphere(default, distance - 0.1f, Collisions.AllLayers, []));
        Assert.Equal(1, Collisions.OverlapSphere(default, distance + 0.1f, Collisions.AllLayers, []));
    }

    [Fact]
    public void A_ray_skips_other_layers_unwanted_triggers_and_what_it_starts_in()
    {
        // The ray starts inside this box, so it must not be among the hits.
        At(Vector3.Zero).Add(new BoxCollider());
        At(new Vector3(0, 0, 6)).Add(new BoxCollider());
        At(new Vector3(0, 0, 4)).Add(new BoxCollider()).Entity.Layer = 3;
        At(new Vector3(0, 0, 2)).Add(new BoxCollider { IsTrigger = true });
        List<RayHit> hits = [];
        Collisions.RaycastAll(Ahead, hits);
        // Near faces lie 0.5 before the centres at 2, 4 and 6, and hits come nearest first
        // although the boxes were added in another order.
        Assert.Equal([1.5f, 3.5f, 5.5f], hits.Select(hit => hit.Distance));
        // Mask 1 is the bit of layer 0, which drops the box on layer 3; the trigger goes by the
        // flag. The list holds this query's hits alone.
        Collisions.RaycastAll(Ahead, hits, mask: 1, hitTriggers: false);
        Assert.Equal([5.5f], hits.Select(hit => hit.Distance));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collider_is_found_where_its_parent_has_just_moved_it(bool grouped)
    {
        Entity parent = At(new Vector3(50, 0, 0));
        if (grouped)
        {
            parent.Add(new ColliderGroup { Radius = 3 });
        }

        Collider collider = parent.Child("limb", Vector3.Forward).Add(new SphereCollider());
        // Querying before the move makes the later rays prove that an earlier answer is not kept.
        Assert.False(Collisions.Raycast(Ahead, out _));
        foreach (float z in new[] { 5, 20 })
        {
            parent.Transform.Position = new Vector3(0, 0, z);
            Assert.True(Collisions.Raycast(Ahead, out RayHit hit));
            // The limb is 1 ahead of its parent with a radius of 0.5, so at z = 5 its surface
            // starts at 5.5.
            Assert.Equal(z + 0.5f, hit.Distance, 0.01f);
        }

        collider.Enabled = false;
        Assert.False(Collisions.Raycast(Ahead, out _));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_rocket_meets_a_thin_wall_unless_their_layers_do_not_collide(bool collide, int contacts)
    {
        At(new Vector3(0, 0, 33)).Add(new BoxCollider { Size = new Vector3(9, 9, 0.02f) }).Entity.Layer = 3;
        Collisions.SetLayersCollide(0, 3, collide);
        Entity rocket = At(Vector3.Zero);
        Recorder recorder = rocket.Add(new Recorder());
        // The force gives an acceleration of 40,000 / 2 = 20,000, so the rocket covers far more
        // than the wall's thickness of 0.02 in a step, and testing end positions alone would miss
        // it.
        rocket.Add(new RigidBody { UseGravity = false, Mass = 2 }).AddForce(Vector3.Forward * 40_000);
        rocket.Add(new SphereCollider { Radius = 0.1f });
        Run(0.2f);
        Assert.Equal(contacts, recorder.Contacts.Count);
        // Half the thickness before the centre at 33 is the near face, 32.99.
        Assert.All(recorder.Contacts, contact => AssertNear(new Vector3(0, 0, 32.99f), contact.Point, 0.01f));
        Assert.Equal(collide, rocket.Transform.Position.Z < 33);
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.1f)]
    public void A_thrown_body_comes_to_rest_on_the_ground(bool isPlank, float height)
    {
        At(Vector3.Down).Add(new BoxCollider { Size = new Vector3(900, 2, 900) });
        Entity thrown = At(new Vector3(300, 3, 0));
        RigidBody body = thrown.Add(new RigidBody { Velocity = new Vector3(0, 4, 9), AngularVelocity = new Vector3(7, 2, 3) });
        thrown.Add<Collider>(isPlank ? new BoxCollider { Size = new Vector3(1, 0.2f, 0.7f) } : new SphereCollider { Radius = 0.25f });
        Run(12);
        // The ground's top is at 0, so the sphere rests at its radius and the plank, lying flat,
        // at half its thickness.
        Assert.Equal(height, thrown.Transform.Position.Y, 0.03f);
        Assert.InRange(thrown.Transform.Position.Z, 10, 30);
        // Exactly zero: the body has to come fully to rest, not creep on.
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void A_trigger_hears_once_of_an_agent_coming_and_going_and_never_of_scenery()
    {
        Entity border = At(new Vector3(0, 0, 5));
        Recorder recorder = border.Add(new Recorder());
        border.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2) });
        // This box sits inside the trigger from the start and, being scenery without an agent or
        // body, must not be reported.
        At(new Vector3(0, 0, 5)).Add(new BoxCollider());
        var walker = new Entity("walker");
        // The walk to z = 10 crosses the trigger, which spans 4 to 6, from one side to the other.
        walker.Add(new NavAgent()).SetDestination(new Vector3(0, 0, 10));
        walker.Add(new CapsuleCollider());
        Run(5);
        Assert.Equal(["enter walker", "exit walker"], recorder.Crossings);
    }

    [Fact]
    public void A_character_stands_on_the_floor_and_slides_along_a_low_wall()
    {
        At(Vector3.Down).Add(new BoxCollider { Size = new Vector3(50, 2, 50) });
        At(new Vector3(0, 0.5f, 2)).Add(new BoxCollider { Size = new Vector3(50, 1, 0.1f) });
        CharacterMover mover = At(Vector3.Up).Add(new CharacterMover());
        mover.Move(new Vector3(4, -1, 6));
        // The floor stops the downward part at height 1, and the wall's face at 1.95 stops the
        // forward part one radius of 0.5 earlier, at 1.45. The sideways 4 must survive in full.
        AssertNear(new Vector3(4, 1, 1.45f), mover.Transform.Position, 0.01f);
        Assert.True(mover.IsGrounded);
    }

    private static Entity At(Vector3 position) => new("thing") { Transform = { Position = position } };

    private sealed class Recorder : Component, IContactListener, ITriggerListener
    {
        public List<Contact> Contacts { get; } = [];

        public List<string> Crossings { get; } = [];

        public void OnContact(Contact contact) => Contacts.Add(contact);

        public void OnTriggerEnter(Collider other) => Crossings.Add($"enter {other.Name}");

        public void OnTriggerExit(Collider other) => Crossings.Add($"exit {other.Name}");
    }
}
